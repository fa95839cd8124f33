/*
 * Builds the ring of weapon tables, one for each entry of TableConfigs.All, with the camera in the
 * middle. AddTable makes the bench, gun stand, store camera and light of a table, and stores a
 * preview model in its config. Once the controller has set the tables around the ring, AddPanels
 * gives them their canvases. While the game runs, NextTableProgress finds the controller through
 * WeaponTablesControllerReferenceHolder to decide whether its table shows a progress bar.
 */
using Content.Settings;

namespace Content;

/// <summary>The ring of weapon tables, each with its light, its panels and its preview model.</summary>
public static class WeaponTablesScene
{
    private const float Radius = 6.6f;
    /// <summary>
    /// The groups are one TablesABGroup repeated, holding the same list that the controller gets as
    /// its tables, so they do not differ from one another.
    /// </summary>
    private const int GroupCount = 3;
    private const int PreviewStrength = 4;

    /// <summary>
    /// Colours are matched to the table configs by index. A config added beyond the sixth needs a
    /// colour here, or Build fails with an index out of range.
    /// </summary>
    private static readonly Rgba[] Accents = [Palette.Orange, Palette.Green, Palette.Teal, Palette.Red, Palette.Purple, Palette.Grey];

    /// <summary>Where the previews stand, far from every world.</summary>
    public static Vector3 PreviewPlace { get; } = new(0f, -600f, 0f);

    public static void Build(MainStage stage)
    {
        SceneObject ring = stage.Tables.AddChild("Ring");
        ring.Add(new WeaponTablesStateHideable());
        List<WeaponTable> tables = [.. TableConfigs.All.Select((config, index) => AddTable(ring, config, Accents[index]))];
        WeaponTablesController controller = ring.Add(new WeaponTablesController
        {
            abGroupTables = [.. Enumerable.Repeat(new WeaponTablesController.TablesABGroup(tables), GroupCount)],
            tables = tables,
            radius = Radius,
        });
        stage.Tables.Add(new WeaponTablesControllerReferenceHolder { controller = controller });
        // The tables must stand in their final places before AddPanels runs. It sets the panels to
        // the world's origin, and a table moved afterwards would carry its panels away from there.
        controller.AlignTablesAround();
        // The last table in the list is the one marked as coming soon, so the order of the configs
        // decides which table that is.
        foreach (WeaponTable table in tables) AddPanels(table, isComingSoon: table == tables[^1]);

        ring.AddModel("Hall", TableModels.Hall(Radius, tables.Count));
        SceneObject rig = ring.AddChild("Camera rig");
        rig.Add(new WeaponTablesCamera());
        rig.AddChild("Sun", default, new(-15f, 180f, 0f)).Add(new Sun());
        rig.AddChild("Camera", new(0f, 2.9f, 0f), new(8f, 180f, 0f)).Add(new VirtualCamera { FieldOfView = 60f, BlendSeconds = 0f });

        TableScreens.Build(stage);
    }

    private static WeaponTable AddTable(SceneObject ring, AssembleConfig config, Rgba accent)
    {
        Mesh bench = TableModels.Bench(accent);
        // This writes to the config itself, so whoever reads the config later finds the preview
        // there.
        config.tablePreviewPrefab = Preview(config, bench);

        // A table faces the centre, and what is on it is seen from there.
        SceneObject root = ring.AddChild(config.tableName);
        SceneObject front = root.AddChild("Front", default, new(0f, 180f, 0f));
        front.AddModel("Bench", bench);
        SceneObject stand = front.AddChild("Stand", new(0f, TableModels.GunHeight, -0.1f)).Swinging(new(0f, 0.04f, 0f));
        // Front is turned by 180 degrees, so a negative z leads from the table towards the centre.
        // With the table at radius 6.6, an offset of 5.3 leaves this camera 1.3 short of the
        // centre, looking back and down at the gun.
        SceneObject storeCamera = front.AddChild("Store camera", new(0f, TableModels.GunHeight + 0.3f, -5.3f), new(17.5f, 0f, 0f)).Hidden();
        // The overrides go on a copy, because unlocked tables use Modelling.Painted itself and
        // would be tinted too.
        Material locked = Modelling.Painted.Copy();
        (locked.OverrideColor, locked.OverrideShadowColor, locked.OverrideBlend) = (Rgba.Hex(0x8391B8), Rgba.Hex(0x5F6C99), 0.85f);
        WeaponTable table = root.Add(new WeaponTable
        {
            assembleConfigs = [config],
            weaponPivot = stand.AddChild("Gun pivot"),
            storeVirtualCamera = storeCamera.Add(new VirtualCamera { Priority = 1, FieldOfView = 52f, BlendSeconds = 0.4f }),
            tableUnlockedSharedMaterial = Modelling.Painted,
            tableLockedSharedMaterial = locked,
        });
        // Called while the bench is in place and the beam is not yet added, so this search cannot
        // meet the beam and its transparent material.
        table.FindTableRenderers();
        stand.Add(new GunStand());

        // The beam leans back onto the pegboard, so that it lights the board behind the gun rather than veiling the gun.
        SceneObject light = front.AddChild("Light", new(0f, 3.72f, -0.1f), new(-25f, 0f, 0f));
        light.AddModel("Beam", TableModels.Beam, material: Material.UnlitTransparent(Palette.Yellow with { A = 0.14f }));
        // The hidden scale has no width or depth but full height, so the beam opens out from a
        // vertical line.
        light.Add(new WeaponTableLight { hiddenScale = new(0f, 1f, 0f), shownScale = new(1f, 1f, 0.45f) });
        return table;
    }

