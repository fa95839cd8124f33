/*
 * Makes the mesh and the ground colliders of one roof from the same slabs, so that what the player
 * sees and what carries it have the same holes. Add hangs both on one object at the roof's start;
 * Building draws the upright walls first, then everything on the deck inside a frame tilted by the
 * roof's pitch. Slabs and holes are measured along the slope, so they fit only in that tilted
 * frame. The look gives the colours, and the roof's seed picks the wall and the furniture.
 */
using static Content.Palette;

namespace Content.Levels;

/// <summary>Gives a roof of a run its ground and its look.</summary>
internal static class RooftopModels
{
    // A fallen player looks for the next ground from five units down.
    private const float GroundDepth = 12f;
    private const float DeckThickness = 0.5f;
    private const float TileLength = 4f;
    private const float LeadIn = 3f;
    /// <summary>
    /// Distance from the roof's edge to the middle of a piece: on a roof 11 wide, pieces stand at
    /// 4.25 to either side.
    /// </summary>
    private const float FurnitureLane = 1.25f;
    private const float PatchSize = 40f;

    public static void Add(SceneObject parent, Rooftop roof, CityLook look)
    {
        // A roof runs far behind the player, and in patches the part out of view is left out.
        SceneObject building = parent.AddModel("Building", Meshes.Make(m => Building(m, roof, look), PatchSize), roof.Start).Owner;

        // The first roof goes on behind the start, so that the player never stands on an edge.
        float behind = roof.Start == Vector3.Zero ? LeadIn : 0f;
        // One box for each slab leaves a hole without ground. The box's top lies on the deck and
        // the rest hangs below it.
        foreach (Rect slab in roof.Slabs())
        {
            // Only a slab at the near edge is lengthened. Moving the centre back by half the extra
            // keeps the far end in place: a slab of 52 becomes 55 long, from -3 to 52.
            float extra = slab.Y == 0f ? behind : 0f;
            SceneObject ground = building.AddChild("Ground", default, new(roof.Pitch, 0f, 0f));
            ground.Layer = GameLayers.Ground.Layer;
            ground.Add(new BoxCollider
            {
                Center = new(slab.Center.X, -GroundDepth / 2f, slab.Center.Y - extra / 2f),
                Size = new(slab.Width, GroundDepth, slab.Height + extra),
            });
        }
    }

    private static void Building(MeshBuilder m, Rooftop roof, CityLook look)
    {
        // Roofs of one course have consecutive seeds, so neighbours take different walls as long
        // as the look has more than one.
        Rgba wall = look.Walls[roof.Seed % look.Walls.Count];
        foreach (Rect slab in roof.Slabs()) Skyline.Walls(m, slab, MathF.Min(roof.Rise, 0f) - DeckThickness, wall, look.Windows);
        m.At(default, new(roof.Pitch, 0f, 0f), _ =>
        {
            // A tilted deck needs a thicker block to reach the walls, which stop below the lower
            // end: a rise of -4 puts their top at -4.5 and makes the deck 4.5 thick.
            foreach (Rect slab in roof.Slabs()) Deck(m, slab, DeckThickness + MathF.Abs(roof.Rise), look);
            foreach (Rect hole in roof.Holes) Warnings(m, hole);
            Parapets(m, roof, look, wall);
            if (roof.Width > RunCourse.PathWidth + 2f * FurnitureLane) Furniture(m, roof);
            if (roof.EndsInFork) ForkSigns(m, roof);
        });
    }

    // Alternating strips make the speed of the run visible.
    private static void Deck(MeshBuilder m, Rect slab, float thickness, CityLook look)
    {
        for (float z = slab.Y; z < slab.Max.Y;)
        {
            // Tiles are counted from the roof's near edge, not the slab's, so the strips line up
            // across slabs: one starting at 46 opens with tile 11, cut to end at 48. Dividing by 4
            // is exact in floats, so each pass moves on to the next tile.
            int tile = (int)(z / TileLength);
            float end = MathF.Min((tile + 1) * TileLength, slab.Max.Y);
            m.Paint(tile % 2 == 0 ? look.Deck : look.Deck.Lighter(0.12f))
                .Block(new(slab.Center.X, -thickness / 2f, (z + end) / 2f), new(slab.Width, thickness, end - z));
            z = end;
        }
    }

