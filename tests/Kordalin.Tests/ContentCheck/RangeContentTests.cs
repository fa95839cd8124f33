/*
 * Checks the shooting range's shipped levels, rewards and boards. The first two tests read level
 * templates and settings straight from the scriptable objects. The third prepares a veteran's
 * save, enters the range through GlobalGameManager and waits for the boards before it compares
 * them with their tabs, their mover and their guns.
 */
using Content.Settings;
using Kordalin.Assemble;
using Kordalin.GameShared;
using Kordalin.Global;
using Kordalin.ShootingRange;
using Kordalin.ShootingRange.UI;
using Playtest.Bots;
using Playtest.Scenarios;
using Enemy = Kordalin.ShootingRange.Enemy;

namespace Kordalin.Tests.ContentCheck;

public sealed class RangeContentTests
{
    [Fact]
    public void EveryTargetCanBeShotDownAndIsInExactlyOneBatch() => Isolated.Game(_ =>
        Assert.All(ScriptableManager.GetScriptableObject<ShootingRangeSettings>().levelSettings.levels, level =>
        {
            List<Enemy> targets = level.FindAllInChildren<Enemy>(includeInactive: true);
            Assert.NotEmpty(targets);
            Assert.All(targets, target =>
            {
                // The batches are flattened first, so a target listed twice, in one batch or in
                // two, fails just like a target that is in none.
                Assert.Single(level.enemiesBatches.SelectMany(batch => batch.enemies), target);
                // The search starts from the target's parent, so a showable on the target itself
                // is not enough: it has to sit higher up.
                Assert.True(target.Owner.Parent!.IsInside(target.enemyShowable.Owner));
                Assert.Contains(target.parts, part => part.IsDeathPart);
            });
        }));

    [Fact]
    public void AClearedLevelPaysAboutWhatACampaignLevelPaysWhileTheRangeIsNew() => Isolated.Game(_ =>
    {
        var range = ScriptableManager.GetScriptableObject<ShootingRangeSettings>();
        List<GameSharedSettings.RewardDataOnLevel> campaign =
            ScriptableManager.GetScriptableObject<GameSharedSettings>().rewardSettings.maxRewardOnLevels;
        // Takes the last entry that has started, so the list must ascend by fromLevel. With
        // entries from 1, 10 and 20, level 14 uses the one from 10. A level below the first entry
        // throws.
        int CapAt(int level) => campaign.Last(entry => entry.fromLevel <= level).maxRewardPerLevel;
        Assert.All(range.levelSettings.levels, level =>
        {
            int pay = level.FindAllInChildren<Enemy>(includeInactive: true).Count * range.rewardSettings.rewardPerEnemyKill;
            // Both bounds are inclusive: a full clear pays at least the campaign cap at the level
            // that opens the range, and at most the cap 14 levels later.
            Assert.InRange(pay, CapAt(range.availableFromLevel), CapAt(range.availableFromLevel + 14));
        });
    });

    [Fact]
    public void EveryPlayableTableHasABoardWhoseGunsAreBuiltWhole() => Isolated.Game(RangeScenario.PrepareVeteran, play =>
    {
        var bot = new RangeBot(play);
        GlobalGameManager.GetInstance().EnterShootingRangeState();
        bot.WaitForBoards();
        List<ShootingRangeBoard> boards = RangeBot.Boards.boards;
        // Comparing the sorted modes with the whole enum demands one board per mode: a missing
        // mode and a doubled one both fail.
        Assert.Equal(Enum.GetValues<GameModeType>(), boards.Select(board => board.FindAssembleConfig().gameModeType).Order());
        // These two comparisons keep the order, so the mover's only group and the tabs must list
        // the boards in the same sequence as the boards list.
        Assert.Equal(boards, play.Find<BoardsMoverVertical>().boardsABGroups.Single().boardsABGroup);
        Assert.Equal(boards.Select(board => board.FindAssembleConfig().tableName), bot.Selector.selectBoardButtons.Select(tab => tab.Name));

        Assert.All(boards, board => Assert.All(board.weapons, gun =>
        {
            // The parts are read from the assembled weapon, so the preview has to be requested
            // before the controller is used.
            gun.TryCreatePreview();
            List<AssembledWeaponPart> parts = gun.AssembledWeaponController!.GetWeaponParts();
            Assert.Same(board.FindAssembleConfig(), gun.FindAssembleConfig());
            Assert.Equal(gun.CellElementsData.Count, parts.Count);
            Assert.Contains(parts, part => part is AssembledWeaponPartBody);
            bool hasScope = gun.CellElementsData.Exists(entry => entry.elementType == CellElementType.weapon_scope_sniper);
            // Checked in both directions: a sniper gun without a scope fails, and so does a scope
            // on a gun of another mode.
            Assert.Equal(gun.FindAssembleConfig().gameModeType == GameModeType.sniper_mode, hasScope);
        }));
    });
}
