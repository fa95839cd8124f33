namespace Content.Screens;

/// <summary>
/// Keeps a full-screen backdrop solid while the rest of its screen fades in or out, so that the level that the screen follows
/// never shows through it.
/// </summary>
public sealed class SolidBackdrop : Component
{
    public required Graphic Backdrop { get; init; }

    // Late, after the screen's fade has written this frame's alpha.
    protected override void OnLateUpdate() => Backdrop.Alpha = 1f;
}
