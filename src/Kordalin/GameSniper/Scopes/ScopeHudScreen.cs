/*
 * Shows the overlay that a scope asks for through GameSniperEvents, and hides it at once when the
 * scope goes down, the generation is reset or the mode is left.
 */
namespace Kordalin.GameSniper;

/// <summary>Draws the overlay of the scope that the sniper looks through.</summary>
public sealed class ScopeHudScreen : CanvasElement
{
    private const float FadeTime = 0.1f;

    public required List<Scope> scopes;

    public override void Subscribe()
    {
        GameSniperEvents.HudScopeActivated += ShowScope;
        GameSniperEvents.HudScopeDeactivated += InstantHide;
        GameSniperEvents.AfterGenerationReset += InstantHide;
        GameSniperEvents.ExitGameState += InstantHide;
    }

    private void ShowScope(SniperScopeType type)
    {
        InstantShow();
        foreach (Base image in scopes.SelectMany(scope => scope.images)) image.Deactivate();
        // Each type in use needs an entry with at least one image: First throws when none matches,
        // and images[0] throws on an empty list.
        List<Base> images = scopes.First(scope => scope.scopeType == type).images;
        images.ForEach(image => image.Activate());
        SetFade(0f);
        // One tween, run on the first image, fades the whole set.
        images[0].Sequence(Tween.Value(0f, 1f, FadeTime, SetFade));

        void SetFade(float fade) => images.ForEach(image => image.SetFadeAll(fade));
    }

    /// <summary>The pictures of one overlay.</summary>
    public sealed record Scope(SniperScopeType scopeType, List<Base> images);
}
