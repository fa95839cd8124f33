/*
 * Follows enemies through damage, splitting, armour, pooling and the camera's view of them. Each
 * test runs in an Arena, spawns its enemies there and lets time pass where bullets, splits or
 * death animations need it. Enemies are pooled, so one object can return as another enemy, and
 * several tests check that no state or pending kill carries over.
 */
using Kordalin.GameShared;

namespace Kordalin.Tests.Combat;

public sealed class EnemyTests
{
    [Fact]
    public void ASplitterHalvesAndItsChildrenDieForGood() => Arena.Play((play, arena) =>
    {
        Enemy parent = arena.Spawn(hp: 101, splits: 1);
        // The result is the loss in displayed hit points, which are rounded up. From 101 the first
        // half point leaves 100.5, still shown as 101, so 0; the second leaves 100, so 1; the last
        // takes only the 100 that remain.
        Assert.Equal([0f, 1f, 100f], [parent.ApplyDamage(0.5f), parent.ApplyDamage(0.5f), parent.ApplyDamage(500f)]);
        play.Seconds(0.3f);

        Assert.Empty(arena.Killed);
        // Half of 101 is 50.5, rounded up to 51 for both children. Their split count is used up,
        // so they die for good.
        Assert.Equal([(51, 0), (51, 0)], arena.enemies.Select(child => (child.GetMaxHp(), child.SplitsCountAfterDeath)));
        Assert.True(arena.enemies[0].GetPositionX() > 0f && arena.enemies[1].GetPositionX() < 0f);

        Enemy child = arena.enemies[1];
        child.ApplyDamage(10.5f);
        // 51 - 10.5 = 40.5, and the label rounds up as well.
        Assert.Equal("41", child.Require<HPEnemyView>().hpText.TextComponent.Text);
        child.ApplyDamage(99f);
        Assert.Equal([child], arena.Killed);
        // A dead enemy takes no more damage and is not reported as killed again.
        Assert.Equal(0f, child.ApplyDamage(5f));
        play.Seconds(1.2f);
        // The body stays for more than 1.2 seconds after death and is gone by 1.4.
        Assert.True(child.Owner.IsActive);
        play.Seconds(0.2f);
        Assert.False(child.Owner.IsActive);
    });

    [Fact]
    public void ArmourTakesWholeBulletsUntilItBreaksAndIsNewInTheNextLife() => Arena.Play((play, arena) =>
    {
        Enemy enemy = arena.Spawn(hp: 100, type: EnemyType.with_helmet);
        EnemyArmor helmet = enemy.Require<EnemyShootableWithArmor>().armors[0];
        // The helmet gets its own hit points as a share of the enemy's: 0.3 * 100 = 30.
        Assert.Equal((0.3f, 30), (helmet.hpPercentageFromEnemyHp, helmet.hpController.GetMaxHp()));

        arena.Shoot(enemy, 50f);
        play.Seconds(0.5f);
        // The bullet of 50 exceeds the helmet's 30, but the remaining 20 are not passed on to the
        // enemy.
        Assert.Equal((true, false, 100), (helmet.IsBroken(), helmet.fullArmor.IsActive, enemy.hpController.GetHp()));
        arena.Shoot(enemy, 50f);
        play.Seconds(0.5f);
        Assert.Equal(50, enemy.hpController.GetHp());

        arena.ClearEnemies();
        Assert.Same(enemy, arena.Spawn(hp: 5, type: EnemyType.with_helmet));
        // The same object comes back with 5 hit points, so the helmet is whole again and has 0.3 *
        // 5 = 1.5, rounded up to 2.
        Assert.Equal((false, true, 2), (helmet.IsBroken(), helmet.fullArmor.IsActive, helmet.hpController.GetHp()));
    });

    /// <summary>Death only breaks the armour's look; its hit points take the bullets that were on their way, and the last breaks it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ArmourOfADeadOrPooledEnemyStillTakesALateBullet(bool isPooled) => Arena.Play((play, arena) =>
    {
        Enemy enemy = arena.Spawn(hp: 100, type: EnemyType.with_shield);
        EnemyArmor shield = enemy.Require<EnemyShootableWithArmor>().armors[0];
        arena.Shoot(enemy, 500f);
        // The bullet is still in flight here, so it reaches armour whose owner is already dead or
        // back in the pool.
        if (isPooled) arena.ClearEnemies();
        else enemy.ApplyFullDamage();
        play.Seconds(0.5f);

        Assert.True(shield.hpController.IsHpBelowZero() && shield.IsBroken());
    });

    [Fact]
    public void TheReviveKillsNearestFirstAndSparesAReusedCopy() => Arena.Play((play, arena) =>
    {
        // Spawned from far to near, so killing in list order would fail the check below.
        Enemy far = arena.Spawn(hp: 9, ahead: 300f, splits: 1), middle = arena.Spawn(hp: 9, ahead: 200f, splits: 1);
        Enemy near = arena.Spawn(hp: 9, ahead: 100f);
        arena.RunExplodeEnemiesAroundPlayerCoroutine(0.5f);
        // Far dies and splits while the explosion is under way. Its object returns from the pool
        // as one of the children, so a pending kill must not hit it just because the reference
        // matches.
        far.ApplyDamage(9f);
        play.Seconds(0.6f);

        // Middle could still split, but the revive kills it outright. The two enemies left are the
        // children of far.
        Assert.Equal([near, middle], arena.Killed);
        Assert.Equal(2, arena.enemies.Count);
        Assert.Contains(far, arena.enemies);
    });

    [Fact]
    public void AnEnemyGoesUnseenOnlyWhileTheEyeIsInsideIt() => Arena.Play((play, arena) =>
    {
        SceneObject eye = Camera.Main!.Owner;
        // Flattened to the ground plane, so that the tilt of the camera does not change the
        // distance.
        Vector3 ahead = new Vector3(eye.Forward.X, 0f, eye.Forward.Z).Normalized;
        Enemy enemy = arena.Spawn(hp: 10);
        List<ModelRenderer> renderers = enemy.FindAllInChildren<ModelRenderer>(includeInactive: true);
        // At 0.2 the eye is inside the figure and something must be hidden; at 2.5 every renderer
        // has to be on again.
        bool[] seen = [.. new[] { 0.2f, 2.5f }.Select(distance =>
        {
            enemy.Owner.Position = eye.Position + ahead * distance + Vector3.Down * 1.5f;
            play.Seconds(0.05f);
            return renderers.TrueForAll(renderer => renderer.Enabled);
        })];

        Assert.NotEmpty(renderers);
        Assert.Equal([false, true], seen);
    });

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void ANearEnemysNumberStaysASmallShareOfTheView(float figureScale) => Arena.Play((play, arena) =>
    {
        Camera camera = Camera.Main!;
        SceneObject eye = camera.Owner;
        Enemy enemy = arena.Spawn(hp: 10);
        enemy.Owner.Position = eye.Position + eye.Forward * 3f + Vector3.Down * 2f;
        enemy.Owner.FindChild("Size")!.LocalScale = new(figureScale);
        play.Seconds(0.05f);

        SceneObject number = enemy.Require<HPEnemyView>().view;
        float distance = camera.WorldToScreen(number.Position).Z;
        // Height of the view at that depth, 2 * d * tan(fov / 2). With 40 degrees and a depth of 3
        // that is about 2.18, so the number may be about 0.04 to 0.11 high.
        float viewHeight = 2f * distance * MathF.Tan(camera.FieldOfView / 2f * Maths.DegToRad);
        Assert.InRange(number.WorldScale.Y / viewHeight, 0.02f, 0.05f);
    });
}
