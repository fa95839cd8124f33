/*
 * Showing activates the object at once and calls OnFinishShowing after showTime; hiding calls
 * OnStartHiding at once and deactivates the object only after hideTime. The instant variants run
 * the same steps without the wait. Starting either one stops both pending routines, so an old wait
 * cannot finish over a newer state. CanvasManager finds these elements when it is created, lets
 * them subscribe and leaves them inactive.
 */
namespace Quorvin.UI;

/// <summary>A screen, pop-up or panel. It is shown exactly while its object is active, and opens and closes on unscaled time.</summary>
public class CanvasElement : Base
{
    public float showTime;
    public float hideTime;

    [NotCopied] protected CanvasManager? canvasManager;

    [NotCopied] private Routine? showCoroutine;
    [NotCopied] private Routine? hideCoroutine;
    [NotCopied] private Camera? cachedCamera;

    public bool IsShown() => Owner.IsActive;

    public void Show()
    {
        if (IsShown()) return;
        StartShowing();
        showCoroutine = DelayAction(showTime, OnFinishShowing);
    }

    public void InstantShow()
    {
        if (IsShown()) return;
        StartShowing();
        OnFinishShowing();
    }

    public void Hide()
    {
        if (!IsShown()) return;
        StartHiding();
        // The object stays active until this wait ends, so another Hide in the meantime calls
        // OnStartHiding again and restarts hideTime.
        hideCoroutine = DelayAction(hideTime, FinishHiding);
    }

    public void InstantHide()
    {
        if (!IsShown()) return;
        StartHiding();
        FinishHiding();
    }

    public void StopShowCoroutine()
    {
        showCoroutine?.Stop();
        showCoroutine = null;
    }

    public void StopHideCoroutine()
    {
        hideCoroutine?.Stop();
        hideCoroutine = null;
    }

    /// <summary>The canvas position over a world point, as the main camera sees it.</summary>
    public Vector3 GetRectWorldSpacePositionFromWorldSpacePoint(Vector3 position)
    {
        // The camera is kept between calls and looked up again when OrNull gives null.
        cachedCamera = cachedCamera.OrNull() ?? Camera.Main ?? throw new InvalidOperationException("There is no main camera.");
        if (canvasManager is null) throw new InvalidOperationException($"{Owner.Path} has no canvas manager above it.");
        return canvasManager.GetRectWorldSpacePositionFromWorldSpacePoint(cachedCamera, position);
    }

    /// <summary>Called once, when the canvas is created.</summary>
    public virtual void Subscribe() { }

    /// <summary>
    /// Called by CanvasManager when it is destroyed, for the elements it found on creation.
    /// </summary>
    public virtual void Unsubscribe() { }

    protected override void OnCreate() => canvasManager = FindInParents<CanvasManager>();

    protected virtual void OnStartShowing() { }

    protected virtual void OnFinishShowing() { }

    protected virtual void OnStartHiding() { }

    protected virtual void OnFinishHiding() { }

    private void StartShowing()
    {
        StopShowCoroutine();
        StopHideCoroutine();
        Activate();
        OnStartShowing();
    }

    private void StartHiding()
    {
        StopShowCoroutine();
        StopHideCoroutine();
        OnStartHiding();
    }

    private void FinishHiding()
    {
        // The hook comes before Deactivate so that it still runs on an active object.
        OnFinishHiding();
        Deactivate();
    }
}
