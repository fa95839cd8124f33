/*
 * Turns the entry into a place or level into a colour scheme announcement. Handlers pick a scheme
 * from ColorSchemeSettings and send it through OnSchemeChanged to the ColorSchemeListener objects.
 * The tables, the assemble boards and the range have one fixed scheme. A game level is sorted by
 * its type, then by the selected table's mode, then by the levels passed on that mode's counter.
 */
namespace Kordalin.Global;

/// <summary>Announces the colour scheme of each place as it is entered.</summary>
public sealed class ColorSchemeManager : Base
{
    private ColorSchemeSettings settings = null!;

    protected override void OnCreate()
    {
        // Fetched before the handlers are attached, because they read it without a null check.
        settings = ScriptableManager.GetScriptableObject<ColorSchemeSettings>();
        WeaponTableEvents.EnterWeaponTableState += OnEnterWeaponTableState;
        AssembleEvents.EnterAssembleState += OnEnterAssembleState;
        ShootingRangeEvents.EnterShootingRangeState += OnEnterShootingRangeState;
        GameEvents.GlobalGameAfterGenerationReset += OnEnterGameState;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        WeaponTableEvents.EnterWeaponTableState -= OnEnterWeaponTableState;
        AssembleEvents.EnterAssembleState -= OnEnterAssembleState;
        ShootingRangeEvents.EnterShootingRangeState -= OnEnterShootingRangeState;
        GameEvents.GlobalGameAfterGenerationReset -= OnEnterGameState;
    }

    private static void OnSchemeChanged(ColorScheme scheme) => GlobalEvents.ColorSchemeChanged.Call(scheme);

    private void OnEnterWeaponTableState() => OnSchemeChanged(settings.weaponTablesScheme);

    private void OnEnterAssembleState() => OnSchemeChanged(settings.assembleScheme);

    private void OnEnterShootingRangeState() => OnSchemeChanged(settings.shootingRangeScheme);

    private void OnEnterGameState()
    {
        // Later stages of a multi-stage level announce nothing and so keep the scheme of the first
        // stage.
        if (!ComplexLevelManager.GetInstance().IsFirstStage()) return;
        switch (GlobalGameManager.GetInstance().GetSelectedTableGameMode().GetNextLevelType())
        {
            case LevelType.level_complex: OnEnterComplexLevel(); break;
            case LevelType.bonus_big_prize_on_finish: OnEnterBonusBigRewardOnFinishLevel(); break;
            default: OnEnterDefaultLevel(); break;
        }
    }

    private void OnEnterComplexLevel() => OnSchemeChanged(settings.complexLevelScheme);

    private void OnEnterBonusBigRewardOnFinishLevel() => OnSchemeChanged(settings.gameBonusBigPrizeOnFinish);

    private void OnEnterDefaultLevel()
    {
        switch (WeaponTablesControllerReferenceHolder.Instance.GetController().GetSelectedTableGameModeType())
        {
            // These three modes share one scheme list and one level counter, so progress in any of
            // them that moves the counter moves the look of all three.
            case GameModeType.default_mode or GameModeType.machine_gun_mode or GameModeType.sniper_mode: EnterGameDefaultScheme(); break;
            case GameModeType.sciFi_mode: EnterSciFiScheme(); break;
            case GameModeType.shotgun_mode: EnterShotgunScheme(); break;
            // A new mode needs a case above, or entering an ordinary level of it ends here.
            case var other: throw new NotImplementedException($"Mode {other} has no colour schemes.");
        }
    }

    private void EnterGameDefaultScheme() => EnterSchemeOf(settings.gameSchemes, PrefstoreKeysGameShared.GlobalLevelKey);

    private void EnterSciFiScheme() => EnterSchemeOf(settings.gameSciFiSchemes, GameRunForward.PrefstoreKeysGameRunForward.SciFiLevelKey);

    private void EnterShotgunScheme() => EnterSchemeOf(settings.gameShotgunSchemes, GameRunForward.PrefstoreKeysGameRunForward.ShotgunLevelKey);

    private void EnterSchemeOf(List<ColorScheme> schemes, string counterKey)
    {
        // With changeEveryNLevels at 5 and 12 levels passed, 12 / 5 gives index 2; a list of two
        // schemes then wraps to entry 0. Zero or less selects the first scheme and avoids dividing
        // by zero. The list must not be empty, since the remainder by a count of zero throws.
        int index = settings.changeEveryNLevels <= 0 ? 0 : SavedLevelCounter.GetPassed(counterKey) / settings.changeEveryNLevels;
        OnSchemeChanged(schemes[index % schemes.Count]);
    }
}
