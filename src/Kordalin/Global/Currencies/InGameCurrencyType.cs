namespace Kordalin.Global;

/// <summary>What the player can earn and spend.</summary>
public enum InGameCurrencyType
{
    coins = 0,
    bricks = 1,
    bonus_weapon_big_prize = 2,
    skipIts = 3,
}
