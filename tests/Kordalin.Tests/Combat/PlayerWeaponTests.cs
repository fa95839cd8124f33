/*
 * Plays the player's guns in a running arena and checks whom they hit, how they count rounds and
 * how a pair of guns acts as one. Most tests run through Arena.Play, which hands over a driver for
 * game time and an arena with a gun and enemies; the last starts a stage inside Isolated.Game,
 * because it depends on saved data. Game time is moved on by Seconds and WaitUntil, so an
 * assertion placed before such a call sees what the calls above it did at once.
 */
using Content.Settings;
using Kordalin.Assemble;
using Kordalin.GameShared;
using Kordalin.Global;

namespace Kordalin.Tests.Combat;

public sealed class PlayerWeaponTests
{
    /// <summary>
    /// Far more hit points than a magazine can take away, so a target outlives the shooting and the
    /// damage can be read as a difference.
    /// </summary>
    private const int Tough = 1_000_000;

    [Fact]
    public void ItFiresAtWhatIsInItsCorridorUntilEmptyAndReloads() => Arena.Play((play, arena) =>
    {
        PlayerWeapon gun = arena.gun;
        List<string> heard = [];
        gun.onBulletsCountChanged += () => heard.Add($"{gun.AvailableBulletsCount}");
        gun.onFire += () => heard.Add("fire");
        gun.onStartReload += () => heard.Add("reloading");
        gun.onFinishReload += () => heard.Add("reloaded");
        // Neither of these may draw a shot during a second of tracking: the first is near but 1.8
        // to the side, the second is straight ahead but 25 away. The later target also stands 1.8
        // aside and is shot at 12 ahead, so the sideways offset alone does not rule a target out.
        arena.Spawn(Tough, ahead: 2f, aside: 1.8f);
        arena.Spawn(Tough, ahead: 25f);
        gun.SetDamageMultiplier(2f);
        gun.StartTrackEnemiesForAttack();
        play.Seconds(1f);
        Assert.Empty(heard);

        Enemy target = arena.Spawn(Tough, ahead: 12f, aside: 1.8f);
        play.WaitUntil("a reload", () => heard.Contains("reloaded"), timeout: 30f);

        int size = gun.MaxBulletsInMagazineCount, reloaded = heard.IndexOf("reloaded");
        // Counting back from the first "reloaded" gives the end of the magazine without knowing
        // how many shots came before. The order matters to listeners: the count is already 0 when
        // the last shot is announced, and already full when the reload is reported as finished.
        Assert.Equal(["0", "fire", "reloading", $"{size}", "reloaded"], heard[(reloaded - 4)..(reloaded + 1)]);
        // The whole magazine must have landed on this one target at double damage. With 10 rounds
        // of 3, for example, 60 hit points would be gone.
        Assert.Equal(Tough - 2f * size * gun.AssembledWeapon.GetDamagePerBullet(), target.hpController.GetHp(), 1f);
    });

    [Fact]
    public void ABulletSparesATargetThatWasReusedOrDestroyed() => Arena.Play((play, arena) =>
    {
        Enemy reused = arena.Spawn(hp: 10), destroyed = arena.Spawn(hp: 10, aside: 3f);
        arena.Shoot(reused, 4f);
        arena.Shoot(destroyed, 4f);
        // Off and on again is how the same enemy object begins a new life, so the bullet already
        // on its way must not count it as its target any more. The destroyed enemy beside it
        // covers the other way a target can vanish in mid-flight.
        reused.Owner.SetActive(false);
        reused.Owner.SetActive(true);
        destroyed.Owner.Destroy();
        play.Seconds(0.5f);

        // Both keep their 10 hit points, and the bullets are gone too instead of flying on without
        // a target.
        Assert.Equal([10, 10], [reused.hpController.GetHp(), destroyed.hpController.GetHp()]);
        Assert.Null(Scenes.Find<PlayerWeaponBullet>());
    });

    /// <summary>
    /// The shot of 5 is doubled to 10. The first enemy uses up 4 of it, so a piercing bullet has 6
    /// left and the enemy behind drops from 20 to 14; without piercing that enemy stays at 20.
    /// </summary>
    [ParallelTheory]
    [InlineData(true, 14)]
    [InlineData(false, 20)]
    public void OnlyAPiercingBulletCarriesWhatIsLeftToTheNextTarget(bool pierces, int hpBehind) => Arena.Play((play, arena) =>
    {
        arena.gun.FindInChildren<AssembledWeaponPartBody>()!.canBulletShootMoreAfterHit = pierces;
        Enemy first = arena.Spawn(hp: 4), behind = arena.Spawn(hp: 20, ahead: 13f);
        play.Seconds(0.4f);
        arena.gun.SetDamageMultiplier(2f);
        arena.Shoot(first, 5f);
        play.Seconds(0.5f);
        Assert.Equal((false, hpBehind), (first.IsAlive, behind.hpController.GetHp()));
    });

    [Fact]
    public void AVolleyTakesOneShotAndOnlyThePelletsOnTargetHurt() => Arena.Play((play, arena) =>
    {
        AssembledWeaponPartBody body = arena.gun.FindInChildren<AssembledWeaponPartBody>()!;
        (body.bulletsPerShoot, body.bulletsShootAngle) = (5, 20f);
        Enemy target = arena.Spawn(hp: 1000, ahead: 8f);
        play.Seconds(0.4f);
        // No game time passes between start and stop, so the five bullets counted next come from a
        // shot fired inside the start call itself.
        arena.gun.StartTrackEnemiesForAttack();
        arena.gun.StopTrackEnemiesForAttack();
        Assert.Equal(5, Scenes.FindAll<PlayerWeaponBullet>().Count());
        play.Seconds(0.5f);

        Assert.Equal(arena.gun.MaxBulletsInMagazineCount - 1, arena.gun.AvailableBulletsCount);
        // Five bullets flew, yet the loss is one body.damage to within 0.99, not five times that:
        // pellets that go wide take nothing off.
        Assert.Equal(1000 - body.damage, target.hpController.GetHp(), 0.99f);
    });

