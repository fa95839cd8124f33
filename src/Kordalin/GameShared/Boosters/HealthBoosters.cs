namespace Kordalin.GameShared;

/// <summary>Raises the player's hit points and speeds up healing.</summary>
public sealed class HealthBooster() : InstantBooster(BoosterType.increase_regeneration_and_max_hp, "Booster_Health")
{
    // In this order, or the multiplier would apply to the extra hit points too.
    public override void ForceActivateBoosterOnStartScreen()
    {
        BoostersManager.GetInstance().ForceActivateBoosterOnStartScreen(BoosterType.increase_max_hp_deprecated);
        BoostersManager.GetInstance().ForceActivateBoosterOnStartScreen(BoosterType.increase_hp_multiplier_deprecated);
    }
}

/// <summary>The first half of the health booster.</summary>
public sealed class MaxHpIncreaseBooster() : InstantBooster(BoosterType.increase_max_hp_deprecated, "Booster_MaxHP")
{
    public const int ExtraHp = 200;

    public override void ForceActivateBoosterOnStartScreen() => PlayerHp.IncreaseMaxHP(ExtraHp);
}

/// <summary>The second half of the health booster.</summary>
public sealed class HpIncreaseMultiplierBooster()
    : InstantBooster(BoosterType.increase_hp_multiplier_deprecated, "Booster_HP_Increase_Multiplier")
{
    public const float HealingMultiplier = 5f;

    public override void ForceActivateBoosterOnStartScreen() => PlayerHp.SetIncreaseHPMultiplier(HealingMultiplier);
}

/// <summary>Halves the damage that the player takes. No longer offered.</summary>
public sealed class DoubleDownEnemyDamageBooster()
    : InstantBooster(BoosterType.double_down_enemy_damage_deprecated, "Booster_Down_Enemy_Damage")
{
    private const float DamageTaken = 0.5f;

    public override void ForceActivateBoosterOnStartScreen() => PlayerHp.SetDecreaseHPMultiplier(DamageTaken);
}
