using Kordalin.GameMachineGun;
using Kordalin.GameShared;
using Kordalin.GameSniper;
using Kordalin.Global;

namespace Playtest.Bots;

/// <summary>Plays machine-gun and sniper levels by pointer: it holds the finger down and turns to the nearest enemy.</summary>
public sealed class StationaryBot(Driver play)
{
    private const float LevelTimeout = 150f;
    private const float FingerSpeed = 900f;
    private const float FingerReach = 480f;

    // The share of the way to the target that the finger goes in a second; the view trails it, so more would overshoot.
    private const float Eagerness = 7f;
    private static readonly Vector2 Grip = new(540f, 900f);

    // Seconds with nothing in the lens before a person looks past the scope, and how long the look lasts.
    private const float PeekDelay = 1.2f;
    private const float PeekTime = 0.7f;

    private float peekUntil = float.MinValue;

    // The scope's mask darkens the side of the picture.
    private static bool IsScoped => Eyesight.IsUnderOverlay(new(Display.Size.X * 0.03f, Display.Size.Y / 2f));

    /// <summary>Whom the bot plays as: the limits of a person at the mouse, or none.</summary>
    public Human? Human { get; init; }

    public static bool IsOver =>
        GameGlobalReferencesManager.FindGameStatus().IsGameFinished() || ReviveManager.GetInstance().IsWaitingForReviveOrSkipResponse;

    public static StationaryPlayer? Player => GameGlobalReferencesManager.FindPlayerPivot()?.Get<StationaryPlayer>();

    public static List<Enemy> Enemies => GameGlobalReferencesManager.GetActiveEnemies();

    /// <summary>Whether the bot pays a video to try the skin that a level may offer, rather than declining.</summary>
    public bool AcceptsSkinOffers { get; init; }

    public void Start()
    {
        play.WaitUntil(
            "the start screen",
            () => Scenes.Find<StartScreen>()?.IsShown() == true && !Scenes.Find<Splash>(includeInactive: true)!.IsShown());
        SkinOffersBot.AnswerTry(play, AcceptsSkinOffers);
        if (Human is null) play.Press(Grip);
        else Human.Press(Grip);
        play.WaitUntil("the level to start", GameGlobalReferencesManager.IsGameStarted);
    }

    /// <summary>From the start screen to the end; true for a win.</summary>
    public bool PlayLevel()
    {
        Start();
        return FightToEnd();
    }

    public bool FightToEnd()
    {
        FightUntil("the end of the fight", () => false);
        play.Release();
        return GameGlobalReferencesManager.IsGameSucceed();
    }

    /// <summary>Aims until the condition holds or the level is over.</summary>
    public void FightUntil(string what, Func<bool> condition) => play.WaitUntil(what, () => IsOver || condition(), LevelTimeout, Aim);

    /// <summary>Lifts the finger and waits to be killed.</summary>
    public void GiveUp()
    {
        play.Release();
        play.WaitUntil("the player to die", () => Player!.IsDead(), LevelTimeout);
    }

    /// <summary>One frame's move of the finger.</summary>
    public void Aim()
    {
        // Looking through a scope whose mask hides all but the lens, a person who finds nothing lifts the finger to see the whole view.
        if (Human is not null && play.Elapsed < peekUntil)
        {
            if (Camera.Main?.Owner is { } look) Human.Choose(Enemies, enemy => enemy.GetEnemyShootable().GetHitPoint(), point => Effort(look, point));
            play.PlaceFinger(play.Finger, isDown: false);
            return;
        }

        if (Human.Regrips(play, Human, Grip, Vector2.Distance(play.Finger, Grip) > FingerReach)) return;

        if (Player is not { } player || Camera.Main?.Owner is not { } eye) return;
        Vector3? aim = Human is null
            ? Enemies.MinBy(enemy => Effort(eye, enemy.Owner.Position))?.GetEnemyShootable().GetHitPoint()
            : Human.Choose(Enemies, enemy => enemy.GetEnemyShootable().GetHitPoint(), point => Effort(eye, point)) ?? Human.TurnTowards(Arrows);
        if (Human is not null) aim = Human.LookAround(aim is not null) ?? aim;
        if (Human is not null && Human.SinceLastSighting > PeekDelay && play.Elapsed > peekUntil + PeekDelay && IsScoped)
        {
            peekUntil = play.Elapsed + PeekTime;
            return;
        }

        if (aim is not { } point) return;

        Vector3 at = eye.PointToLocal(point);
        Vector2 degrees = new Vector2(MathF.Atan2(at.X, at.Z), MathF.Atan2(at.Y, MathF.Abs(at.Z))) * Maths.RadToDeg;
        Vector2 step = degrees * PixelsPerDegree(player) * Eagerness * play.FrameTime, most = new(FingerSpeed * play.FrameTime);
        step = Vector2.Clamp(step, -most, most);
        play.PlaceFinger(play.Finger + (Human?.Limit(step) ?? step));
    }

    // The arrows at the screen's border that tell of enemies out of view, by the way they point and no more.
    private static IEnumerable<SceneObject> Arrows => Scenes.FindAll<OffScreenTargetIndicator>().Select(arrow => arrow.indicator.Owner);

    // Near enemies first, but not at the price of swinging to and fro.
    private static float Effort(SceneObject eye, Vector3 point)
    {
        Vector3 at = eye.PointToLocal(point);
        return at.Length() + 0.5f * MathF.Abs(at.X);
    }

    private static Vector2 PixelsPerDegree(StationaryPlayer player)
    {
        GameSniperSettings.PlayerSettings sniper = ScriptableManager.GetScriptableObject<GameSniperSettings>().playerSettings;
        return player is Kordalin.GameSniper.Player
            ? new(1f / sniper.slideSensitivityHorizontal, 1f / sniper.slideSensitivityVertical)
            : new(1f / ScriptableManager.GetScriptableObject<GameMachineGunSettings>().playerSettings.slideSensitivity, 0f);
    }
}
