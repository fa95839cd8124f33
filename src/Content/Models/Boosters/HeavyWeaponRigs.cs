/*
 * Builds the first-person hands for the two heavy weapons and the missiles they launch. The
 * animation graphs and both missile prefabs are made once, when the class initialises, and shared
 * by the hands that Build adds under an eye. An attack clip moves the object named "Arm" and calls
 * the throw and finish events by name, which ties the launch to the motion. The missile pivot is a
 * child of the arm, so the missile starts where the animation has carried it.
 */
namespace Content.Models;

/// <summary>The grenade, the rocket and the hands that launch them.</summary>
public static class HeavyWeaponRigs
{
    /// <summary>
    /// Clips find their target by this name, so the moving object of both rigs must bear it; in the
    /// launcher's rig that is the launcher itself.
    /// </summary>
    private const string Arm = "Arm";
    /// <summary>
    /// Taken with nameof, so renaming the handler cannot leave the clips calling an old name. The
    /// launcher's Fire clip uses the same two names.
    /// </summary>
    private const string ThrowEvent = nameof(PlayerWeaponGrenadeHands.Animator_HeavyWeaponAttack);
    private const string FinishEvent = nameof(PlayerWeaponGrenadeHands.Animator_HeavyWeaponAttackFinish);

    /// <summary>
    /// Key times are fractions of the clip. The arm rises, draws back until 0.45 and is furthest
    /// forward at 0.62; the throw is called at 0.6, or 0.51 s in, while it still moves ahead.
    /// </summary>
    private static readonly AnimationGraph Lob = new(AnimationClip.Once("Lob", 0.85f)
        .Move(
            Arm, (0f, 0f, -0.55f, 0f), (0.25f, 0f, 0f, 0f), (0.45f, 0.04f, 0.08f, -0.12f),
            (0.62f, -0.06f, 0.2f, 0.25f), (1f, 0f, -0.7f, 0.1f))
        .Turn(Arm, (0f, 20f, 0f, 0f), (0.25f, 0f, 0f, 0f), (0.45f, -35f, 0f, 0f), (0.62f, 20f, 0f, 0f), (1f, 50f, 0f, 0f))
        .Call(0.6f, ThrowEvent)
        .Call(0.98f, FinishEvent));

    private static readonly AnimationGraph Launch = BuildLaunch();

    /// <summary>The throw carries it the 20 m that its pop-up promises.</summary>
    public static Grenade Grenade { get; } = BuildGrenade();

    public static Rocket Rocket { get; } = BuildRocket();

    /// <summary>Both pairs of hands, hidden, for a parent at the player's eye that looks along +z.</summary>
    public static List<IHeavyWeapon> Build(SceneObject eye) => [AddGrenadeHands(eye), AddLauncherHands(eye)];

    private static PlayerWeaponGrenadeHands AddGrenadeHands(SceneObject eye)
    {
        SceneObject hands = eye.AddChild("Grenade hands").Hidden();
        SceneObject arm = hands.AddModel(Arm, BoosterMeshes.Arm, new(0.2f, -0.36f, 1.1f)).Owner;
        // The initialiser runs before the outer Add, so the animator is already on the hands when
        // the weapon joins them. The force points up and ahead and decides the range promised at
        // Grenade, so change the two together.
        return hands.Add(new PlayerWeaponGrenadeHands
        {
            missilePrefab = Grenade,
            missilePivot = arm.AddChild("Missile", new(-0.025f, 0.09f, 0.03f)),
            animator = hands.Add(new Animator { Graph = Lob }),
            force = new(0f, 5.5f, 16.4f),
        });
    }

    private static RocketLauncherHands AddLauncherHands(SceneObject eye)
    {
        SceneObject hands = eye.AddChild("Launcher hands").Hidden();
        SceneObject arm = hands.AddModel(Arm, BoosterMeshes.Launcher, new(0.24f, -0.36f, 1f), new(0f, -2f, 0f)).Owner;
        // The hands sit at z = -0.02 and 0.3, where the launcher mesh has its two grips, and as
        // its children they follow its recoil.
        arm.AddModel("Right hand", BoosterMeshes.Arm, new(0.01f, -0.17f, -0.02f));
        arm.AddModel("Left hand", BoosterMeshes.Arm, new(-0.01f, -0.17f, 0.3f), new(0f, 60f, 0f));
        return hands.Add(new RocketLauncherHands
        {
            missilePrefab = Rocket,
            missilePivot = arm.AddChild("Missile", new(0f, 0f, 0.62f)),
            animator = hands.Add(new Animator { Graph = Launch }),
        });
    }