    private static void Parapets(MeshBuilder m, Rooftop roof, CityLook look, Rgba wall)
    {
        float length = roof.DeckLength, x = roof.Width / 2f - 0.1f;
        m.MirrorX(_ => m
            .Paint(wall).Block(new(x, 0.1f, length / 2f), new(0.4f, 1f, length + 0.1f))
            .Paint(look.Trim).Box(new(x, 0.68f, length / 2f), new(0.62f, 0.18f, length + 0.3f), 0.05f)
            .Repeat((int)(length / 8f) + 1, new(0f, 0f, 8f), _ => m.Block(new(x, 0.45f, 0.3f), new(0.72f, 1f, 0.72f))));
        m.Paint(look.Trim).Repeat(2, new(0f, 0f, length - 0.5f), _ => m.Block(new(0f, -0.27f, 0.25f), new(roof.Width, 0.6f, 0.7f)));
    }

    private static void Warnings(MeshBuilder m, Rect hole)
    {
        const int Stripes = 8;
        // A negative X marks a hole on the left, whose inner edge is its right one. The stripe
        // there lies 0.15 beyond it, on the solid side.
        float across = hole.Width / Stripes, along = hole.Height / Stripes, edge = hole.X < 0f ? hole.Max.X + 0.15f : hole.X - 0.15f;
        for (int i = 0; i < Stripes; i++)
        {
            float x = hole.X + across * (i + 0.5f);
            m.Paint(i % 2 == 0 ? Yellow : Ink)
                .Block(new(x, 0f, hole.Y - 0.4f), new(across, 0.12f, 0.8f))
                .Block(new(x, -0.2f, hole.Max.Y + 0.15f), new(across, 0.52f, 0.4f))
                .Block(new(edge, 0f, hole.Y + along * (i + 0.5f)), new(0.3f, 0.12f, along));
        }

        // A dark panel just in front of the hole's far wall, from 0.4 to 4.4 below the deck.
        m.Paint(Ink).Block(new(hole.Center.X, -2.4f, hole.Max.Y - 0.08f), new(hole.Width, 4f, 0.02f));
    }

    private static void Furniture(MeshBuilder m, Rooftop roof)
    {
        // The fixed seed gives a roof the same furniture each time. A taken spot skips the draw of
        // a piece, so adding a hole or prop can also change what stands farther along.
        var dice = new Random(roof.Seed);
        float x = roof.Width / 2f - FurnitureLane;
        for (float z = 7f; z < roof.Length - 9f; z += 4f + 3f * dice.NextSingle())
        {
            x = -x;
            bool isTaken =
                roof.Holes.Exists(hole => MathF.Abs(hole.Center.Y - z) < hole.Height)
                || roof.Props.Exists(prop => MathF.Abs(prop.At.Z - z) < 2f);
            if (!isTaken) m.At(new(x, 0f, z), RoofFurniture.All[dice.Next(RoofFurniture.All.Length)]);
        }
    }

    private static void ForkSigns(MeshBuilder m, Rooftop roof)
    {
        Vector2[] arrow = Outlines.Of(-0.3f, -1.4f, 0.3f, -1.4f, 0.3f, 0.3f, 0.85f, 0.3f, 0f, 1.6f, -0.85f, 0.3f, -0.3f, 0.3f);
        // The arrows start 13, 8.5 and 4 units before the far edge, laid flat and turned 20
        // degrees outwards, so a roof that forks needs at least that length.
        m.Paint(Green).MirrorX(_ => m.Repeat(3, new(0.3f, 0f, 4.5f), _ =>
            m.Extrude(arrow, 0.06f, 0f, new(1.2f, 0f, roof.Length - 13f), new(90f, 20f, 0f))));
    }
}
