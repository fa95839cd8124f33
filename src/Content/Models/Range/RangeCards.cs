/*
 * Builds a gun card from a saved cell layout: a 3D preview, a backing that takes hits, and a flat
 * info panel below the gun. Add makes the preview first, because the level shown on the panel
 * comes from its power index. AddInfo then lays out both the unlocked and the locked contents once
 * and hands them to a listener as four states, so changing state means switching objects and panel
 * height, not building again. AddStats and AddStat supply the bars that the two unlocked states
 * share.
 */
using Content.Screens;
using Kordalin.ShootingRange;

namespace Content.Models.Range;

/// <summary>One gun on the wall, over a panel with its stats or its lock.</summary>
public static class RangeCards
{
    /// <summary>
    /// Layout units in one metre. The info object is scaled by 1/400, so the 720-unit panel comes
    /// out 1.8 m wide, just inside the 1.9 m backing.
    /// </summary>
    public const float PixelsPerMetre = 400f;

    private const float PanelWidth = 720f;
    /// <summary>
    /// The bottom edge stays at -300 for both panel heights, so a panel grows upwards only. Its
    /// centre is the bottom plus half the height: -195 for the low panel and -175 for the tall one.
    /// </summary>
    private const float PanelBottom = -300f;
    private const float LowPanel = 210f;
    private const float TallPanel = 250f;

    /// <summary>
    /// Shared by the visible board and its trigger collider, so the area that can be hit keeps the
    /// size of what is seen.
    /// </summary>
    private static readonly Vector3 Size = new(1.9f, 1.58f, 0.06f);
    /// <summary>
    /// Built once and used by all cards. The board's front face is at z = 0.01, and the mirrored
    /// bolts sit near its two upper corners.
    /// </summary>
    private static readonly Mesh Backing = Meshes.Make(m => m
        .Paint(Palette.Cream).Box(new(0f, 0f, 0.04f), Size, 0.025f)
        .Paint(Palette.Steel).MirrorX(_ => m.Sphere(new(0.87f, 0.71f, 0.01f), 0.025f, sides: 8)));

    public static void Add(SceneObject card, List<PivotCellForAssembleSavedData> layout)
    {
        AssembledWeaponPreview preview = card.Add(new AssembledWeaponPreview
        {
            cellElementsData = layout,
            previewPivot = card.AddChild("Gun place", new(0f, 0.3f, -0.14f)).AddChild("Pivot"),
        });
        // Runs after the cells and the pivot are set and before the power index is read below.
        // Keep it between the two.
        preview.Validate();
        card.Add(new PreviewFitter { Room = new(1.5f, 0.66f) });
        card.Add(new AssebmledWeaponPreviewLockedListener());

        SceneObject backing = card.AddModel("Backing", Backing).Owner;
        backing.Layer = GameLayers.Player.Layer;
        backing.Add(new BoxCollider { Size = Size, IsTrigger = true });
        // Whatever finds the backing through its collider can get from there to the preview, which
        // is a component of the card above it.
        backing.Add(new AssembledPreviewWeaponReferenceHolder { weapon = preview });
        // The index is raised by one for display, so an index of 0 reads "LV 1".
        AddInfo(card, level: preview.CalculateCellElementPowerIndex() + 1);
    }

