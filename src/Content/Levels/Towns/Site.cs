namespace Content.Levels;

/// <summary>A cell of a town's grid and one of the four headings: the frame in which one fight is laid out.</summary>
public readonly record struct Site(Int2 Origin, int QuarterTurns)
{
    /// <summary>Metres.</summary>
    public const float CellSize = 5f;

    public float Yaw => 90f * QuarterTurns;

    public static Vector3 CenterOf(Int2 cell) => new(cell.X * CellSize, 0f, cell.Y * CellSize);

    /// <summary>The cell so many to the right and ahead.</summary>
    public Int2 Cell(int right, int ahead)
    {
        for (int i = 0; i < (QuarterTurns & 3); i++) (right, ahead) = (ahead, -right);
        return new(Origin.X + right, Origin.Y + ahead);
    }

    /// <summary>The point so many metres to the right and ahead.</summary>
    public Vector3 Point(float right, float ahead, float height = 0f) =>
        CenterOf(Origin) + Rotations.Euler(0f, Yaw, 0f) * new Vector3(right, height, ahead);

    public Site Step(int right, int ahead, int quarterTurns = 0) => new(Cell(right, ahead), QuarterTurns + quarterTurns);
}
