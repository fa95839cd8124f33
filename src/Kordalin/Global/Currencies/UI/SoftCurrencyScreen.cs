/*
 * Shows a stored total and animates it towards a new one. A plain change is written at once, but a
 * change during a count-up restarts the count-up towards the new total in the time that is left.
 * Derived screens choose the manager and connect the handlers to events.
 */
namespace Kordalin.Global;

/// <summary>A currency's counter, which counts up when a reward arrives.</summary>
public abstract class SoftCurrencyScreen : CanvasElement
{
    public const string SoftCurrencyUpdateToActualSequenceId = "upd.to.act";

    public required Holder holder;
    public required ResizableTextHolder text;

    /// <summary>
    /// The figure now on screen, from which the next count-up starts.
    /// </summary>
    private int softCurrencyCountInText;
    private float lastSoftCurrencyUpdateToActualAnimationTime;
    private DateTime lastSoftCurrencyUpdateToActualTime;

    /// <summary>
    /// The narrower return type rules out currencies that keep no balance.
    /// </summary>
    protected abstract PrefstoreSoftCurrencyManager GetSoftCurrencyManager();

    protected void OnReset()
    {
        Show();
        holder.holder.KillSequences();
        holder.holder.SetScale(1f);
        Write(GetSoftCurrencyManager().GetCoinsCount());
    }

    protected void OnCoinsCountChanged()
    {
        if (ContainsSequence(SoftCurrencyUpdateToActualSequenceId)) ReRunCoinsUpdateToActualAnimation();
        else WriteAndBump(GetSoftCurrencyManager().GetCoinsCount());
    }

    protected void OnRequestCoinsUpdateToActual(float duration) => RunCoinsUpdateToActualAnimation(duration);

    protected void WriteAndBump(int count)
    {
        Write(count);
        holder.TryRunScaleAnimation();
    }

    private void Write(int count)
    {
        softCurrencyCountInText = count;
        text.SetText(count.GetAbbreviation());
    }

    private void RunCoinsUpdateToActualAnimation(float duration)
    {
        // An earlier count-up would go on towards a total that is out of date.
        KillSequence(SoftCurrencyUpdateToActualSequenceId);
        // Start and duration are kept so that a later change can work out the time left.
        lastSoftCurrencyUpdateToActualTime = Clock.UtcNow;
        lastSoftCurrencyUpdateToActualAnimationTime = duration;
        Tween countUp = Tween.Value(softCurrencyCountInText, GetSoftCurrencyManager().GetCoinsCount(), duration, value =>
        {
            // The cast drops the fraction, so the counter shows whole coins on the way.
            WriteAndBump((int)value);
            GlobalEvents.RequestCoinCountChangedSound.Call();
        });
        Sequence(countUp).WithId(SoftCurrencyUpdateToActualSequenceId);
    }

    private void ReRunCoinsUpdateToActualAnimation()
    {
        float elapsed = (float)(Clock.UtcNow - lastSoftCurrencyUpdateToActualTime).TotalSeconds;
        float duration = lastSoftCurrencyUpdateToActualAnimationTime;
        // A change 0.2 seconds into a 0.6 second count-up leaves 0.4, so the end time stays the
        // same. The clamp covers a late change and a system clock that was moved.
        RunCoinsUpdateToActualAnimation(Maths.Clamp(duration - elapsed, 0f, duration));
    }

    /// <summary>The part of the counter that bumps.</summary>
    public sealed record Holder(Base holder)
    {
        private const float BumpScale = 1.2f;
        private const float HalfBumpTime = 0.125f;

        public void TryRunScaleAnimation()
        {
            // A count-up writes many times in a row, and a bump under way is left to finish its
            // 0.25 seconds.
            if (holder.IsAnySequenceRunning()) return;
            holder.Sequence(
                holder.Scale(BumpScale, HalfBumpTime).WithEase(Ease.InSine), holder.Scale(1f, HalfBumpTime).WithEase(Ease.OutSine));
        }
    }
}
