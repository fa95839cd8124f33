/*
 * Serves as a static meeting point between the code that raises level events and the code that
 * listens, so neither needs a reference to the other. GameGlobalReferencesManager raises the
 * GlobalGame group and GameModeLevelIncreased by relaying the modes' own events, while
 * RocketLauncherHands raises the rocket pair directly. The fields are static, so a subscription
 * can outlast its listener: an object that is destroyed during play has to unsubscribe, as
 * IHeavyWeaponMissile does.
 */
namespace Kordalin.GameShared;

/// <summary>What happens in a level, whichever mode plays it.</summary>
public static class GameEvents
{
    public static Event<Enemy> EnemySpawned = new();
    public static Event<Enemy> EnemyKilled = new();
    public static Event GlobalLevelIncreased = new();
    public static Event GameModeLevelIncreased = new();

    public static Event GlobalGameBeforeGenerationDestroy = new();
    public static Event GlobalGameAfterGenerationReset = new();
    public static Event GlobalGameStart = new();
    public static Event GlobalGameWin = new();
    public static Event GlobalGameFail = new();
    public static Event GlobalGameExitState = new();

    public static Event SkipOrReviveNotAvailable = new();
    public static Event StartWaitForSkipOrReviveResponse = new();
    public static Event ReviveAccepted_PreparePlayer = new();
    public static Event ReviveAccepted_PrepareEnemies = new();
    public static Event ReviveAccepted = new();
    public static Event LevelSkipAccepted = new();
    public static Event SkipOrReviveResponseDeclined = new();

    public static Event WeaponShoot = new();
    public static Event WeaponNotFoundShootPoint = new();
    /// <summary>
    /// Carries a point in world space; DynamicAimScreen converts it to its canvas, and listens only
    /// while it is shown.
    /// </summary>
    public static Event<Vector3> WeaponFoundShootPoint = new();
    public static Event RocketLauncherStartTrackEnemies = new();
    public static Event RocketLauncherFinishTrackEnemies = new();

    public static Event<BoosterType> RequestBoosterPopUp = new();
    public static Event<List<BoosterType>> RequestBoosterButtons = new();
    public static Event<List<BoosterType>> RequestBoostersPanel = new();
    public static Event<BoosterType> BoosterActivatedOnStartScreen = new();
    public static Event<BoosterType> BoosterPickedUpInGame = new();
    public static Event<BoosterType> BoosterUsedByButton = new();

    public static Event ExitComplexLevel = new();
}
