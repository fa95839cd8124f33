using Kordalin.GameRunForward;
using Kordalin.GameShared;

namespace Playtest.Bots;

/// <summary>Plays a run-forward level by pointer: it keeps to solid ground, and steers at the nearest enemy.</summary>
public sealed class RunBot(Driver play)
{
    private const float LevelTimeout = 120f;
    private const float OfferTimeout = 3f;
    private const float FingerSpeed = 700f;
    private const float FingerReach = 480f;
    private const float SightRange = 26f;
    private const float EdgeMargin = 0.2f;
    private const float SafeLane = 1.6f;
    private const int HoleProbes = 9;
    private const int HoleSight = 18;

    // A pickup plays an advertisement when touched: a player who wants none passes it this far to the side.
    private const float PickUpClearance = 2.4f;
    private const float PickUpSight = 10f;
    private static readonly Vector2 Grip = new(540f, 800f);

    /// <summary>Where to be when no enemy is in sight, in units right of the path. Its sign decides a fork.</summary>
    public float Lane { get; set; } = 0.3f;

    /// <summary>Whether the bot steers at the nearest enemy in sight; one that does not keeps to its lane but for holes.</summary>
    public bool SteersAtEnemies { get; init; } = true;

    /// <summary>Whether the bot keeps clear of the boosters lying in the level, which are paid for with an advertisement.</summary>
    public bool AvoidsPickUps { get; init; }

    /// <summary>Whom the bot plays as: the limits of a person at the mouse, or none.</summary>
    public Human? Human { get; init; }

    /// <summary>Whether the bot pays a video to try the skin that a level may offer, rather than declining.</summary>
    public bool AcceptsSkinOffers { get; init; }

    private (float Lane, float Until)? holeSeen;

    /// <summary>Takes over the choice of lane, holes and all.</summary>
    public Func<float>? ForcedLane { get; set; }

    /// <summary>The mode's own player, or the bonus level's.</summary>
    public Player Player => GameGlobalReferencesManager.FindPlayerPivot()!.Require<Player>();

    public LevelRunForward Level => Scenes.Find<LevelRunForward>()!;

    /// <summary>The least health the player had while the bot steered, since the level started.</summary>
    public int LeastHealth { get; private set; } = int.MaxValue;

    public bool IsOver =>
        GameGlobalReferencesManager.FindGameStatus().IsGameFinished() || ReviveManager.GetInstance().IsWaitingForReviveOrSkipResponse;

    public void WaitForStart() => play.WaitUntil(
        "the start screen",
        () => Scenes.Find<StartScreen>()?.IsShown() == true && !Scenes.Find<Kordalin.Global.Splash>(includeInactive: true)!.IsShown());

    public void Start()
    {
        WaitForStart();
        SkinOffersBot.AnswerTry(play, AcceptsSkinOffers);
        DeclineOffer();
        if (Human is null) play.Press(Grip);
        else Human.Press(Grip);
        play.WaitUntil("the level to start", GameGlobalReferencesManager.IsGameStarted);
        LeastHealth = int.MaxValue;
    }

    /// <summary>From the start screen to the end; true for a win.</summary>
    public bool PlayLevel()
    {
        Start();
        return RunToEnd();
    }

    public bool RunToEnd()
    {
        RunUntil("the end of the run", () => IsOver);
        LeastHealth = Math.Min(LeastHealth, Player.hpController.GetHp());
        play.Release();
        return GameGlobalReferencesManager.IsGameSucceed();
    }

    /// <summary>Steers until the condition holds; fails if the run ends first.</summary>
    public void RunUntil(string what, Func<bool> condition)
    {
        Player player = Player;
        LevelRunForward level = Level;
        play.WaitUntil(what, () => IsOver || condition(), LevelTimeout, () =>
        {
            LeastHealth = Math.Min(LeastHealth, player.hpController.GetHp());
            Steer(player, level);
        });
        play.Expect(condition(), $"{what} before the run was over");
    }

    /// <summary>Places the finger for the next frame.</summary>
    public void Steer() => Steer(Player, Level);

    private static bool HasGround(LevelRunForward level, float distance, float lane)
    {
        BasePoint point = level.GetPointOnCurrentSpline(distance);
        var down = new Ray(point.position + point.rotation * Vector3.Right * lane + Vector3.Up, Vector3.Down);
        return PhysicsWorld.Raycast(down, out _, 2f, Kordalin.GameLayers.Ground.LayerMask);
    }

