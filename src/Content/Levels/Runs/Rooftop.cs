using Kordalin.GameRunForward;

namespace Content.Levels;

/// <summary>One building of a run, and what stands on it. Places on it are x from its middle and z from its near edge.</summary>
internal sealed record Rooftop(Vector3 Start, float Length, float Width, float Rise, int Seed)
{
    private const float HoleLength = 6f;
    private const float HoleInnerEdge = 0.4f;

    public List<SpawnMatrixConfig> Crowds { get; } = [];

    /// <summary>Lone enemies, each at its own place: x across the roof, y along it.</summary>
    public List<Vector2> Loners { get; } = [];

    public List<(Vector3 At, Action<SceneObject, Vector3> Build)> Props { get; } = [];

    /// <summary>In order along the roof; x is across the roof and y along it.</summary>
    public List<Rect> Holes { get; } = [];

    public bool IsAmbush { get; set; }

    public bool EndsInFork { get; set; }

    public Vector3 End => PointAt(0f, Length);

    public float Pitch => -MathF.Atan2(Rise, Length) * Maths.RadToDeg;

    /// <summary>Along the slope.</summary>
    public float DeckLength => Vector3.Distance(Start, End);

    public Vector3 PointAt(float x, float along) => Start + new Vector3(x, Rise * along / Length, along);

    public void AddHole(float along, Side side)
    {
        float across = Width / 2f - HoleInnerEdge;
        Holes.Add(new(side == Side.Left ? -Width / 2f : HoleInnerEdge, along, across, HoleLength));
    }

    /// <summary>The solid rectangles that are left around the holes.</summary>
    public IEnumerable<Rect> Slabs()
    {
        float from = 0f, half = Width / 2f;
        foreach (Rect hole in Holes)
        {
            yield return new(-half, from, Width, hole.Y - from);
            yield return new(hole.X < 0f ? hole.Max.X : -half, hole.Y, Width - hole.Width, hole.Height);
            from = hole.Max.Y;
        }

        yield return new(-half, from, Width, DeckLength - from);
    }
}

/// <summary>A side of the path, as the runner sees it.</summary>
public enum Side { Left, Right }
