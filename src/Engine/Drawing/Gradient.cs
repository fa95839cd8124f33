/*
 * Finds a colour by scanning the stops in the order given, which must therefore ascend.
 */
namespace Engine.Drawing;

/// <summary>Colours at ascending positions in 0..1, blended in between.</summary>
public sealed class Gradient(params (float Position, Rgba Color)[] stops) : Asset
{
    public Gradient(Rgba start, Rgba end) : this((0f, start), (1f, end)) { }

    public IReadOnlyList<(float Position, Rgba Color)> Stops => stops;

    public Rgba Evaluate(float position)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            if (position > stops[i].Position) continue;
            return Rgba.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].Position, stops[i].Position, position));
        }
        // Past the last stop, or with only one, the last colour holds; with no stops this throws.
        return stops[^1].Color;
    }
}
