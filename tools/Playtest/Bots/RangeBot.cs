using Kordalin.GameShared;
using Kordalin.ShootingRange;
using Kordalin.ShootingRange.UI;

namespace Playtest.Bots;

/// <summary>Picks guns from the range's wall and shoots its targets.</summary>
public sealed class RangeBot(Driver play)
{
    private const float PixelsPerDegree = 5f;
    private const float FastestDrag = 40f;

    private static readonly Vector2 RestingFinger = new(540f, 800f);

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

    public void WaitForStart()
    {
        play.WaitUntil("the start screen", () => play.Find<ShootingRangeStartScreen>().IsShown());
        play.Seconds(1f);
    }

    public void Start()
    {
        play.Press(RestingFinger);
        play.WaitUntil("the try to start", Status.IsGameStarted);
    }

    /// <summary>Keeps the finger down, and drags the aim from one standing target to the next.</summary>
    public void ShootUntil(string what, Func<bool> isDone) => play.WaitUntil(what, isDone, 70f, Aim);

    /// <summary>One frame's move of the finger towards the nearest standing target.</summary>
    public void Aim()
    {
        EnemyPart? part = ShootingRangeGenerationManager.GetInstance().GetSpawnedLevel()!.enemiesBatches.SelectMany(batch => batch.enemies)
            .Where(target => !target.IsDead()).SelectMany(target => target.parts)
            .FirstOrDefault(part => part.IsDeathPart && part.Require<Collider>().Enabled);
        if (part is null) return;
        SceneObject player = ShootingRangePlayerManager.GetInstance().player.Owner;
        Vector3 seen = player.PointToLocal(part.GetHitPoint());
        Vector2 degrees = new Vector2(MathF.Atan2(seen.X, seen.Z), MathF.Atan2(seen.Y, seen.Z)) * Maths.RadToDeg;
        play.PlaceFinger(play.Finger + Vector2.Clamp(degrees * PixelsPerDegree, new(-FastestDrag), new(FastestDrag)), true);
    }

    public void BackToBoards()
    {
        WaitForStart();
        play.Click(play.Find<ShootingRangeStartScreen>().exitShootingRangeButton);
        WaitForBoards();
    }

    public void WaitForResult()
    {
        play.Release();
        play.WaitToSee("No thanks");
    }
}
