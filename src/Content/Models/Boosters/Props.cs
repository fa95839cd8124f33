/*
 * Builds the interactive objects of a level: doors, windows, barrels and pick-ups. A public method
 * adds an object under the parent, gives it meshes and a collider, and adds the gameplay
 * component, whose SetUp comes after its fields and children exist. Doors and windows of several
 * bays go through Wall, which makes the framed bays and calls back to fill them. Both kinds of
 * window share AddGlass, whose shards are moved by the one Shatter graph. Meshes and graph are
 * static and shared, so a change shows in all props that use them.
 */
using Content.Animations;
using static Content.Palette;

namespace Content.Models;

/// <summary>What a level holds to kick, shatter, blow up and collect. Each stands on its position and is met from -z.</summary>
public static class Props
{
    /// <summary>
    /// A wall is this times its number of bays, so the usual three span 8.1 m.
    /// </summary>
    public const float BayWidth = 2.7f;

    private const float BayHeight = 3f;
    private const int ShardColumns = 3;
    private const int ShardRows = 3;

    /// <summary>
    /// Used for the whole sheet and the shards alike, so the glass keeps its look when it breaks.
    /// </summary>
    private static readonly Material Pane = Material.UnlitTransparent(Glass with { A = 0.5f });

    /// <summary>
    /// The posts end exactly at half the bay's width, so neighbouring bays meet without a gap.
    /// Beam, yellow band and dark stripes are 0.5, 0.52 and 0.53 deep, which keeps their faces from
    /// coinciding and flickering.
    /// </summary>
    private static readonly Mesh Frame = Meshes.Make(m => m
        .Paint(Gunmetal).MirrorX(_ => m.Box(new(BayWidth / 2f - 0.04f, BayHeight / 2f, 0f), new(0.08f, BayHeight, 0.24f), 0.015f))
        .Paint(Concrete).Box(new(0f, BayHeight + 0.3f, 0f), new(BayWidth, 0.6f, 0.5f), 0.04f)
        .Paint(Yellow).Block(new(0f, BayHeight + 0.12f, 0f), new(BayWidth, 0.18f, 0.52f))
        .Paint(Ink).Repeat(6, new(0.45f, 0f, 0f), _ => m.Block(new(-1.125f, BayHeight + 0.12f, 0f), new(0.2f, 0.18f, 0.53f))));

    // Hinged at the origin, reaching to the middle of the bay along +x.
    private static readonly Mesh WoodenLeaf = Meshes.Make(m => m
        .Paint(Red).Box(new(0.63f, BayHeight / 2f, 0f), new(1.26f, BayHeight - 0.04f, 0.1f), 0.02f)
        .Paint(Red.Darker(0.2f)).Box(new(0.6f, 0.95f, 0f), new(0.8f, 0.8f, 0.14f), 0.03f)
        .Paint(Glass).Cylinder(new(0.6f, 2.15f, -0.06f), new(0.6f, 2.15f, 0.06f), 0.3f)
        .Paint(Silver).Torus(new(0.6f, 2.15f, 0f), Vector3.Forward, 0.32f, 0.08f)
        .Box(new(0.63f, 0.22f, 0f), new(1.16f, 0.3f, 0.13f), 0.01f)
        .Paint(Gold).Box(new(1.13f, 1.4f, 0f), new(0.06f, 0.45f, 0.24f), 0.02f));

    /// <summary>
    /// Centred on its origin and 4.05 m wide, so two leaves fill the gate's 8.1 m. The yellow strip
    /// is at +x, the edge where the leaves meet, and the arrows point the other way, in which the
    /// leaf slides. The second leaf is the same mesh turned by 180 degrees.
    /// </summary>
    private static readonly Mesh SteelLeaf = Meshes.Make(m => m
        .Paint(Teal).Box(new(0f, BayHeight / 2f, 0f), new(BayWidth * 1.5f, BayHeight - 0.04f, 0.12f), 0.02f)
        .Paint(Teal.Darker(0.2f)).Repeat(2, new(0f, 2f, 0f), _ => m.Box(new(0f, 0.5f, 0f), new(BayWidth * 1.4f, 0.35f, 0.17f), 0.03f))
        .Paint(Yellow).Block(new(BayWidth * 0.75f - 0.1f, BayHeight / 2f, 0f), new(0.18f, BayHeight - 0.1f, 0.15f))
        .Paint(White).Repeat(3, new(-0.6f, 0f, 0f), _ => m.Extrude(
            Outlines.Of(0.2f, 0.4f, -0.05f, 0.4f, -0.35f, 0f, -0.05f, -0.4f, 0.2f, -0.4f, -0.1f, 0f), 0.16f, 0.01f, new(1.3f, 1.5f, 0f))));

