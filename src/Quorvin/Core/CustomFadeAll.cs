namespace Quorvin.Core;

/// <summary>Marks a graphic whose full visibility is the alpha it was made with, rather than 1.</summary>
public sealed class CustomFadeAll : Base
{
    private float? cachedFade;

    public float CustomFade => RememberFade();

    internal float RememberFade() => cachedFade ??= GetFade();

    protected override void OnCreate() => RememberFade();
}
