/*
 * Describes one weapon table and derives a few values from that description. The three stat maxima
 * share one helper, which gives the configured number, or in the shooting range the best value
 * among the templates of all part types. Each part type chooses its prices by the A/B test group.
 * RebalanceBodyParts stands apart: it writes new stats into the templates instead of reading them.
 */
using Kordalin.GameBonus.BigPrizeOnFinish;

namespace Kordalin.Assemble;

/// <summary>What sets one weapon table apart: its play mode, its two boards and its parts.</summary>
public sealed class AssembleConfig : Asset
{
    public GameModeType gameModeType;
    public int levelsNeededToUnlock;
    public int accelerationProgress100;
    public WeaponTablePreview tablePreviewPrefab = null!;
    public int maxFireRateStatValue;
    public int maxDamageStatValue;
    public int maxMagazineStatValue;
    public string tableName = "";
    public string unlockTableName = "";
    public Sprite? tableNameIcon;
    public required string assembleBoardPrefstoreKey;
    public required string mergeBoardPrefstoreKey;
    public List<PivotCellForAssembleSavedData> defaultAssembleSavedData = [];
    public List<CellElementInfo> cellElementInfos = [];
    public List<WeaponPreview> bonusWeaponPreviews = [];

    /// <summary>
    /// In the shooting range the highest value is rounded, so a best of 7.6 gives 8. That path
    /// needs at least one template, because Max throws on an empty sequence, and an
    /// AssembledWeaponPart on each of them.
    /// </summary>
    public int GetMaxFireRateStatValue() => FullMark(maxFireRateStatValue, part => part.Body_GetBulletsPerSecond());

    public int GetMaxDamageStatValue() => FullMark(maxDamageStatValue, part => part.Shared_GetDamage());

    public int GetMaxMagazineStatValue() => FullMark(maxMagazineStatValue, part => part.Shared_GetBulletsCountInMagazine());

    /// <summary>
    /// Passes over renderers that carry a connection component, so a weld is not taken for the part
    /// itself. Gives null when no other renderer exists.
    /// </summary>
    public static ModelRenderer? FindMainRenderer(CellElement part) =>
        part.FindAllInChildren<ModelRenderer>(includeInactive: true).Find(renderer => renderer.Get<CellElementConnection>() is null);

    /// <summary>Deals the bodies' stats out again, so that damage per second rises with the level.</summary>
    public void RebalanceBodyParts()
    {
        foreach (CellElementInfo info in cellElementInfos)
        {
            // Templates without a body component drop out here, and the rest keep their level
            // order.
            var bodies = info.prefabs.Select(prefab => prefab.Get<AssembledWeaponPartBody>()).OfType<AssembledWeaponPartBody>().ToList();
            // Fire rate and damage travel as a pair; only the level that holds the pair changes.
            // With (0.5, 10) and (0.2, 2) the quotients are 20 and 10, so the first level gets
            // (0.2, 2) and the second (0.5, 10). The pairs are copied out before the loop below
            // overwrites the bodies.
            var sorted = bodies.Select(body => new BalancedBodyPart(body.Body_GetFireRate(), body.Shared_GetDamage()))
                .OrderBy(stats => stats.damage / stats.fireRate).ToList();
            foreach (var (body, stats) in bodies.Zip(sorted))
            {
                body.Editor_SetFireRate(stats.fireRate);
                body.Editor_SetDamage(stats.damage);
                Log.Info($"Rebalance {stats.damage} {stats.fireRate}");
            }
        }
    }

    // The range compares single parts, so there the best part sets the full mark.
    private int FullMark(int ofWholeGun, Func<AssembledWeaponPart, float> stat) =>
        GlobalGameManager.HasInstance() && GlobalGameManager.GetInstance().IsShootingRangeState()
            ? Maths.RoundToInt(cellElementInfos.SelectMany(info => info.prefabs).Max(prefab => stat(prefab.Require<AssembledWeaponPart>())))
            : ofWholeGun;

    /// <summary>One part type that the table sells.</summary>
    public sealed class CellElementInfo
    {
        public CellElementType cellElementType;
        public required Sprite iconSprite;
        public required CellElementPriceConfig priceConfigControlGroup;
        public required CellElementPriceConfig priceConfigABGroup;

        /// <summary>The template of each level.</summary>
        public List<CellElement> prefabs = [];

        /// <summary>
        /// Chosen anew at each read, so it follows the current test group.
        /// </summary>
        public CellElementPriceConfig priceConfig =>
            ABTestManager.IsPriceConfigControlGroup() ? priceConfigControlGroup : priceConfigABGroup;
    }

    private sealed record BalancedBodyPart(float fireRate, float damage);
}
