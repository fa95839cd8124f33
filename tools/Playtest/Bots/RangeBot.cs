using Kordalin.GameShared;
using Kordalin.ShootingRange;
using Kordalin.ShootingRange.UI;

namespace Playtest.Bots;

/// <summary>Picks guns from the range's wall and shoots its targets.</summary>
public sealed class RangeBot(Driver play)
{
    private const float PixelsPerDegree = 5f;
    private const float FastestDrag = 40f;

    private const string TryAgain = "TRY AGAIN";

    private static readonly Vector2 RestingFinger = new(540f, 800f);

    /// <summary>Whom the bot plays as: the limits of a person at the mouse, or none.</summary>
    public Human? Human { get; init; }

    private Vector3? lookout;

    public static ShootingRangeBoardsManager Boards => ShootingRangeBoardsManager.GetInstance();

    public static GameStatusHelper Status => ShootingRangeFlowManager.GetInstance().GameStatusHelper;

    public WeaponBoardSelectorScreen Selector => play.Find<WeaponBoardSelectorScreen>();

    public void WaitForBoards()
    {
        play.WaitUntil("the wall of guns", () => Selector.IsShown());
        play.Seconds(1f);
    }

    public void Select(int gun)
    {
        play.Click(Boards.SelectedBoard.GetWeaponAtIndex(gun).previewPivot.Parent!.Position);
        play.WaitUntil("the gun to be selected", () => Boards.SelectedWeaponIndex == gun);
        play.Seconds(0.5f);
    }

    /// <summary>Turns to the board, pans the wall until the gun is in view, and selects it.</summary>
    public void Choose(int board, int gun)
    {
        if (Boards.SelectedBoardIndex != board)
        {
            play.Click(Selector.selectBoardButtons[board].clickButton);
            WaitForBoards();
        }

        for (int swipes = 0; swipes < 6; swipes++)
        {
            float x = Camera.Main!.WorldToScreen(Boards.SelectedBoard.GetWeaponAtIndex(gun).previewPivot.Parent!.Position).X;
            if (x is > 150f and < 930f) break;
            float way = x > 540f ? -1f : 1f;
            Vector2 from = new(540f - way * 360f, 1400f), to = new(540f + way * 360f, 1400f);
            if (Human is null) play.Drag(from, to);
            else Human.Drag(from, to);
            play.Seconds(0.6f);
        }

        Select(gun);
    }

    /// <summary>The strongest gun the player owns on the wall, later boards first among equals.</summary>
    public static (int Board, int Gun) BestOwnGun() =>
    (
        from board in Enumerable.Range(0, Boards.boards.Count)
        from gun in Enumerable.Range(0, Boards.boards[board].GetWeaponCount())
        where Boards.boards[board].GetWeaponAtIndex(gun).IsWeaponUnlocked()
        orderby gun descending, board descending
        select (board, gun)
    ).First();

    /// <summary>From the start screen to the end of one try with the selected gun; true for a win.</summary>
    public (bool IsWon, float Seconds) PlayTry()
    {
        WaitForStart();
        Start();
        float from = play.Elapsed;
        ShootUntil("the end of the try", Status.IsGameFinished);
        float seconds = play.Elapsed - from;
        bool isWon = Status.IsGameSucceed();
        WaitForResult();
        PassOnResult();
        return (isWon, seconds);
    }

    public void WaitForStart()
    {
        play.WaitUntil("the start screen", () => play.Find<ShootingRangeStartScreen>().IsShown());
        play.Seconds(1f);
    }

    public void Start()
    {
        // With nothing in sight, a person looks down the middle of the range, where the targets come up.
        if (Camera.Main?.Owner is { } eye) lookout = eye.Position + eye.Forward * 12f;
        if (Human is null) play.Press(RestingFinger);
        else Human.Press(RestingFinger);
        play.WaitUntil("the try to start", Status.IsGameStarted);
    }

    /// <summary>Keeps the finger down, and drags the aim from one standing target to the next.</summary>
    public void ShootUntil(string what, Func<bool> isDone) => play.WaitUntil(what, isDone, 70f, Aim);

    /// <summary>One frame's move of the finger towards the nearest standing target.</summary>
    public void Aim()
    {
        List<Kordalin.ShootingRange.Enemy> targets = [.. ShootingRangeGenerationManager.GetInstance().GetSpawnedLevel()!.enemiesBatches.SelectMany(batch => batch.enemies)];
        Vector3? aim = Human is null
            ? targets.Where(target => !target.IsDead()).SelectMany(target => target.parts)
                .FirstOrDefault(part => part.IsDeathPart && part.Require<Collider>().Enabled)?.GetHitPoint()
            : Human.Choose([.. targets.Where(IsStanding)], target => InSight(target) is { } part ? Middle(part) : target.Owner.Position, OffCentre,
                target => InSight(target)?.Owner ?? target.Owner) ?? lookout;
        if (aim is not { } point) return;
        SceneObject player = ShootingRangePlayerManager.GetInstance().player.Owner;
        Vector3 seen = player.PointToLocal(point);
        Vector2 degrees = new Vector2(MathF.Atan2(seen.X, seen.Z), MathF.Atan2(seen.Y, seen.Z)) * Maths.RadToDeg;
        Vector2 step = Vector2.Clamp(degrees * PixelsPerDegree, new(-FastestDrag), new(FastestDrag));
        play.PlaceFinger(play.Finger + (Human?.Limit(step) ?? step), true);
    }

    // A person shoots a standing target in the middle of what shows of it: of its parts that are drawn whole and seen, the one
    // nearest its centre. One that lies flat has not come up yet.
    private static EnemyPart? InSight(Kordalin.ShootingRange.Enemy target) => target.parts
        .Where(IsWholeAndUp)
        .OrderBy(part => Vector3.Distance(Middle(part), target.Owner.Position))
        .FirstOrDefault(part => Human.Sees(Middle(part), part.Owner) is not null);

    private static bool IsStanding(Kordalin.ShootingRange.Enemy target) => target.parts.Exists(IsWholeAndUp);

    private static bool IsWholeAndUp(EnemyPart part) => part.fullMeshView.IsActiveInHierarchy && part.Owner.Up.Y > 0.7f;

    private static Vector3 Middle(EnemyPart part) => part.fullMeshView.Get<ModelRenderer>()?.Bounds.Center ?? part.fullMeshView.Position;

    // How far from the middle of the screen a point is: the nearest is the quickest to turn to.
    private static float OffCentre(Vector3 point) =>
        Camera.Main is { } eye ? Vector2.Distance(eye.WorldToScreen(point).XY, Display.Size / 2f) : 0f;

    public void BackToBoards()
    {
        WaitForStart();
        play.Click(play.Find<ShootingRangeStartScreen>().exitShootingRangeButton);
        WaitForBoards();
    }

    /// <summary>Waits for the way on from the result: "No thanks" under an offer, or a lone button when nothing was earned.</summary>
    public void WaitForResult()
    {
        play.Release();
        play.WaitUntil("the result's way on", () => play.Sees("No thanks") || play.Sees(TryAgain));
    }

    /// <summary>Takes the plain reward, or none, and goes on to the next try.</summary>
    public void PassOnResult() => play.Click(play.Sees(TryAgain) ? TryAgain : "No thanks");
}
