/*
 * Plays the bonus level to its ends: death with and without a revive, and victory with a prize for
 * each table. It also checks which range of enemy hit points is in force along the track. Most
 * tests start from a save just before the bonus and enter through Outings; Die is the shared way
 * to a lost run and its screen.
 */
using Content.Settings;
using Kordalin.Assemble;
using Kordalin.GameBonus.BigPrizeOnFinish;
using Kordalin.GameShared;
using Kordalin.Global;
using Playtest;
using Playtest.Bots;
using Playtest.Scenarios;

namespace Kordalin.Tests;

public sealed class BonusLevelTests
{
    [Fact]
    public void GivingUpAfterAGrantedReviveIsIgnored() => Isolated.Game(() => Outings.BeforeBonus(0), play =>
    {
        BonusReviveAndLoseScreen screen = Die(play);
        // Lets the reward be granted without an advertisement, so the revive is already given when
        // the skip click follows directly.
        Kordalin.HalvexMonetization.HalvexMonetizationManager.GetInstance().DevPanel_MakeRewardsWithoutAds();
        screen.Click_Revive();
        screen.Click_SkipRevive();
        play.Seconds(0.5f);
        Assert.False(GameGlobalReferencesManager.IsGameLosed());
        Assert.True(ReviveManager.GetInstance().IsReviveUsedInCurrentSession);
    });

    [ParallelTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithOrWithoutARefusedOfferADeathEndsOnTheLoseScreen(bool hasRevives) => Isolated.Game(() => Outings.BeforeBonus(0), play =>
    {
        ScriptableManager.GetScriptableObject<GameSharedSettings>().reviveSettings.isReviveAvailable = hasRevives;
        BonusReviveAndLoseScreen screen = Die(play);
        // With revives on offer, the lose screen comes only after a refusal. Without them it has
        // to come by itself, so nothing is clicked.
        if (hasRevives) play.Click(screen.skipReviveButton);
        play.WaitUntil("the way out", () => play.CanClick(screen.multiplierHolder.noThanksButton));
        Assert.True(GameGlobalReferencesManager.IsGameLosed());
        Assert.False(play.CanClick(screen.reviveButton));
    });

    [Fact]
    public void TheColourRangeFollowsTheSectionAhead() => Isolated.Game(() => Outings.BeforeBonus(0), play =>
    {
        RunBot bot = Outings.Enter(play);
        var enemies = (EnemiesSpawnDataProviderByMatrixWithHpBonus)bot.Level.GetEnemiesSpawnDataProvider();
        var entries = enemies.matrices;
        // The first section ends at index enemiesLinesForEditor - 1, and the entry after it
        // belongs to the section ahead.
        int last = enemies.enemiesLinesForEditor - 1, next = last + 1;
        EnemyRandomHpConfig first = RangeAt(0f);
        // The range changes 4 units before the last line of the section: at 4.1 before it the
        // first config still holds, at 4 the next one does.
        Assert.Same(first, RangeAt(entries[last].offset.Z - 4.1f));
        // The upper bound includes the additional hit points of the section, so that colours and
        // sizes cover the strengthened enemies too.
        Assert.Equal(new(entries[next].hp.X, entries[next].hp.Y + entries[next].additionalHpForConfig), RangeAt(entries[last].offset.Z - 4f).hp);
        // Far beyond the last line the range of the final entry stays in force.
        Assert.Equal(entries[^1].hp.X, RangeAt(1000f).hp.X);

        EnemyRandomHpConfig RangeAt(float z)
        {
            bot.Player.SetPositionZ(z);
            return GameGlobalReferencesManager.GetEnemyRandomHpConfigOnLevel();
        }
    });

    [ParallelTheory]
    [InlineData(GameModeType.machine_gun_mode)]
    [InlineData(GameModeType.sniper_mode)]
    [InlineData(GameModeType.shotgun_mode)]
    [InlineData(GameModeType.sciFi_mode)]
    public void EveryTableWinsItsOwnPrize(GameModeType mode) => Isolated.Game(() => TableSave.Select(mode, 1, strength: 10), play =>
    {
        GlobalGameManager flow = GlobalGameManager.GetInstance();
        // Enters the bonus state directly, without playing the levels that lead to it.
        flow.ChangeState(flow.GetGameBonusBigPrizeOnFinish());
        Assert.True(new RunBot(play).PlayLevel());
        play.Click(play.WaitFor<BonusWinScreen>().noThanksButton);
        // Rewards are kept by mode, so a prize booked under another table would leave this list
        // empty.
        CellElementDTO prize = Assert.Single(BonusBigPrizeStatisticsAndRewardManager.GetInstance().GetRewardsForGameMode(mode));
        Assert.Equivalent(TableConfigs.BonusPrizes(mode).First(), prize);
    });

    private static BonusReviveAndLoseScreen Die(Driver play)
    {
        RunBot bot = Outings.Enter(play);
        // The run has to be lost here; a win would never bring up the screen awaited next.
        Assert.False(bot.PlayLevel());
        return play.WaitFor<BonusReviveAndLoseScreen>();
    }
}
