/*
 * Builds shooting targets that fold at the foot and break apart piece by piece. Add makes the foot
 * and a hinge lying flat, fills a body with parts for the chosen kind, then puts the Enemy on that
 * body and returns it. Each part goes through AddPart, which gives it a collider, health, a whole
 * mesh and a hidden set of shards. The meshes and the shatter animation are static and shared by
 * all targets. Shard count, angles and names tie the shards to the clip that moves them.
 */
using Content.Animations;
using Kordalin.ShootingRange;
using static Content.Palette;
using Enemy = Kordalin.ShootingRange.Enemy;

namespace Content.Models.Range;

/// <summary>The kinds of range target.</summary>
public enum TargetKind { Disc, Dummy, Armoured }

/// <summary>Builds the targets. Each stands on a hinge at its parent's origin and faces -z.</summary>
public static class RangeTargets
{
    private const float CentreHeight = 1.4f;
    private const float Thickness = 0.08f;
    private const int Shards = 6;

    /// <summary>
    /// The hinge's lying pose. It is the starting rotation as well as the reset and death rotation,
    /// so a new target is down until something raises it.
    /// </summary>
    private static readonly Vector3 Flat = new(90f, 0f, 0f);

    private static readonly Mesh Foot = Meshes.Make(m => m
        .Paint(Gunmetal).Box(new(0f, 0.08f, 0f), new(0.6f, 0.16f, 0.36f), 0.04f)
        .Paint(Yellow).Cylinder(new(-0.2f, 0.16f, 0f), new(0.2f, 0.16f, 0f), 0.07f));

    /// <summary>
    /// Stands behind the faces, from z = 0.03 back, and reaches y = 1.1, past the lower edge of the
    /// disc at 0.9, so the two look joined.
    /// </summary>
    private static readonly Mesh Post = Meshes.Make(m => m.Paint(Wood).Box(new(0f, 0.55f, 0.06f), new(0.1f, 1.1f, 0.06f), 0.015f));
    private static readonly Mesh Disc = Meshes.Make(m => Rings(m, 0.5f, Red));
    private static readonly Mesh Head = Meshes.Make(m => Rings(m, 0.23f, Red));

    private static readonly Mesh Torso = Meshes.Make(m => m
        .Paint(Orange)
            .Extrude(Outlines.Of(-0.27f, -0.48f, 0.27f, -0.48f, 0.37f, 0.3f, 0.2f, 0.45f, -0.2f, 0.45f, -0.37f, 0.3f), Thickness, 0.02f)
        .At(new(0f, 0.06f, -0.02f), _ => Rings(m, 0.24f, Red)));

    private static readonly Mesh Arm = Meshes.Make(m => m.Paint(Orange).Extrude(Outlines.RoundedRect(new(0.19f, 0.72f), 0.09f), Thickness));

    private static readonly Mesh Plate = Meshes.Make(m => m
        .Paint(Blue).Extrude(Outlines.Of(0f, -0.46f, 0.36f, -0.2f, 0.36f, 0.36f, -0.36f, 0.36f, -0.36f, -0.2f), Thickness, 0.025f)
        .Paint(White).Extrude(Outlines.Star(5, 0.2f, 0.09f), 0.04f, center: new(0f, 0.02f, -0.04f)));

    private static readonly Mesh Visor = Meshes.Make(m => m
        .Paint(Blue).Box(default, new(0.52f, 0.5f, Thickness), 0.035f)
        .Paint(Ink).Block(new(0f, 0.04f, -0.04f), new(0.36f, 0.08f, 0.02f)));

    /// <summary>
    /// A wedge with its tip at the origin, about 61 degrees wide. Six of them at 60-degree steps
    /// close into a hexagon; another shard count needs another wedge.
    /// </summary>
    private static readonly Mesh Shard = Meshes.Make(m => m.Paint(White).Extrude(Outlines.Of(0f, 0f, 0.5f, 0.85f, -0.5f, 0.85f), 0.2f));
    private static readonly AnimationGraph Shatter = new(ShatterClip());

    /// <summary>A bullseye in the xy plane.</summary>
    public static void Rings(MeshBuilder m, float radius, Rgba color)
    {
        // Each ring is 20% of the radius smaller and 8 mm further forward than the last, so the
        // larger ones stay visible around it. A radius of 0.5 gives 0.5, 0.4, 0.3, 0.2 and 0.1,
        // and the centre gets the given colour.
        for (int ring = 0; ring < 5; ring++)
        {
            Vector3 front = new(0f, 0f, -Thickness / 2f - ring * 0.008f);
            m.Paint(ring % 2 == 0 ? color : White).Cylinder(new(0f, 0f, Thickness / 2f), front, radius * (1f - ring * 0.2f), 20);
        }
    }

    public static Enemy Add(SceneObject parent, TargetKind kind)
    {
        // Added to the parent and not to the hinge, so the foot stays on the ground while post and
        // body swing.
        parent.AddModel("Foot", Foot);
        SceneObject hinge = parent.AddChild("Hinge", new(0f, 0.12f, 0f), Flat);
        hinge.Add(new EnemyRotatableShowable { resetRotation = Flat, deathRotation = Flat });
        hinge.AddModel("Post", Post);

        SceneObject body = hinge.AddChild(kind.ToString(), new(0f, CentreHeight, 0f));
        if (kind == TargetKind.Disc) AddDisc(body);
        else AddDummy(body, kind == TargetKind.Armoured);

        // Added and validated only after the body has its parts.
        Enemy target = body.Add(new Enemy { hitDeviation = new(18f, 14f), hitDeviationLerp = 10f });
        target.Validate();
        return target;
    }