    private void DeclineOffer()
    {
        string? wayOut =
            Level.Get<BoosterPopUpRequestor>() is not null ? "No thanks" : Level.Get<BoosterPanelRequestor>() is not null ? "READY" : null;
        if (wayOut is null || !play.TryWaitUntil(() => play.CanClick(wayOut), OfferTimeout)) return;
        play.Click(wayOut);
        play.WaitUntil("the offer to close", () => !play.Sees(wayOut));
    }

    private void Steer(Player player, LevelRunForward level)
    {
        // Like a thumb, the finger is lifted and put down again when it runs out of screen.
        if (Human.Regrips(play, Human, Grip, MathF.Abs(play.Finger.X - Grip.X) > FingerReach)) return;

        float distance = player.GetPassedDistance(), reach = level.GetWidthOnCurrentSpline(distance) / 2f - EdgeMargin;
        SceneObject body = player.characterControllerFollowPoint.Owner;
        float slide = Vector3.Dot(body.Position - level.GetPointOnCurrentSpline(distance).position, body.Right);
        float wanted = ForcedLane?.Invoke() ?? slide + (AvoidsPickUps ? OffsetPastPickUp(body) : null)
            ?? LaneBesideHole(level, distance)
            ?? (SteersAtEnemies ? slide + OffsetToNearestEnemy(body) : null) ?? Lane;
        float sensitivity = ScriptableManager.GetScriptableObject<GameRunForwardSettings>().playerSettings.slideInputSensitivity;

        // Only part of the way, since the game answers a frame late.
        float step = (Maths.Clamp(wanted, -reach, reach) - slide) / sensitivity * 0.4f, most = FingerSpeed * play.FrameTime;
        var move = new Vector2(Maths.Clamp(step, -most, most), 0f);
        play.PlaceFinger(play.Finger + (Human?.Limit(move) ?? move));
    }

    // A person sees a hole from afar, since near the feet the sides of the roof are out of view, and keeps clear of it until past.
    private float? LaneBesideHole(LevelRunForward level, float distance)
    {
        for (int ahead = Human is null ? -1 : 0; ahead < (Human is null ? HoleProbes : HoleSight); ahead++)
        {
            BasePoint point = level.GetPointOnCurrentSpline(distance + ahead);
            Vector3 side = point.rotation * Vector3.Right * SafeLane;
            if (Human is not null && (Human.Sees(point.position + side) is null || Human.Sees(point.position - side) is null)) continue;
            bool left = HasGround(level, distance + ahead, -SafeLane), right = HasGround(level, distance + ahead, SafeLane);
            if (left == right) continue;
            holeSeen = (left ? -SafeLane : SafeLane, distance + ahead + 1f);
            return holeSeen.Value.Lane;
        }

        return Human is not null && holeSeen is var (lane, until) && distance < until ? lane : null;
    }

    private float? OffsetPastPickUp(SceneObject body) => Scenes.FindAll<BoosterInGamePickUp>()
        .Where(pickUp => Human?.Notices(pickUp, pickUp.Owner.Position + Vector3.Up * 0.5f) is not null || Human is null)
        .Select(pickUp => body.PointToLocal(pickUp.Owner.Position))
        .Where(at => at.Z is > -0.5f and < PickUpSight && MathF.Abs(at.X) < PickUpClearance)
        .Select(at => (float?)(at.X + (at.X < 0f ? PickUpClearance : -PickUpClearance)))
        .FirstOrDefault();

    private float? OffsetToNearestEnemy(SceneObject body)
    {
        bool IsAhead(Vector3 at) => at.Z is > 0f and < SightRange && MathF.Abs(at.X) < 6f;
        float Effort(Vector3 point) => body.PointToLocal(point) is var at && IsAhead(at) ? at.Z + MathF.Abs(at.X) : float.MaxValue;
        List<Enemy> enemies = GameGlobalReferencesManager.GetActiveEnemies();
        Vector3? nearest = Human is null
            ? enemies.Select(enemy => (Vector3?)enemy.Owner.Position).MinBy(point => Effort(point!.Value))
            : Human.Choose(enemies, enemy => enemy.Owner.Position + Vector3.Up, Effort);
        return nearest is { } point && body.PointToLocal(point) is var local && IsAhead(local) ? local.X : null;
    }
}
