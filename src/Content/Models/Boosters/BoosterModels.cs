/*
 * Assembles the meshes of BoosterMeshes into one display object per booster type. Build adds a
 * child named after the type, fills it with moved and scaled parts and returns it, which lets
 * Props.PickUp turn the whole piece. The drone has a method of its own, so that it can also be
 * built under another parent without the showpiece's tilt and scale.
 */
namespace Content.Models;

/// <summary>Each offered booster as a showpiece about a metre across, centred on its origin.</summary>
public static class BoosterModels
{
    private const float RotorSpeed = 1700f;

    public static SceneObject Build(BoosterType type, SceneObject parent)
    {
        SceneObject model = parent.AddChild(type.ToString());
        switch (type)
        {
            case BoosterType.grenade:
                // The mesh is about 0.245 m tall, so a scale of 4.4 makes it about 1.08 m.
                model.AddModel("Grenade", BoosterMeshes.Grenade, new(0f, -0.08f, 0f), new(0f, 0f, 12f)).Owner.LocalScale = new(4.4f);
                break;
            case BoosterType.rocket_launcher:
                SceneObject launcher = model.AddModel("Launcher", BoosterMeshes.Launcher, euler: new(-25f, 90f, 0f)).Owner;
                // A child of the launcher, so it shares the tilt and the scale. At z = 0.6 its
                // tail is in the tube and its wide head clears the mouth.
                launcher.AddModel("Rocket", BoosterMeshes.Rocket, new(0f, 0f, 0.6f));
                launcher.LocalScale = new(0.9f);
                break;
            case BoosterType.unlimited_ammo:
                // The mesh's middle is at y = -0.335, and times 1.35 that is -0.45, which the
                // offset cancels.
                model.AddModel("Drum", BoosterMeshes.DrumMagazine, new(0f, 0.45f, 0f)).Owner.LocalScale = new(1.35f);
                break;
            case BoosterType.double_damage:
                foreach (float side in (float[])[-1f, 1f])
                {
                    SceneObject round =
                        model.AddModel("Round", BoosterMeshes.Cartridge, new(side * 0.22f, -0.55f, 0f), new(0f, 0f, side * -8f)).Owner;
                    // The cartridge stands on its origin, so 0.9 is near its tip, and as a child
                    // the flame follows the lean.
                    Particles.FlameTrail(round.AddChild("Tip", new(0f, 0.9f, 0f)), 1.2f).PlaysOnEnable = true;
                }

                break;
            case BoosterType.drone:
                // The half turn makes the drone, modelled facing +z, look towards -z, from where
                // props are met.
                SceneObject drone = model.AddChild("Drone", default, new(12f, 180f, 0f));
                AddDrone(drone);
                drone.LocalScale = new(1.2f);
                break;
            case BoosterType.increase_regeneration_and_max_hp:
                model.AddModel("Kit", BoosterMeshes.FirstAidKit);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, "This booster is not offered.");
        }

        return model;
    }

    /// <summary>Gives the drone's turret.</summary>
    public static SceneObject AddDrone(SceneObject parent)
    {
        parent.AddModel("Body", BoosterMeshes.DroneBody);
        // Rotors on one diagonal turn one way and those on the other the other way, as a real drone's do.
        parent.Add(new ObjectsRotator { batches = [Rotors(1f), Rotors(-1f)] });

        return parent.AddModel("Turret", BoosterMeshes.DroneTurret, new(0f, -0.13f, 0.04f)).Owner;

        // Makes one diagonal: a turn of 1 puts rotors at (1, 1) and (-1, -1), and a turn of -1 at
        // (-1, 1) and (1, -1).
        ObjectsRotator.ObjectsBatch Rotors(float turn) => new()
        {
            angularVelocity = new(0f, turn * RotorSpeed, 0f),
            objects = [Rotor(turn, 1f), Rotor(-turn, -1f)],
        };

        SceneObject Rotor(float x, float z) => parent.AddModel("Rotor", BoosterMeshes.DroneRotor, new(x * 0.32f, 0.095f, z * 0.3f)).Owner;
    }
}