    [Fact]
    public void TwoGunsShareTheCountAndKeepTrackingAndBoosterAcrossAHandSwitch() => Arena.Play((play, _) =>
    {
        DoublePlayerWeapon pair = GameGlobalReferencesManager.FindPlayerDoubleWeapon()!;
        Assert.Equal(2 * pair.mainWeapon.MaxBulletsInMagazineCount, pair.AvailableBulletsCount);
        pair.StartTrackEnemiesForAttack();
        pair.MakeUnlimitedAmmo();

        // Tracking and unlimited ammo were asked of the pair while it had two guns. The second gun
        // loses its controller here, so when it comes back it has to be given both states anew.
        pair.DeactivateSecondWeapon();
        play.Seconds(0.6f);
        Assert.False(pair.IsDoubledWeapon());
        Assert.Null(pair.secondWeapon.assembledWeaponController);

        pair.ActivateSecondWeapon();
        // A repeated request must leave the same pair as a single one.
        pair.ActivateSecondWeapon();
        play.Seconds(0.6f);
        Assert.All([pair.mainWeapon, pair.secondWeapon], gun => Assert.True(gun.IsTrackingEnemies && gun.IsUnlimitedAmmoActivated));
        Assert.Equal(pair.mainWeapon.MaxBulletsInMagazineCount, pair.secondWeapon.MaxBulletsInMagazineCount);
    });

    [Fact]
    public void ARocketTakesBothHandsAndTrackingFollowsTheLastRequest() => Arena.Play((play, arena) =>
    {
        SceneObject eye = Camera.Main!.Owner;
        arena.Spawn(Tough).SetPosition(eye.Position + 15f * eye.Forward);
        DoublePlayerWeapon pair = GameGlobalReferencesManager.FindPlayerDoubleWeapon()!;
        pair.StartTrackEnemiesForAttack();
        Assert.True(pair.TryAttackByHeavyWeapon(HeavyWeaponType.grenade));
        Assert.False(pair.TryAttackByHeavyWeapon(HeavyWeaponType.grenade));
        Assert.True(pair.secondWeapon.IsTrackingEnemies);
        // The stop arrives while the throw is still going on. When the throw ends the guns must
        // follow this request and not the tracking that was on when it began.
        pair.StopTrackEnemiesForAttack();
        play.WaitUntil("the throw to end", () => !pair.IsHeavyWeaponAttack());
        Assert.False(pair.mainWeapon.IsTrackingEnemies);

        pair.StartTrackEnemiesForAttack();
        pair.TryAttackByHeavyWeapon(HeavyWeaponType.rocket_launcher);
        // A rocket stops the second gun's tracking, while the grenade above left it on. As the
        // last request was to track, both guns must take it up again afterwards.
        Assert.False(pair.secondWeapon.IsTrackingEnemies);
        play.WaitUntil("both guns to track again", () => pair.mainWeapon.IsTrackingEnemies && pair.secondWeapon.IsTrackingEnemies);
    });

    [Fact]
    public void AMissileBurstsOnEnemiesAndTheGroundAndPassesThroughCover() => Arena.Play((_, _) =>
    {
        Grenade template = Scenes.Find<PlayerWeaponGrenadeHands>(includeInactive: true)!.missilePrefab;
        (LayerInfo Layer, bool Bursts)[] cases =
            [(GameLayers.Cover, false), (GameLayers.Ground, true), (GameLayers.Enemy, true), (GameLayers.EnemyCollidable, true)];
        foreach ((LayerInfo layer, bool bursts) in cases)
        {
            // A burst switches the view off, so each layer gets a fresh copy.
            Grenade grenade = Template.Copy(template);
            SceneObject touched = SceneObject.Spawn(layer.LayerName);
            touched.Layer = layer.Layer;
            // The trigger is called by hand, which leaves the layer of the touched object as the
            // one thing that differs between the cases.
            grenade.OnTriggerEnter(touched.Add(new BoxCollider()));
            // An active view means the missile flies on, so the two flags must differ: the ground
            // gives true against false, cover gives false against true.
            Assert.True(bursts != grenade.view.IsActive, $"{layer.LayerName}: {(bursts ? "bursts" : "flies on")}");
        }
    });

    [Fact]
    public void AStageWhoseSavedGunHasNoBodyIsPlayedWithTheDefaultGun() => Isolated.Game(play =>
    {
        AssembleConfig config = TableConfigs.For(GameModeType.shotgun_mode);
        // The save holds just the first part of the default gun. It has to be in place before the
        // stage starts, since the stage's gun is made from it or, as here, from the default
        // instead.
        PrefstoreX.SetList(config.assembleBoardPrefstoreKey, config.defaultAssembleSavedData[..1]);
        var scenery = new SceneObject("Scenery");
        var stage = new LevelStage
        {
            modeType = GameModeType.shotgun_mode,
            startPoint = scenery,
            levelRunForward = Content.Levels.ShotgunRuns.Build().OfType<GameRunForward.LevelRunForward>().First(),
        };
        ComplexLevelManager.GetInstance().StartComplexLevel(new ComplexLevel { complexLevelObject = scenery, levelStages = [stage] });
        play.Seconds(1f);

        AssembledWeaponController gun = GameGlobalReferencesManager.FindPlayerDoubleWeapon()!.mainWeapon.AssembledWeapon;
        Assert.Same(config, gun.GetConfig());
        Assert.True(gun.IsWeaponReadyToShoot());
    });
}
