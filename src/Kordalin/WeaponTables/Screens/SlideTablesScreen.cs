/*
 * Measures a swipe between pointer down and pointer up while the ring is shown, and selects a
 * neighbouring table if its average speed is high enough. A routine sums movement and time frame
 * by frame; the release stops it and judges the sums.
 */
namespace Kordalin.WeaponTables;

/// <summary>Turns the ring by a quick sideways swipe.</summary>
public sealed class SlideTablesScreen : CanvasElement
{
    /// <summary>The least speed that counts, in the touch pad's units a second.</summary>
    public float slideDifferencePerTime;

    private float slide;
    private float slideTime;
    [NotCopied] private Routine? measuring;

    public override void Subscribe()
    {
        WeaponTableEvents.EnterWeaponTableState += InstantShow;
        WeaponTableEvents.ExitWeaponTableState += InstantHide;
    }

    protected override void OnStartShowing()
    {
        Events.PointerDown += OnPointerDown;
        Events.PointerUp += OnPointerUp;
    }

    protected override void OnStartHiding()
    {
        Events.PointerDown -= OnPointerDown;
        Events.PointerUp -= OnPointerUp;
        StopMeasuring();
    }

    private void OnPointerDown()
    {
        StopMeasuring();
        measuring = StartRoutine(Measure());
    }

    private void OnPointerUp()
    {
        // Ignores a release whose press came before this screen began to listen.
        if (measuring is null) return;
        StopMeasuring();
        // No time means that no frame was measured, and there is no speed to divide out. A slide
        // of -30 in 0.15 seconds counts as 200.
        if (slideTime <= 0f || MathF.Abs(slide / slideTime) < slideDifferencePerTime) return;
        // The sums outlast the stopped routine, as only the start of the next one clears them.
        if (slide > 0f) WeaponTablesControllerReferenceHolder.Controller.TrySelectPreviousTable();
        else WeaponTablesControllerReferenceHolder.Controller.TrySelectNextTable();
    }

    private void StopMeasuring()
    {
        measuring?.Stop();
        measuring = null;
    }

    private IEnumerator<Wait> Measure()
    {
        (slide, slideTime) = (0f, 0f);
        while (true)
        {
            yield return Wait.Frame;
            slide += InputManager.horizontal;
            slideTime += Clock.DeltaTime;
        }
    }
}
