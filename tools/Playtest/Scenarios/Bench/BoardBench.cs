/*
 * Writes a save with plenty of coins, buys parts until the rack is full, then picks up the last
 * spare and leaves the finger down. The script sets the centre before it ends, and Steer reads it
 * before each frame to drag the held part in a circle.
 */
using Kordalin.Assemble;
using Kordalin.GameShared;
using Playtest.Bots;
using Playtest.Scenarios;

namespace Playtest;

/// <summary>The workbench with every cell filled, and a part carried round and round over it.</summary>
public sealed class BoardBench : BenchCase
{
    private const int TopGun = 20;
    private const float SweepRadius = 260f;
    private const float SweepSeconds = 2f;

    private Vector2 centre;
    private int frame;

    public override string Name => "workbench, full board";

    public override Life Approach => new(play =>
    {
        var board = new BoardBot(play);
        board.WaitForBoard();
        // The loop also ends when the coins run out; the check after it turns that into a failed
        // run.
        while (board.Rack.GetEmptyCellsCount() > 0 && board.ButtonFor(CellElementType.weapon_body).IsCoinsEnoughToBuy())
        {
            board.Buy(CellElementType.weapon_body);
        }
        play.Expect(board.Rack.GetEmptyCellsCount() == 0, "a full board");
        play.Seconds(1f);
        centre = board.PointOf(board.Rack.cells[board.Rack.cells.Count / 2]);
        play.Press(board.PointOf(board.Spares[^1]));
    })
    {
        Prepare = () =>
        {
            Preferences.DeleteAll();
            BoardSaves.Workshop(coins: 1_000_000);
            BoardSaves.Table(GameModeType.default_mode, TopGun);
        },
    };

    public override float WarmUpSeconds => 2f;

    public override float MeasuredSeconds => 8f;

    public override int? BytesPerFrameLimit => 8 * 1024;

    public override void Steer(Driver driver)
    {
        // At 60 frames a second, 120 calls make one full circle: 120 / 60 / 2 is one turn.
        float turn = ++frame * driver.FrameTime / SweepSeconds * MathF.Tau;
        driver.PlaceFinger(centre + SweepRadius * new Vector2(MathF.Cos(turn), MathF.Sin(turn)));
    }
}
