namespace Content.Settings;

/// <summary>The measures of the two grids, which the parts are made to fit.</summary>
public static class BoardLayout
{
    public const int AssembleColumns = 10;
    public const int AssembleRows = 6;
    public const float CellSize = 0.3f;
    public const int MergeColumns = 5;
    public const int MergeRows = 3;
    public const float MergeCellSize = 0.6f;
}
