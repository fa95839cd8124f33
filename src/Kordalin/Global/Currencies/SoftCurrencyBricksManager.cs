/*
 * Forwards earned bricks to the rooms' SDK and keeps no count, so the balance members inherited
 * from the base still throw.
 */
using Ambrel.Meta;

namespace Kordalin.Global;

/// <summary>Bricks, earned in levels and kept by the rooms.</summary>
public sealed class SoftCurrencyBricksManager : PassedOnSoftCurrencyManager
{
    private static SoftCurrencyBricksManager? s_instance;

    public static SoftCurrencyBricksManager GetInstance() => s_instance!;

    public override InGameCurrencyType GetCurrencyType() => InGameCurrencyType.bricks;

    public override Sprite GetCurrencyIcon() => ScriptableManager.GetScriptableObject<GlobalGameSettings>().FindCurrencySprite(GetCurrencyType());

    /// <summary>
    /// Both increases make the same call, as there is no local counter event to hold back.
    /// </summary>
    public override void IncreaseCoins(int count) => AmbrelSDK.Api.EarnBricks(count);

    public override void IncreaseCoinsWithoutNotify(int count) => AmbrelSDK.Api.EarnBricks(count);

    protected override void OnCreate() => Register(ref s_instance, this);
}