    /// <summary>
    /// Raise leads to Aim, which loops until the "attack" trigger starts Fire. Fire is entered from
    /// Aim alone, so the launcher is up before it shoots.
    /// </summary>
    private static AnimationGraph BuildLaunch()
    {
        AnimationClip raise = AnimationClip.Once("Raise", 0.35f)
            .Move(Arm, (0f, 0.1f, -0.7f, 0f), (1f, 0f, 0f, 0f))
            .Turn(Arm, (0f, 25f, 0f, 0f), (1f, 0f, 0f, 0f));
        AnimationClip aim = AnimationClip.Loop("Aim", 1.2f).Move(Arm, (0f, 0f, 0f, 0f), (0.5f, 0f, 0.012f, 0f), (1f, 0f, 0f, 0f));
        // The first keys equal Aim's resting pose, so the change does not jump. The rocket leaves
        // at 0.18, just before the kick that runs from 0.2 to 0.3.
        AnimationClip fire = AnimationClip.Once("Fire", 0.9f)
            .Move(Arm, (0f, 0f, 0f, 0f), (0.2f, 0f, 0f, 0f), (0.3f, 0f, 0.02f, -0.16f), (0.6f, 0f, 0f, 0f), (1f, 0.1f, -0.8f, 0f))
            .Turn(Arm, (0f, 0f, 0f, 0f), (0.2f, 0f, 0f, 0f), (0.3f, -7f, 0f, 0f), (0.6f, 0f, 0f, 0f), (1f, 25f, 0f, 0f))
            .Call(0.18f, ThrowEvent)
            .Call(0.98f, FinishEvent);
        return new AnimationGraph(raise).After(raise, aim).From(aim, fire, 0.05f, When.Trigger("attack"));
    }

    private static Grenade BuildGrenade()
    {
        var root = new SceneObject("Grenade");
        root.Add(new SphereCollider { Radius = 0.2f });
        root.Add(new RigidBody { Mass = 1f });
        SceneObject view = root.AddModel("View", BoosterMeshes.Grenade).Owner;
        // The blast hangs on the root beside the view, not under it, so it does not depend on the
        // view being shown.
        ParticleEmitter blast = Particles.Explosion(root, 1.4f).Sounding(SoundBank.Blast);
        Grenade grenade = root.Add(new Grenade { radius = 7f, damage = 300f, view = view, particle = blast });
        grenade.SetUp();
        return grenade;
    }

    private static Rocket BuildRocket()
    {
        var root = new SceneObject("Rocket");

        // Longer than a slow frame's flight, so that it cannot jump over an enemy.
        root.Add(new BoxCollider { Center = new(0f, -0.15f, -0.7f), Size = new(1.4f, 1.1f, 2f), IsTrigger = true });
        // Kinematic, so forces and gravity do not move it; its flight comes from the speed and
        // drift values below.
        root.Add(new RigidBody { IsKinematic = true });
        // The speed and the collider's length belong together: 2 m at 28 m/s covers a frame of up
        // to 0.071 s, so a faster rocket needs a longer box. At this speed the 200 m take about 7
        // s.
        return root.Add(new Rocket
        {
            radius = 9f,
            damage = 600f,
            view = root.AddModel("View", BoosterMeshes.Rocket).Owner,
            particle = Particles.Explosion(root, 1.7f).Sounding(SoundBank.Blast),
            trailParticle = Particles.RocketTrail(root.AddChild("Nozzle", new(0f, 0f, -0.4f))),
            dummy = root.AddChild("Flight path"),
            flyDistance = 200f,
            flySpeed = 28f,
            driftRadius = 0.5f,
            driftSpeed = 0.22f,
            driftLerp = 14f,
        });
    }
}
