/*
 * Assembles the shooting range under one world object tied to ShootingRangeStateHideable. Build
 * places the hall and the gun wall, then makes the approach camera, the player and the level's
 * objects as it hands them to the managers, and leaves the screens to the end. AddPlayer hangs the
 * camera and both real guns from one shake pivot, so that they move together.
 */
using Content.Models.Range;
using Content.Screens;
using Kordalin.GameSniper;
using Kordalin.ShootingRange;

namespace Content;

/// <summary>The indoor range: its hall, the wall of guns beside it, the player at the firing line and the screens.</summary>
public static class ShootingRangeScene
{
    public const float FieldOfView = 60f;

    /// <summary>
    /// The player stands at this point, and the approach camera takes 0.7 off its z, which puts it
    /// at (0, 1.7, -0.7).
    /// </summary>
    private static readonly Vector3 Eye = new(0f, 1.7f, 0f);

    public static void Build(MainStage stage)
    {
        SceneObject world = stage.AddWorld<ShootingRangeStateHideable>("Shooting range");
        RangeHall.Build(world);
        RangeBoards.Build(stage, world.AddChild("Gun wall", RangeHall.GunWall));

        // It stops a step short of the counter, and the player's own camera takes that step.
        SceneObject approach = world.AddChild("Approach camera", Eye - new Vector3(0f, 0f, 0.7f));
        approach.Add(new VirtualCamera { FieldOfView = FieldOfView, BlendSeconds = 1f });
        approach.SetActive(false);

        stage.AddManager(new ShootingRangeFlowManager { transitionCameraToShootingRange = approach });
        stage.AddManager(new ShootingRangePlayerManager { player = AddPlayer(world) });
        stage.AddManager(new ShootingRangeGenerationManager
        {
            spawnPoint = world.AddChild("Level"),
            generationDoors = RangeHall.AddDoors(world),
        });
        stage.AddManager(new ShootingRangePopUpRequestor { isShownPrefsKey = "shot.rang.invited" });
        RangeScreens.Build(stage);
    }

    private static ShootingRangePlayer AddPlayer(SceneObject world)
    {
        SceneObject body = world.AddChild("Firing line", Eye).AddChild("Player");
        Base shake = body.AddChild("Shake").Add(new Base());
        shake.Owner.Add(new VirtualCamera { FieldOfView = FieldOfView, BlendSeconds = 1f });
        // Both weapon types shake the same pivot: by 0.006 m for 0.08 s without a scope, and by
        // 0.02 m for 0.2 s with one.
        body.Add(new ShootingRangePlayerShakeCamera
        {
            pivots =
            [
                new(ShootingRangeWeaponType.NoScope, shake, Shake(0.006f, 0.08f)),
                new(ShootingRangeWeaponType.WithScope, shake, Shake(0.02f, 0.2f)),
            ],
        });

        SceneObject simple = shake.Owner.AddChild("Ordinary gun"), scoped = shake.Owner.AddChild("Sniper gun");
        PlayerSniperWeapon sniper = SniperRig.Add(scoped);
        ShootingRangeWeaponProvider provider = body.Add(new ShootingRangeWeaponProvider
        {
            dummyWeapon = body.AddChild("No gun").Add(new ShootingRangeWeaponDummy()),
            simpleWeapon = simple.Add(new ShootingRangeWeaponSimple { weapon = GunRigs.AddSingle(simple) }),
            sniperWeapon = scoped.Add(new ShootingRangeWeaponSniper { sniperWeapon = sniper, weapon = sniper.Require<PlayerWeapon>() }),
        });
        return body.Add(new ShootingRangePlayer { weaponProvider = provider });
    }

    /// <summary>
    /// Metres come first and seconds second. Both are floats, so swapped arguments would still
    /// compile. The zero depth keeps the shake sideways and vertical.
    /// </summary>
    private static ShakeSettings Shake(float metres, float seconds) =>
        new() { duration = seconds, strength = new(metres, metres, 0f), vibrato = 4, fadeOut = true };
}
