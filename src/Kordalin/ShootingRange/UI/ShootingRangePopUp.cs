/*
 * Opens on the pop-up request and closes in one of two ways. The play button asks the game manager
 * for the range state, whose event hides the pop-up at once, while the close button shrinks the
 * holder and flies it to the lobby's button first.
 */
namespace Kordalin.ShootingRange.UI;

/// <summary>The invitation to the range. Closed, it flies into the lobby's range button.</summary>
public sealed class ShootingRangePopUp : CanvasElement
{
    private const float ShrinkShare = 0.3f;
    private const float LongestFade = 0.2f;
    private const float ShrunkScale = 0.15f;

    public required BaseButton playButton;
    public required BaseButton closeButton;
    public required Base background;
    public required Base holder;
    public required SceneObject shootingRangeButtonInLobby;

    private float backgroundFade;

    public override void Subscribe()
    {
        ShootingRangeEvents.RequestShootingRangePopUp += Show;
        ShootingRangeEvents.EnterShootingRangeState += InstantHide;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Kept because Close fades the background to zero, and the next showing has to restore it.
        backgroundFade = background.GetFade();
        playButton.onClick += () => GlobalGameManager.GetInstance().EnterShootingRangeState();
        closeButton.onClick += Close;
    }

    protected override void OnStartShowing()
    {
        background.SetFade(backgroundFade);
        holder.SetScale(1f);
        holder.SetAnchoredPosition(Vector2.Zero);
    }

    private void Close()
    {
        // A second tap during the flight would start the animation over.
        if (holder.IsAnySequenceRunning()) return;
        GlobalEvents.RequestContiniousRigidVibration.Call();
        GlobalEvents.RequestClickSound.Call();
        float shrinkTime = ShrinkShare * hideTime;
        // With a hideTime of 1 s the holder shrinks for 0.3 s and flies for 0.7 s, and the fade is
        // capped at 0.2 s. With 0.5 s, shrinking and fading both take 0.15 s.
        background.Sequence(background.Fade(0f, MathF.Min(shrinkTime, LongestFade)));
        holder.Sequence(
            holder.Scale(ShrunkScale, shrinkTime),
            holder.MoveCurvedPathUI(shootingRangeButtonInLobby.Position, hideTime - shrinkTime).WithEase(Ease.InSine),
            OnFinish(InstantHide));
    }
}