    private static void AddInfo(SceneObject card, int level)
    {
        SceneObject info = card.AddChild("Info", new(0f, 0f, -0.01f));
        info.LocalScale = new(1f / PixelsPerMetre);
        info.Add(new WorldPanel());

        // At 400 units to the metre this is 1.925 by 1.605 m, so the border shows a little over 1
        // cm outside the backing on each side.
        SceneObject outline = info.AddImage("Outline", Frames.Border(24f), At.Center().Size(770f, 642f), Palette.Green).Owner;
        Base panel = info.AddPanel("Panel", At.Center().Size(PanelWidth, LowPanel));
        // The row is centred on the low panel and is not a child of it. The states only hold a
        // height and position for the panel, so the text keeps its place when the panel grows.
        Base row = info.AddHolder("Row", At.Center(0f, PanelBottom + LowPanel / 2f));
        row.AddText($"LV {level}", At.Center(235f, 4f), Widgets.CaptionSize, Palette.Yellow);
        SceneObject playPoint = row.AddHolder("Play point", At.Center(228f, 4f)).Owner;

        Base locked = row.AddHolder("Locked", At.Center());
        locked.AddIcon(Icons.Lock, At.Center(-275f, 4f).Size(110f));
        locked.AddParagraph($"Merge a level {level} body to unlock", At.Center(-55f, 4f).Size(310f, 150f), Widgets.SmallSize);

        // Centred 5 units below the top edge of the tall panel, at y = -55, so it straddles that
        // edge.
        Image tag = info.AddImage("Name", Frames.Raised(Palette.Green, 24f), At.Center(0f, PanelBottom + TallPanel - 5f).Size(400f, 76f));
        ResizableRichTextHolder name =
            tag.With(new ResizableRichTextHolder { text = tag.AddText("", At.Center(0f, 5f), 44f), additionalSize = 70f });

        AssembledWeaponAllStatsInfo stats = AddStats(row.AddHolder("Stats", At.Center(-120f, 4f)));
        const float LowY = PanelBottom + LowPanel / 2f, TallY = PanelBottom + TallPanel / 2f;
        // All four states point at the same panel, and the two unlocked ones at the same stats. In
        // the locked selected state the outline and name tag are listed in lockedItems with the
        // lock row, while the unlocked one lists them in selectedObjects. A new object must be
        // added to each state that should show it.
        card.Add(new AssebmledWeaponPreviewInfoListener
        {
            infoHolder = info,
            unselectedState = new()
            {
                background = panel,
                backgroundHeight = LowPanel,
                backgroundAnchoredPositionY = LowY,
                weaponAllStatsInfo = stats,
            },
            lockedUnselectedState = new()
            {
                background = panel,
                backgroundHeight = LowPanel,
                backgroundAnchoredPositionY = LowY,
                lockedItems = [locked.Owner],
            },
            selectedState = new()
            {
                background = panel,
                backgroundHeight = TallPanel,
                backgroundAnchoredPositionY = TallY,
                weaponAllStatsInfo = stats,
                weaponNameLabel = name,
                selectedObjects = [outline, tag.Owner],
                centerPoint = card,
                playWeaponPoint = playPoint,
            },
            lockedSelectedState = new()
            {
                background = panel,
                backgroundHeight = TallPanel,
                backgroundAnchoredPositionY = TallY,
                lockedItems = [locked.Owner, outline, tag.Owner],
                weaponNameLabel = name,
                centerPoint = card,
                playWeaponPoint = playPoint,
            },
        });
    }

    /// <summary>
    /// Rows are 56 units apart for icons 54 high, so the three fill about 166 of the low panel's
    /// 210 units.
    /// </summary>
    private static AssembledWeaponAllStatsInfo AddStats(Base column) => column.With(new AssembledWeaponAllStatsInfo
    {
        damageStat = AddStat(column, Icons.Damage, Palette.Red, 56f),
        bulletsPerSecondStat = AddStat(column, Icons.FireRate, Palette.Yellow, 0f),
        magazineStat = AddStat(column, Icons.Magazine, Palette.Cyan, -56f),
    });

    private static AssembledWeaponStatInfo AddStat(Base column, Sprite icon, Rgba color, float y)
    {
        // Within a line the icon ends at x = -158, the bar runs from -150 to 90 and the number
        // starts at 100. Widening one means moving its neighbours.
        Base line = column.AddHolder("Stat", At.Center(0f, y));
        line.AddIcon(icon, At.Center(-185f, 0f).Size(54f));
        Image filling = line.AddBar("Bar", At.Center(-30f, 0f).Size(240f, 36f), color);

        // A preview's stats never change, so there is no difference to show.
        return line.With(new AssembledWeaponStatInfo
        {
            statProgress = filling,
            progressDelta = line.AddImage("Change", null, At.Center()).Hidden(),
            text = line.AddText("0", At.Center(150f, 0f).Size(100f, 0f), 40f),
        });
    }
}