    /// <summary>
    /// The two streaks lie 1 cm nearer to -z, the side the player comes from, so they do not
    /// coincide with the sheet.
    /// </summary>
    private static readonly Mesh Sheet = Meshes.Make(m => m
        .Quad(new(0f, BayHeight / 2f, 0f), new(BayWidth, BayHeight))
        .Quad(new(-0.5f, 2f, -0.01f), new(0.22f, 1.4f), new(0f, 0f, -35f))
        .Quad(new(-0.15f, 1.9f, -0.01f), new(0.09f, 1.1f), new(0f, 0f, -35f)));

    /// <summary>
    /// Two splinters in one mesh, sized to a grid cell of 0.9 by 1 m.
    /// </summary>
    private static readonly Mesh Shard = Meshes.Make(m => m
        .Extrude(Outlines.Of(-0.45f, -0.5f, 0.45f, -0.35f, 0.05f, 0f, -0.3f, 0.5f), 0.02f, 0.002f)
        .Extrude(Outlines.Of(0.45f, -0.2f, 0.42f, 0.5f, -0.1f, 0.42f), 0.02f, 0.002f));

    /// <summary>
    /// The star is set once on the -z side and repeated at quarter turns, so one faces the player
    /// whichever way the barrel is approached.
    /// </summary>
    private static readonly Mesh Drum = Meshes.Make(m => m
        .Paint(Red).Cylinder(default, new(0f, 1.5f, 0f), 0.55f, 14, 0.05f)
        .Paint(Yellow).Cylinder(new(0f, 0.5f, 0f), new(0f, 1f, 0f), 0.56f, 14)
        .Paint(Gunmetal).Repeat(4, new(0f, 0.48f, 0f), _ => m.Torus(new(0f, 0.04f, 0f), Vector3.Up, 0.55f, 0.035f, 14))
        .Cylinder(new(0.25f, 1.5f, 0f), new(0.25f, 1.56f, 0f), 0.09f, 6)
        .Paint(Ink).Around(4, Vector3.Up, _ => m.Extrude(Outlines.Star(7, 0.21f, 0.11f), 0.06f, 0.005f, new(0f, 0.75f, -0.55f))));

    private static readonly Mesh Pad = Meshes.Make(m => m
        .Paint(Blue).Cylinder(default, new(0f, 0.1f, 0f), 0.85f, 16, 0.03f)
        .Paint(Cyan).Torus(new(0f, 0.1f, 0f), Vector3.Up, 0.7f, 0.05f));

    /// <summary>
    /// Adds one Fling per shard to a single clip, under the names that AddGlass gives the shards.
    /// Outer columns fly outwards, as x is -0.9, 0 or 0.9, and all go towards +z, away from the
    /// player. The remainders vary the shards without randomness: shards 0, 1 and 2 get 8, 11 and
    /// 10 ahead, the same in each window.
    /// </summary>
    private static readonly AnimationGraph Shatter = new(ShardPlaces().Index().Aggregate(
        AnimationClip.Once("Shatter", 1.1f),
        (clip, shard) => clip.Fling(
            $"Shard {shard.Index}",
            new(shard.Item.X * 2.2f, shard.Item.Y * 1.3f, 8f + shard.Index * 7 % 4),
            new(170f + shard.Index * 53 % 200, shard.Item.X * 220f, shard.Index * 97 % 240 - 120f))));

