/*
 * Registers the booster managers and builds the drone, hidden at first, which others reach through
 * its reference holder.
 */
using Content.Settings;

namespace Content;

/// <summary>The boosters' registry, their screens and the drone.</summary>
public static class BoostersScene
{
    public static void Build(MainStage stage)
    {
        stage.AddManager(new BoostersManager { configs = BoosterCatalog.Build() });
        stage.AddManager(new AvailableBoosterCountManager());
        stage.AddManager(new PlayerWeaponDroneReferenceHolder { drone = AddDrone(stage.AddWorld("Drone").Hidden()) });
        BoosterScreens.Build(stage);
    }

    /// <summary>
    /// The scale applies to the model's branch only. The wobbling target hangs on the root and
    /// keeps its full swing, while the muzzle hangs on the turret, so shots start where the turret
    /// points.
    /// </summary>
    private static PlayerWeaponDrone AddDrone(SceneObject root)
    {
        SceneObject model = root.AddChild("Model");
        model.LocalScale = new(0.8f);
        SceneObject turret = BoosterModels.AddDrone(model);
        PlayerWeaponDrone drone = root.Add(new PlayerWeaponDrone
        {
            fireRate = 0.2f,
            damage = 30f,
            sightAngle = 25f,
            moveLerp = 9f,
            rotationLerp = 6f,
            playerOffsetOnActivation = new(-1.5f, 4.5f, 1f),
            playerOffset = new(-0.6f, 3.1f, 5.4f),
            followLocalTarget = root.AddChild("Wobble").Swinging(new(0.05f, 0.08f, 0f)),
            bulletPivot = turret.AddChild("Muzzle", new(0f, -0.02f, 0.3f)),
            bulletPrefab = Bullets.PlayerBullet(),
        });
        // Added last, since it needs the finished drone component to follow its shoot point.
        turret.Add(new DronePartLookAtShootPoint { drone = drone, lerp = 14f });
        return drone;
    }
}
