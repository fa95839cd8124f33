namespace Kordalin.Global;

/// <summary>The game's camera.</summary>
public sealed class MainCamera : BaseSingleton<MainCamera>
{
    public Camera Camera => Require<Camera>();
}