    /// <summary>A wall of double doors, of which the player kicks open the one that is met.</summary>
    public static SceneObject KickDoor(SceneObject parent, Vector3 position, int bays = 3) => Wall("Doors", parent, position, bays, bay =>
    {
        // The inner face of the post, 1.27 m from the middle. A leaf is 1.26 m long, so the closed
        // pair leaves a gap of 2 cm.
        const float Hinge = BayWidth / 2f - 0.08f;
        // Only as wide as its own bay, so that the door in front of the player is the one that
        // reacts.
        AddReach(bay, BayWidth, 3.2f);
        // The right leaf is the left one turned by 180 degrees. From 0 to -100 and from 180 to 280
        // are opposite turns of 100 degrees, so both leaves swing to +z, away from the player.
        bay.Add(new InteractiveDoor { doors = [Leaf(-Hinge, 0f, -100f), Leaf(Hinge, 180f, 280f)] }).SetUp();

        InteractiveDoor.Door Leaf(float x, float shut, float open) =>
            new(bay.AddModel("Leaf", WoodenLeaf, new(x, 0f, 0f), new(0f, shut, 0f)).As<Base>(), open, 0.35f, Ease.OutBack);
    });

    /// <summary>A gate three bays wide.</summary>
    public static SceneObject SlidingDoor(SceneObject parent, Vector3 position)
    {
        SceneObject gate = parent.AddChild("Sliding door", position);
        // Only the frame's own object is stretched to three bays. The leaves are added to the gate
        // instead, or they would be stretched too.
        gate.AddModel("Frame", Frame).Owner.LocalScale = new(3f, 1f, 1f);
        // Wider than the gate and 7 m deep, against 3.2 m for a kicked door, so the leaves start
        // to part well before the player arrives.
        AddReach(gate, BayWidth * 4f, 7f);
        gate.Add(new InteractiveDoorSlidable { doors = [Leaf(-1f, 0f), Leaf(1f, 180f)] }).SetUp();
        return gate;

        InteractiveDoorSlidable.Door Leaf(float side, float yaw) => new(
            gate.AddModel("Leaf", SteelLeaf, new(side * BayWidth * 0.75f, 0f, 0f), new(0f, yaw, 0f)).As<Base>(),
            side * BayWidth * 2.2f,
            0.5f,
            Ease.InOutSine);
    }

    /// <summary>A wall of panes to run through.</summary>
    public static SceneObject Window(SceneObject parent, Vector3 position, int bays = 3) => Wall("Windows", parent, position, bays, bay =>
    {
        (SceneObject pane, SceneObject whole, Animator broken) = AddGlass(bay);
        // Put on the pane and not on the bay, so that the collider goes when the pane destroys
        // itself.
        AddReach(pane, BayWidth, 1.8f);
        pane.Add(new InteractiveWindow { fullGlassHolder = whole, brokenGlassHolder = broken.Owner, animator = broken }).SetUp();
    });

    /// <summary>A wall of panes that the gun shoots out.</summary>
    public static SceneObject ShootableWindow(SceneObject parent, Vector3 at, int bays = 3) => Wall("Panes", parent, at, bays, bay =>
    {
        (SceneObject pane, SceneObject whole, Animator broken) = AddGlass(bay);
        // A thin box at the glass itself, for shots to hit, in place of the zone in front that the
        // other window uses.
        pane.Add(new BoxCollider { Center = new(0f, BayHeight / 2f, 0f), Size = new(BayWidth, BayHeight, 0.2f) });
        pane.Add(new ShootableWindow
        {
            fullGlassHolder = whole,
            brokenGlassHolder = broken.Owner,
            animator = broken,
            baseObject = pane.Add(new Base()),
            hitPoint = pane.AddChild("Hit point", new(0f, 1.4f, 0f)),
        }).SetUp();
    });

    public static SceneObject Barrel(SceneObject parent, Vector3 position, float damage, float radius = 5.5f)
    {
        SceneObject barrel = parent.AddChild("Barrel", position);
        // The blast is later hung on the hit point and not on the view, so the two can be shown
        // independently.
        SceneObject view = barrel.AddModel("View", Drum).Owner, middle = barrel.AddChild("Hit point", new(0f, 0.9f, 0f));
        view.AddShadow(0.8f);
        // Stands on the ground, from 0 to 1.8 m, and is slightly larger than the drum, which is
        // 1.5 m high and 0.55 m in radius.
        barrel.Add(new CapsuleCollider { Center = new(0f, 0.9f, 0f), Radius = 0.6f, Height = 1.8f });
        barrel.Add(new ExplodableBarrel
        {
            radius = radius,
            damage = damage,
            hitPoint = middle,
            view = view,
            particle = Particles.Explosion(middle, 1.3f).Sounding(SoundBank.Blast),
        }).SetUp();
        return barrel;
    }

