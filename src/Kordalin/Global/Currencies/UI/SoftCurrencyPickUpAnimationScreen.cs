/*
 * Scatters icons around a starting point, lets them hover and flies them to a target. A derived
 * screen starts the burst from its own events and says how its counter is told to catch up. The
 * burst is timed by fixed delays, not by the icons' arrival, so the time constants must be changed
 * together.
 */
namespace Kordalin.Global;

/// <summary>A burst of icons that scatter and then fly to their counter.</summary>
public abstract class SoftCurrencyPickUpAnimationScreen : CanvasElement
{
    public const int AllIcons = -1;

    protected const float softCurrencyMoveToTime = 0.6f;

    private const float softCurrencyDeviation = 220f;
    private const float ShrinkDelay = 0.4f;
    private const float ShrinkTime = 0.35f;
    private const float ArrivalTime = 0.9f;
    private const float BurstTime = 1.5f;

    private static readonly Vector2 softCurrencyDeviationTime = new(0.4f, 0.5f);
    private static readonly Vector2 softCurrencyDelay = new(0.1f, 0.3f);

    public required Base softCurrenciesHolder;
    public Base[] softCurrencies = [];
    public required SceneObject softCurrencyMoveTo;

    private Vector3 softCurrencyMoveToPosition;

    protected abstract void RequestSoftCurrencyUpdateToActual();

    protected void BurstFrom(Vector3 from, int count) => BurstFromTo(from, softCurrencyMoveTo.Position, count);

    protected void BurstFromTo(Vector3 from, Vector3 to, int count)
    {
        Show();
        // Cancels the hide and update still pending from an earlier burst, which would cut this
        // one short.
        KillSequences();
        softCurrenciesHolder.SetPosition(from);
        softCurrencyMoveToPosition = to;
        for (int i = 0; i < softCurrencies.Length; i++)
        {
            Base icon = softCurrencies[i];
            icon.SetPosition(from);
            icon.SetScale(0f);
            icon.KillSequences();
            // Icons beyond the count stay at scale 0, and a count above the array's length flies
            // them all.
            if (count == AllIcons || i < count) Fly(icon, from);
        }

        DelaySequence(BurstTime, Hide);
        // Icons leave for the target after 0.5 to 0.8 seconds and land after 1.1 to 1.4, so the
        // count-up starts in mid-flight.
        DelaySequence(ArrivalTime, RequestSoftCurrencyUpdateToActual);
    }

    private void Fly(Base icon, Vector3 from)
    {
        float scatter = Rng.Range(softCurrencyDeviationTime.X, softCurrencyDeviationTime.Y);
        float hover = Rng.Range(softCurrencyDelay.X, softCurrencyDelay.Y);
        // Scales the spread with the canvas: at a scale of 0.5 it is 110 each way.
        float reach = canvasManager!.GetScaleY() * softCurrencyDeviation;
        Vector3 offset = new(Rng.Range(-reach, reach), Rng.Range(-reach, reach), 0f);
        icon.Sequence(
            icon.Move(from + offset, scatter).WithEase(Ease.InSine),
            Delay(hover),
            icon.Move(softCurrencyMoveToPosition, softCurrencyMoveToTime).WithEase(Ease.InSine));
        // Runs beside the movement, and shrinking starts 0.4 seconds into the 0.6 second flight.
        icon.Sequence(
            icon.Scale(1f, scatter).WithEase(Ease.InSine), Delay(hover + ShrinkDelay), icon.Scale(0f, ShrinkTime).WithEase(Ease.InSine));
    }
}
