namespace Content.Screens;

/// <summary>Fades a group along with one graphic, so that a button's caption goes when its face does.</summary>
public sealed class FadeFollower : Component
{
    public required Graphic Leader { get; init; }

    public required GroupAlpha Group { get; init; }

    protected override void OnLateUpdate() => Group.Alpha = Leader.Alpha;
}