    // The panels answer their table, so they hang below it, but they are drawn in canvas space.
    private static void AddPanels(WeaponTable table, bool isComingSoon)
    {
        // Position and Rotation are world values, unlike LocalPosition, so setting them cancels
        // the place and turn that the table passes down.
        SceneObject flat = table.Owner.AddChild("Panels");
        (flat.Position, flat.Rotation) = (Vector3.Zero, Quaternion.Identity);
        SceneObject canvas = flat.AddCanvas("Canvas", sortOrder: -1);

        Base stats = canvas.AddPanel("Stats", At.Bottom(0f, 400f).Size(1030f, 190f));
        stats.With(new WeaponTableUnlockedInfo { assembledWeaponStatsInfo = stats.AddStatBars(At.Center()) });
        // A table that is coming soon keeps its stats panel but gets neither the plate with the
        // unlocking level nor the progress bar.
        if (isComingSoon) return;

        Base plate = canvas.AddPanel("Levels left", At.Bottom(0f, 300f).Size(900f, 250f), Palette.Navy);
        plate.With(new WeaponTableLockedInfo { unlockedOnLevelText = plate.AddText("", At.Top(0f, -72f).Size(840f, 0f), 60f).As<BaseRichText>() });
        // Across the holder's 840, the bar fills 0 to 620 and the percentage 660 to 840, which
        // leaves a gap of 40.
        Base progress = plate.AddHolder("Progress", At.Bottom(0f, 72f).Size(840f, 64f));
        plate.With(new NextTableProgress
        {
            bar = progress.With(new WeaponTableProgressBar
            {
                holder = progress.Owner,
                progressBar = progress.AddStretchingBar("Bar", At.Left(310f).Size(620f, 60f), Palette.Yellow),
                progressText = progress.AddText("0%", At.Right(-90f).Size(180f, 0f), 56f, Palette.Yellow).As<BaseText>(),
            }),
        });
    }

    /// <summary>
    /// Makes a small copy of the table far below the worlds, sharing the bench mesh with the real
    /// one. The scales multiply: the gun is drawn at 0.62 * 0.26, about 0.16 of its modelled size.
    /// </summary>
    private static WeaponTablePreview Preview(AssembleConfig config, Mesh bench)
    {
        var root = new SceneObject($"{config.tableName} preview") { Position = PreviewPlace };
        SceneObject model = root.AddChild("Model", new(0f, -1.25f, 0f), new(0f, -18f, 0f));
        model.LocalScale = new(0.62f);
        model.AddModel("Bench", bench);
        SceneObject gun = model.AddChild("Gun", new(-0.3f, TableModels.GunHeight, -0.1f));
        gun.LocalScale = new(0.26f);
        GunLayouts.AddModel(gun, config.gameModeType, PreviewStrength);

        Material fill = Modelling.Painted.Copy();
        (fill.OverrideColor, fill.OverrideShadowColor) = (Rgba.Hex(0x5C6CA8), Rgba.Hex(0x3A4780));
        return root.Add(new WeaponTablePreview { sharedTableMaterial = fill });
    }

    /// <summary>Shows how far the next levels have brought the table that they unlock, and nothing on the tables after it.</summary>
    private sealed class NextTableProgress : WeaponTableListener
    {
        public required WeaponTableProgressBar bar;

        protected override void OnTableShown() { }

        /// <summary>
        /// The controller is looked up at each selection, so the answer follows the current
        /// progress. HasTableForUnlock is asked first, and the config is fetched only if there is
        /// such a table. The bar is started when that config is this table's own, and hidden
        /// otherwise.
        /// </summary>
        protected override void OnTableSelectedLocked()
        {
            WeaponTablesController tables = WeaponTablesControllerReferenceHolder.Controller;
            if (tables.HasTableForUnlock() && tables.GetTableForUnlockConfig() == table.GetAssembleConfig()) bar.InitializeProgress();
            else bar.holder.SetActive(false);
        }

        protected override void OnTableSelectedUnlocked() { }

        protected override void OnTableUnselected() { }
    }
}