    public static SceneObject PickUp(SceneObject parent, Vector3 position, BoosterType type)
    {
        SceneObject pickUp = parent.AddModel("Pick-up", Pad, position).Owner;
        SceneObject hover = pickUp.AddChild("Hover", new(0f, 1f, 0f)).Bobbing(0.08f);
        // Bobbing and turning act on separate objects, so neither overwrites the other's motion.
        // The sign hangs on the hovering one, so it bobs along but does not spin and stays
        // readable.
        BoosterModels.Build(type, hover).Turning(new(0f, 110f, 0f));
        Particles.Sparkle(hover);
        SceneObject sign = hover.AddChild("Advertisement mark", new(0f, 1f, 0f));
        sign.AddModel("Plate", m => m
            .Paint(Blue).Extrude(Outlines.RoundedRect(new(0.74f, 0.52f), 0.12f), 0.08f, 0.02f)
            .Paint(White).Extrude(Outlines.Of(-0.1f, -0.16f, 0.17f, 0f, -0.1f, 0.16f), 0.14f, 0.01f));
        // On the pad, which keeps still, so the area for collecting does not bob with the booster.
        pickUp.Add(new BoxCollider { Center = new(0f, 1f, 0f), Size = new(1.2f, 2f, 1.6f) });
        pickUp.Add(new BoosterInGamePickUp { boosterType = type }).SetUp();
        return pickUp;
    }

    private static SceneObject Wall(string name, SceneObject parent, Vector3 position, int bays, Action<SceneObject> fill)
    {
        SceneObject wall = parent.AddChild(name, position);
        // Centres the bays on the wall's position: three stand at -2.7, 0 and 2.7, two at -1.35
        // and 1.35. With zero bays the wall stays empty and the callback is not called.
        for (int i = 0; i < bays; i++) fill(wall.AddModel("Bay", Frame, new((i - (bays - 1) / 2f) * BayWidth, 0f, 0f)).Owner);
        return wall;
    }

    /// <summary>
    /// The box runs from the prop's plane towards -z, where the player comes from: a reach of 3.2
    /// is centred at z = -1.6.
    /// </summary>
    private static void AddReach(SceneObject prop, float width, float reach) =>
        prop.Add(new BoxCollider { Center = new(0f, BayHeight / 2f, -reach / 2f), Size = new(width, BayHeight, reach) });

    // The pane is an object of its own, because it destroys itself and the frame stays.
    private static (SceneObject Pane, SceneObject Whole, Animator Broken) AddGlass(SceneObject bay)
    {
        SceneObject pane = bay.AddChild("Pane"), broken = pane.AddChild("Broken").Hidden();
        // Quarter turns make the repeated mesh look less regular. The index in the name ties a
        // shard to its Fling in the Shatter graph.
        foreach ((int i, Vector3 place) in ShardPlaces().Index()) broken.AddModel($"Shard {i}", Shard, place, new(0f, 0f, i * 90f), Pane);
        // Set to play on enabling, so the splinters and their sound start when the hidden broken
        // half is shown, without a call of their own.
        Particles.GlassShards(broken.AddChild("Splinters", new(0f, 1.5f, 0.5f)), 1.4f)
            .Sounding(SoundBank.Shatter).PlaysOnEnable = true;
        // The animator sits on the broken half because the shards that its clip names are that
        // object's children.
        return (pane, pane.AddModel("Whole", Sheet, material: Pane).Owner, broken.Add(new Animator { Graph = Shatter }));
    }

    /// <summary>
    /// Cell centres row by row from the lower left: x is -0.9, 0, 0.9 and y is 0.5, 1.5, 2.5.
    /// AddGlass and Shatter both number the shards by this order, so it must not differ between
    /// calls.
    /// </summary>
    private static IEnumerable<Vector3> ShardPlaces() =>
        from row in Enumerable.Range(0, ShardRows)
        from column in Enumerable.Range(0, ShardColumns)
        select new Vector3(((column + 0.5f) / ShardColumns - 0.5f) * BayWidth, (row + 0.5f) / ShardRows * BayHeight, 0f);
}
