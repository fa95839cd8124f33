/*
 * Checks the content of the levels against the boosters and the weapon tables. The first test goes
 * through the level lists of the game modes, gathers the boosters found in them and compares that
 * set with the configured ones. The second looks at the bonus level's layout and at the prizes
 * listed by the tables.
 */
using Content.Settings;
using Kordalin.GameBonus.BigPrizeOnFinish;
using Kordalin.GameMachineGun;
using Kordalin.GameRunForward;
using Kordalin.GameShared;
using Kordalin.GameSniper;

namespace Kordalin.Tests;

public sealed class BoosterContentTests
{
    [Fact]
    public void EveryListLoopsThroughABonusLevelAndOffersOnlyDescribedBoosters() => Isolated.Game(play =>
    {
        GameRunForwardSettings runs = ScriptableManager.GetScriptableObject<GameRunForwardSettings>();
        HashSet<BoosterType> offered = [];
        Check(runs.levelSettings);
        Check(runs.shotgunLevelSettings);
        Check(runs.sciFiLevelSettings);
        Check(ScriptableManager.GetScriptableObject<GameMachineGunSettings>().levelSettings);
        Check(ScriptableManager.GetScriptableObject<GameSniperSettings>().levelSettings);
        // Works in both directions: a booster offered without a description fails, and so does a
        // described one that no level offers.
        Assert.Equal(BoostersManager.GetInstance().configs.boosterInfos.Select(info => info.boosterType).Order(), offered.Order());

        void Check<T>(ILevelSettings<T> list)
            where T : Component, ITypeableLevel
        {
            // Levels are counted from 1 here, so a loop from level 3 skips two. The bonus level
            // must be in the part that repeats, or it would stop turning up once the list loops.
            Assert.Contains(list.levels.Skip(list.loopLevelsFromLevel - 1), level => level.GetLevelType().IsBonus());
            foreach (T level in list.levels)
            {
                List<BoosterListRequestor> rows = level.FindAllInChildren<BoosterListRequestor>(includeInactive: true);
                Assert.All(rows, row => Assert.InRange(row.boosterTypes.Count, 1, 3));
                offered.UnionWith(rows.SelectMany(row => row.boosterTypes));
                offered.UnionWith(level.FindAllInChildren<BoosterPopUpRequestor>(includeInactive: true).Select(popUp => popUp.boosterType));
                offered.UnionWith(level.FindAllInChildren<BoosterInGamePickUp>(includeInactive: true).Select(pickUp => pickUp.boosterType));
            }
        }
    });

    [Fact]
    public void TheBonusLevelRunsAlongZAndEveryTableHasPrizesOfItsOwn() => Isolated.Game(play =>
    {
        LevelRunForwardBonus level = BonusBigPrizeOnFinishLevelsManager.Instance.GetLevelPrefab();
        // The lines of enemies must already be sorted along Z, which also makes the last one the
        // farthest for the finish check below.
        List<float> lines = [.. level.Require<EnemiesSpawnDataProviderByMatrixWithHpBonus>().matrices.Select(entry => entry.offset.Z)];
        Assert.Equal(lines.Order(), lines);
        // A point 50 along the path lies at Z 50 with no sideways or upward shift, so distance run
        // and Z are the same there.
        Assert.Equal(new(0f, 0f, 50f), level.GetPointOnCurrentSpline(50f).position);
        Assert.True(level.FindInChildren<FinishTrigger>(includeInactive: true)!.Owner.Position.Z > lines[^1]);
        Assert.All(TableConfigs.All.SkipLast(1), table =>
        {
            Assert.NotEmpty(table.bonusWeaponPreviews);
            // A prize must be a part of the same table, and its power index counts from 0: with
            // four prefabs, 3 is the highest allowed.
            Assert.All(table.bonusWeaponPreviews.Select(prize => prize.ElementInfo), part => Assert.Contains(
                table.cellElementInfos, info => info.cellElementType == part.cellElementType && part.powerIndex < info.prefabs.Count()));
        });
    });
}
