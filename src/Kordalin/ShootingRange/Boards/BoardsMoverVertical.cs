/*
 * Brings a board into view by moving the whole stack rather than the camera. OnCreate takes the
 * boards of the current A/B group, turns the others off and piles the chosen ones upwards,
 * heightPerBoard apart. Both move methods then lower the stack by that same step times the index.
 */
namespace Kordalin.ShootingRange;

/// <summary>Brings one board in front of the camera.</summary>
public abstract class IBoardsMover : Base
{
    public abstract void ForceMoveToBoard(int boardIndex);

    public abstract void AnimateMoveToBoard(int boardIndex, Action? onFinish);
}

/// <summary>Stacks the boards and slides the stack up and down.</summary>
public sealed class BoardsMoverVertical : IBoardsMover
{
    private const float MoveSeconds = 0.4f;

    public required List<ShootingRangeBoardABTest> boardsABGroups;
    public float heightPerBoard;

    /// <summary>
    /// With a heightPerBoard of 12, board 2 stands at 24 in the stack, and moving the stack to -24
    /// brings it to height 0.
    /// </summary>
    public override void ForceMoveToBoard(int boardIndex) => SetLocalPositionY(-heightPerBoard * boardIndex);

    public override void AnimateMoveToBoard(int boardIndex, Action? onFinish)
    {
        // Stops a move still under way, so that two sequences do not pull at the height together.
        KillSequences();
        Sequence(MoveLocalY(-heightPerBoard * boardIndex, MoveSeconds).WithEase(Ease.InSine), OnFinish(onFinish));
    }

    protected override void OnCreate()
    {
        List<ShootingRangeBoard> inUse = boardsABGroups.GetElementWithClampedIndex(ABTestManager.GetTableABGroupIndex()).boardsABGroup;
        // Except spares a board that also belongs to the chosen group, so sharing one between
        // groups does not switch it off.
        foreach (ShootingRangeBoard board in boardsABGroups.SelectMany(group => group.boardsABGroup).Except(inUse))
        {
            board.Owner.SetActive(false);
        }
        foreach ((int i, ShootingRangeBoard board) in inUse.Index())
        {
            board.Owner.LocalPosition = new(0f, heightPerBoard * i, 0f);
            board.Owner.SetActive(true);
        }
    }

    /// <summary>The boards of one A/B group, in the manager's order.</summary>
    public sealed record ShootingRangeBoardABTest(List<ShootingRangeBoard> boardsABGroup);
}
