/*
 * Checks hit points as numbers and as looks: the controller's scaling, clamping and events, the
 * colour and size derived from a level's range, and the overlay and flash on a hit body. The first
 * two tests use plain objects; the others need an enemy from the Arena.
 */
using Kordalin.GameShared;

namespace Kordalin.Tests.Combat;

public sealed class HitPointTests
{
    [Fact]
    public void ValuesAreScaledClampedAndReported() => Isolated.Framework(_ =>
    {
        var hp = new HPController();
        List<string> heard = [];
        hp.onHPChanged += (from, to, grew) => heard.Add($"{from}>{to} {grew}");
        hp.onHpBelowZero += () => heard.Add("zero");
        hp.ResetToMaxHp(100f, HPIncreaseMultiplierParam.annul, HPDecreaseMultiplierParam.annul);

        // Healing at the maximum changes nothing and raises no event.
        hp.Heal(5f);
        hp.SetMaxHp(80f);
        hp.SetIncreaseHPMultiplier(0.5f);
        // The maximum grows by 40, but the increase multiplier of 0.5 lets only 20 through, so 80
        // becomes 100.
        hp.SetMaxHp(120f);
        hp.ActivateUnlimitedHP();
        // Unlimited hit points still report the hit, as 100>100.
        hp.DecreaseHp(1000f);
        hp.DeactivateUnlimitedHP();
        hp.DecreaseHp(99.5f);
        // The remaining 0.5 is shown as 1, so a living owner never displays 0.
        Assert.Equal((1, false), (hp.GetHp(), hp.IsHpBelowZero()));
        hp.DecreaseHp(50f);

        Assert.Equal(["100>80 False", "80>100 True", "100>100 False", "100>0.5 False", "0.5>0 False", "zero"], heard);
    });

    /// <summary>
    /// Red is the share (hp - 1) / (top - 1), kept within 0 and 1: 24.5 / 49 = 0.5. A top of 1
    /// leaves a range of no width, which must give 0 and not a division by zero.
    /// </summary>
    [Theory]
    [InlineData(50, 0f, 0f)]
    [InlineData(50, 25.5f, 0.5f)]
    [InlineData(50, 70f, 1f)]
    [InlineData(1, 1f, 0f)]
    [InlineData(1, 9f, 0f)]
    public void ColoursRunFromOneHitPointToTheTop(int top, float hp, float expectedRed)
    {
        var range = new EnemyRandomHpConfig { hp = new(1, top), minHpColor = Rgba.Blue, maxHpColor = Rgba.Red };
        Assert.Equal(expectedRed, range.CalculateColorForHp(hp).R, 1e-5f);
    }

    [Fact]
    public void ARangeThatEndsAtOneDrawsTheSmallestEnemies() => Arena.Play((_, arena) =>
    {
        // Has to be set before the spawn, since the scale is read right after it.
        GameGlobalReferencesManager.GetEnemyRandomHpConfigOnLevel().SetHp(new(1, 1));
        float smallest = ScriptableManager.GetScriptableObject<GameSharedSettings>().enemySettings.minHpScale;
        Assert.Equal(smallest, arena.Spawn(hp: 1).Require<HPDependableEnemyScale>().view.LocalScale.X);
    });

    [Fact]
    public void TheFlashOfAHitLeavesTheOverlayOfLostHitPointsOnTheBody() => Arena.Play((play, arena) =>
    {
        Enemy enemy = arena.Spawn(hp: 40);
        Material body = enemy.Require<HPDependableOverlapColor>().rendererColor.Material;
        enemy.ApplyDamage(10f);
        play.Frames(2);
        // 10 of 40 hit points are lost, so the overlay blends at 0.25 while the flash runs on its
        // own value.
        Assert.Equal(0.25f, body.OverrideBlend, 1e-5f);
        Assert.True(body.GetFloat(Material.FlashBlendId) > 0f);

        enemy.ApplyDamage(10f);
        play.Seconds(0.3f);
        // After the second hit the flash has faded to 0, but the overlay stays at 20 / 40 = 0.5.
        Assert.Equal((0.5f, 0f), (body.OverrideBlend, body.GetFloat(Material.FlashBlendId)));
    });
}
