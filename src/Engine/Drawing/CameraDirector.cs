/*
 * Picks the running virtual camera of highest priority in each update and copies its view to the
 * main camera, blending when the choice changes. The static state carries a blend from one update
 * to the next: the view it starts from, the view last shown, and its progress. BeginBlend reads
 * that state before replacing it, so its order of assignments matters.
 */
namespace Engine.Drawing;

/// <summary>Moves the main camera after the virtual cameras, once everything else in the frame has moved.</summary>
internal static class CameraDirector
{
    private static VirtualCamera? leaving;
    private static View from;
    private static View shown;
    private static float elapsed;
    private static float duration;

    public static VirtualCamera? Live { get; private set; }

    /// <summary>
    /// False when both are 0, which is how a cut is expressed.
    /// </summary>
    public static bool IsBlending => elapsed < duration;

    public static void Update()
    {
        if (Camera.Main is not { } camera || Choose() is not { } chosen)
        {
            // With the state dropped, the next camera chosen cuts in without a blend.
            Clear();
            return;
        }
        if (chosen != Live) BeginBlend(chosen);
        // Once the camera being left stops running, the blend goes on from its last view.
        if (leaving is { IsRunning: true }) from = View.Of(leaving);

        elapsed += Clock.UnscaledDeltaTime;
        shown = IsBlending ? from.Towards(View.Of(chosen), Maths.SmoothStep(0f, 1f, elapsed / duration)) : View.Of(chosen);
        (camera.Owner.Position, camera.Owner.Rotation, camera.FieldOfView) = shown;
    }

    public static void Clear() => (Live, leaving, elapsed, duration) = (null, null, 0f, 0f);

    private static VirtualCamera? Choose()
    {
        VirtualCamera? best = null;
        foreach (VirtualCamera candidate in VirtualCamera.Running)
        {
            // On equal priority, the later one in the running list wins.
            if (best is null || candidate.Priority >= best.Priority) best = candidate;
        }
        return best;
    }

    private static void BeginBlend(VirtualCamera next)
    {
        // An interrupted blend goes on from the picture on the screen; a fresh one keeps following the viewpoint it leaves.
        leaving = IsBlending ? null : Live;
        // With nothing live it cuts. The arriving camera sets the time if the live one still runs,
        // else the one that stopped does.
        duration = Live is null ? 0f : Live.IsRunning ? next.BlendSeconds : Live.BlendSeconds;
        (Live, from, elapsed) = (next, shown, 0f);
    }

    private readonly record struct View(Vector3 Position, Quaternion Rotation, float FieldOfView)
    {
        public static View Of(VirtualCamera camera) =>
            new(camera.Owner.Position, camera.Owner.Rotation * Rotations.Euler(0f, 0f, camera.Roll), camera.FieldOfView);

        public View Towards(View to, float t) =>
            new(Position.LerpTo(to.Position, t), Rotation.LerpTo(to.Rotation, t), Maths.Lerp(FieldOfView, to.FieldOfView, t));
    }
}