    private static void AddDisc(SceneObject body)
    {
        EnemyPart disc = AddPart(body, "Disc", Disc, Red, default, new(0.95f, 0.95f), hp: 10f);
        disc.isEnemyDeathPart = true;

        // A hit in the very centre would not make the target wobble.
        disc.hitPoint = disc.Owner.AddChild("Hit point", new(0.04f, 0.04f, 0f));
    }

    /// <summary>
    /// Torso and head are both death parts. Arms and armour are not, but they are tied to the torso
    /// so that they break with it.
    /// </summary>
    private static void AddDummy(SceneObject body, bool isArmoured)
    {
        EnemyPart torso = AddPart(body, "Torso", Torso, Orange, new(0f, -0.05f, 0f), new(0.7f, 0.95f), hp: 18f);
        EnemyPart head = AddPart(body, "Head", Head, Red, new(0f, 0.62f, 0f), new(0.46f, 0.46f), hp: 8f);
        torso.isEnemyDeathPart = head.isEnemyDeathPart = true;

        List<EnemyPart> attached = [AddArm(-1f), AddArm(1f)];
        if (isArmoured)
        {
            // Armour sits at z = -0.2. Its colliders end at -0.12 and the ones behind start at
            // -0.08, so a shot from the front meets the armour first.
            attached.Add(AddPart(body, "Plate", Plate, Blue, new(0f, -0.02f, -0.2f), new(0.72f, 0.8f), hp: 14f));
            attached.Add(AddPart(body, "Visor", Visor, Blue, new(0f, 0.63f, -0.2f), new(0.52f, 0.5f), hp: 10f));
        }

        // Only the torso is named here; the head is not a trigger for these parts.
        foreach (EnemyPart part in attached) part.automaticallyDieWithParts = [torso];

        EnemyPart AddArm(float side)
        {
            EnemyPart arm = AddPart(body, "Arm", Arm, Orange, new(side * 0.5f, -0.08f, 0f), new(0.22f, 0.72f), hp: 4f);
            // Turning the part's own object tilts the mesh, the collider and the shards together.
            arm.Owner.LocalEulerAngles = new(0f, 0f, side * 12f);
            return arm;
        }
    }

    /// <summary>
    /// The size sets the collider and the scale of the shards but not the mesh, so it has to be
    /// matched to the mesh by hand.
    /// </summary>
    private static EnemyPart AddPart(SceneObject body, string name, Mesh mesh, Rgba color, Vector3 position, Vector2 size, float hp)
    {
        SceneObject part = body.AddChild(name, position);
        part.Layer = GameLayers.Enemy.Layer;
        part.Add(new BoxCollider { Size = new(size, 0.16f), IsTrigger = true });
        part.Add(new HPController());

        SceneObject pieces = part.AddChild("Pieces");
        Material paint = Material.TwoTone(color);
        for (int i = 0; i < Shards; i++)
        {
            // The outer object carries the name that the clip moves. Angle and scale are on the
            // model inside it, so the animation does not overwrite them.
            SceneObject shard = pieces.AddChild($"Shard {i}");
            // The scale is half the average of width and height: the 0.95 by 0.95 disc gets 0.475.
            shard.AddModel("Model", Shard, default, new(0f, 0f, ShardAngle(i)), paint).Owner.LocalScale = new((size.X + size.Y) / 4f);
        }

        // Hidden while the part is whole.
        pieces.SetActive(false);
        // Health doubles as the reward, so a tougher part is worth more: 18 for the torso, 4 for
        // an arm.
        return part.Add(new EnemyPart
        {
            startHp = hp,
            rewardPoints = hp,
            fullMeshView = part.AddModel("Whole", mesh).Owner,
            breakMeshView = pieces.Add(new Base()),
            breakMeshViewAnimator = pieces.Add(new Animator { Graph = Shatter }),
        });
    }

    /// <summary>
    /// Used for both the resting shards and their flight, so each flies the way it points.
    /// </summary>
    private static float ShardAngle(int index) => index * 360f / Shards;

    private static AnimationClip ShatterClip()
    {
        AnimationClip clip = AnimationClip.Once("Shatter", 0.7f);
        for (int i = 0; i < Shards; i++)
        {
            // The wedge points up before it is turned, so turning the up vector by the same angle
            // gives its outward direction.
            Vector3 outwards = Rotations.Euler(0f, 0f, ShardAngle(i)) * Vector3.Up;
            // Outward speed cycles through 1.4, 1.8 and 2.2, and the spin differs for each shard,
            // so the burst looks uneven. The added vector throws all of them up and away from the
            // shooter. The names must match those made in AddPart.
            clip = clip.Fling($"Shard {i}", outwards * (1.4f + i % 3 * 0.4f) + new Vector3(0f, 2f, 1f), new(220f - i * 70f, i * 50f, 160f));
        }

        return clip;
    }
}
