namespace Kordalin.Global;

/// <summary>Named layers of the game flow. The layers that play uses are in <see cref="Kordalin.GameLayers"/>.</summary>
public static class GameLayers
{
    public static readonly LayerInfo Example = new("Example");
}
