using Content.Levels;
using Content.Settings;
using Kordalin.ShootingRange;

namespace Content.Models.Range;

/// <summary>The wall of guns: a pegboard for each table with two rows of cards, and the camera that pans along it.</summary>
public static class RangeBoards
{
    private const float BoardHeight = 4.6f;
    private const float ColumnWidth = 2f;
    private const int Rows = 2;

    // From here a metre of the wall is 400 canvas pixels, the scale that the cards are drawn for.
    private static readonly Vector3 Viewpoint = new(0f, 2.2f, -4.2f);

    /// <summary>How far along its table's progress each gun is.</summary>
    private static readonly int[] Strengths = [0, 1, 3, 7, 10, 15];

    private static readonly Mesh Pegboard = Meshes.Make(m =>
    {
        m.Paint(Palette.Wood.Lighter(0.25f)).Box(new(ColumnWidth, 2.7f, 0.15f), new(7.6f, BoardHeight - 0.08f, 0.2f), 0.03f);
        m.Paint(Palette.DarkWood).Repeat(30, new(0.25f, 0f, 0f), _ =>
            m.Repeat(18, new(0f, 0.25f, 0f), _ => m.Quad(new(-1.62f, 0.58f, 0.045f), new(0.04f, 0.04f), new(0f, 0f, 45f))));
    });

    /// <summary>The tables that have a board, in the order of the boards and their tabs.</summary>
    public static IEnumerable<AssembleConfig> Tables => TableConfigs.All.Where(table => table.cellElementInfos.Count > 0);

    private static float TrackLength => (Strengths.Length / Rows - 1) * ColumnWidth;

    public static void Build(MainStage stage, SceneObject wall)
    {
        SceneObject stack = wall.AddChild("Boards");
        List<ShootingRangeBoard> boards = [.. Tables.Select(table => AddBoard(stack, table))];
        stage.AddManager(new ShootingRangeBoardsManager
        {
            boardsABGroups = [new(boards)],
            boardMover = stack.Add(new BoardsMoverVertical { boardsABGroups = [new(boards)], heightPerBoard = BoardHeight }),
        });

        SceneObject camera = wall.AddChild("Boards camera", Viewpoint);
        camera.Add(new VirtualCamera { BlendSeconds = 0f });
        camera.Add(new ShootingRangeBoardsCamera
        {
            cameraMovementLerp = 12f,
            leftPoint = Viewpoint,
            rightPoint = Viewpoint with { X = TrackLength },
        });

        // Negative, so that the wall follows the finger.
        float sensitivity = -1f / (TrackLength * RangeCards.PixelsPerMetre);
        stage.AddManager(new ShootingRangeBoardsInput { clickTimeout = 0.35f, scrollDeltaTimeout = 30f, scrollSensitivity = sensitivity });
    }

    private static ShootingRangeBoard AddBoard(SceneObject stack, AssembleConfig table)
    {
        SceneObject root = stack.AddChild(table.tableName);
        root.AddModel("Pegboard", Pegboard);
        foreach ((int i, int strength) in Strengths.Index())
        {
            Vector3 place = new(i / Rows * ColumnWidth, 3.3f - i % Rows * 1.65f, 0f);
            RangeCards.Add(root.AddChild($"Gun {i + 1}", place), GunLayouts.For(table.gameModeType, strength));
        }

        ShootingRangeBoard board = root.Add(new ShootingRangeBoard());
        board.Validate();
        return board;
    }
}
