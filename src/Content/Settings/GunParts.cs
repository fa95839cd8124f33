/*
 * Builds one template for each level of each gun part, once, when the class is first used, and
 * keeps them in lists by type. The static constructor goes through the families and the scopes;
 * every part passes through Add, which appends it, so its place in the list is its level and the
 * order of the calls matters. Of hands out the shared templates themselves, while AddModel and
 * AddShowpiece build separate objects from their meshes, for display only.
 */
using Kordalin.GameSniper;
using Kordalin.Skin;

namespace Content.Settings;

/// <summary>The templates of every level of every gun part.</summary>
public static class GunParts
{
    /// <summary>
    /// From this level on a body has room above it for another one, so guns can grow a second row.
    /// </summary>
    private const int FirstLevelWithRows = 2;
    private const int FirstPiercingLevel = 4;
    private const int Pellets = 3;
    private const float PelletAngle = 3f;
    private const float MergeCellFill = 0.88f;

    /// <summary>
    /// Indexed by level, as MagazineGrowth is, so both need GunFamily.Levels entries.
    /// </summary>
    private static readonly string[] BodyNames = ["Rookie", "Scout", "Ranger", "Marshal", "Phantom", "Titan", "Havoc", "Legend"];
    private static readonly float[] MagazineGrowth = [1f, 1.6f, 2.4f, 3.4f, 4.6f, 6f, 8f, 10f];
    private const int OpenSightLevels = 2;

    // The first sight already brings enemies twice as near as the bare eye does.
    private static readonly float[] ScopeFieldsOfView = [32f, 29f, 27f, 25f, 23f, 21f];

    /// <summary>
    /// One mesh for each side, shared by all bodies. AddBody hangs all three on every body.
    /// </summary>
    private static readonly (CellElementConnectionType Side, Mesh Mesh)[] Welds =
    [
        (CellElementConnectionType.left_connection, Meshes.Make(AttachmentModels.LeftWeld)),
        (CellElementConnectionType.bottom_connection, Meshes.Make(m => AttachmentModels.RowWeld(m, -0.55f))),
        (CellElementConnectionType.top_connection, Meshes.Make(m => AttachmentModels.RowWeld(m, 0.5f))),
    ];

    private static readonly Dictionary<CellElementType, List<CellElement>> Templates = [];

    static GunParts()
    {
        // The first four families share the type weapon_trigger, so the order of these calls gives
        // their triggers the indexes 0 to 3 that GunFamily.Trigger names. Swapping two of them
        // would give each gun the other's trigger.
        AddFamily(GunFamily.Pistol, TriggerModels.Pistol, BodyModels.Pistol, Palette.Steel);
        AddFamily(GunFamily.MachineGun, TriggerModels.MachineGun, BodyModels.MachineGun, BodyModels.Olive);
        AddFamily(GunFamily.Sniper, TriggerModels.Sniper, BodyModels.Sniper, BodyModels.Khaki);
        AddFamily(GunFamily.Shotgun, TriggerModels.Shotgun, BodyModels.Shotgun, Palette.Wood);
        AddFamily(GunFamily.SciFi, TriggerModels.SciFi, BodyModels.SciFi, BodyModels.Ceramic);
        for (int level = 0; level < GunFamily.ScopeLevels; level++) AddScope(level);
    }

    /// <summary>The template of each level.</summary>
    public static List<CellElement> Of(CellElementType type) => Templates[type];

    /// <summary>A part only to look at, one unit to a cell, with its pivot at the origin.</summary>
    public static SceneObject AddModel(SceneObject parent, CellElementType type, int level)
    {
        CellElement template = Of(type)[level];
        SceneObject model = parent.AddChild(template.Name);
        foreach (ModelRenderer piece in template.viewRenderers.OfType<ModelRenderer>())
        {
            // Welds are left out, as they belong to the joint between two bodies. The view's scale
            // is not copied either, which leaves the model at one unit to a cell.
            if (piece.Get<CellElementConnection>() is null) model.AddChild(piece.Name).Show(piece.Mesh!, piece.SharedMaterial);
        }

        return model;
    }

    /// <summary>A part only to look at, centred and posed as in a merge cell, that fits a square of the given side.</summary>
    public static SceneObject AddShowpiece(SceneObject parent, CellElementType type, int level, float side)
    {
        CellElement template = Of(type)[level];
        SceneObject model = AddModel(parent, type, level);
        // The template's pose is made for a cell of 0.6, so offset and scale grow with the side: a
        // side of 1.2 doubles both. The rotation needs no change.
        model.LocalPosition = template.viewOffsetInMergeCell * side / BoardLayout.MergeCellSize;
        model.LocalEulerAngles = template.viewRotationInMergeCell;
        model.LocalScale = template.viewScaleInMergeCell * side / BoardLayout.MergeCellSize;
        return model;
    }

    private static void AddFamily(GunFamily family, Action<PartSketch> trigger, Action<PartSketch> body, Rgba livery)
    {
        CellElementType triggerType = family.Trigger.cellElementType;
        // The long guns' trigger reaches two cells to the left of its pivot, so the pivot cannot
        // stand left of column 2, which is where GunLayouts puts it.
        string[] rows = family == GunFamily.Pistol ? ["P#", "#"] : ["##", "  P#", "  #"];
        Add(triggerType, $"{family.Name} trigger", Footprint.Of(triggerType, rows), trigger)
            .Owner.Add(new AssembledWeaponPartTrigger { bulletsCountInMagazine = family.Capacity.Trigger });

        // Must count up from 0: Add takes the level from the length of the list, while the
        // strengths are looked up by this counter.
        for (int level = 0; level < GunFamily.Levels; level++)
        {
            AddBody(family, level, body);
            if (family == GunFamily.Shotgun) AddGrip(level);
            else AddMagazine(family, level, livery);
        }
    }

    private static void AddBody(GunFamily family, int level, Action<PartSketch> draw)
    {
        CellElement part = Add(family.Body, BodyNames[level], BodyFootprint(family, level), draw);
        SceneObject view = part.view.Owner;
        foreach ((CellElementConnectionType side, Mesh mesh) in Welds)
        {
            ModelRenderer weld = view.AddModel(side.ToString(), mesh, material: PartModel.WeldMaterial);
            if (family == GunFamily.SciFi) weld.With(new SkinDependableWeaponWeldConnection { skinType = WeaponSkinType.sci_fi_skin });
            part.connections.Add(weld.Owner.Add(new CellElementConnection { connectionType = side }));
            // Welds go to the end, so the first renderer is still the main one that Add gave to
            // the skin.
            part.viewRenderers = [.. part.viewRenderers, weld];
        }

        bool isShotgun = family == GunFamily.Shotgun;
        // A shotgun has no magazine, so its bodies bring the rounds: 6 at level 0, 27 at level 7.
        // Positions are in cells, since the view carries the scale. The pivot cell is centred on
        // the origin, so the muzzle of a body of 3 cells is at 2.5, its far edge.
        var body = part.Owner.Add(new AssembledWeaponPartBody
        {
            damage = family.Damage[level],
            canBulletShootMoreAfterHit = level >= FirstPiercingLevel && (family == GunFamily.Sniper || family == GunFamily.SciFi),
            additionalBulletsCountInMagazine = isShotgun ? 6 + 3 * level : 0,
            bulletsPerShoot = isShotgun ? Pellets : 1,
            bulletsShootAngle = isShotgun ? PelletAngle : 0f,
            shootPoint = view.AddChild("Muzzle", new(family.BodyLength - 0.5f, PartSketch.BoreHeight, 0f), new(0f, 90f, 0f)),
            boosterMagazinePivot = view.AddChild("Booster magazine", new(2f, -0.5f, 0f)),
            shootSoundConfig = new Sound2DConfig { clip = family.Shot, pitch = 1.12f - 0.04f * level },
        });
        // Takes the seconds between shots, not the shots a second: the first pistol body fires 2.5
        // a second, which makes 0.4.
        body.Editor_SetFireRate(1f / (family.ShotsPerSecond.First + family.ShotsPerSecond.Step * level));
    }

    // The three stack points match only the corner of a hand grip, so a body cannot stand on a stock or a trigger guard.
    private static Array2DAssembleCellType BodyFootprint(GunFamily family, int level)
    {
        if (family == GunFamily.Pistol && level == 0) return Footprint.Of(family.Body, "P##", "^^", "^");
        char above = family == GunFamily.Sniper ? 'o' : level >= FirstLevelWithRows ? '+' : ' ';
        int length = family.BodyLength;
        // A machine gun body of level 3 is drawn as "++++", "P#H#++++", "^^", "^": room for a row
        // above, the body with its hanging point, room for the next body in front, then the stack
        // points below. At level 0 the top row is blank.
        return Footprint.Of(family.Body, new string(above, length), "P#H".PadRight(length, '#') + new string('+', length), "^^", "^");
    }

    private static void AddMagazine(GunFamily family, int level, Rgba livery)
    {
        // A machine gun's magazine of level 1 holds 20 * 1.6 = 32 rounds.
        int rounds = Maths.RoundToInt(family.Capacity.Magazine * MagazineGrowth[level]);
        Rgba load = family == GunFamily.SciFi ? Palette.Cyan : Palette.Gold;
        var footprint = Footprint.Hanging(family.Hanger, AttachmentModels.MagazineSizes[level]);
        Add(family.Hanger, $"Magazine {level + 1}", footprint, p => AttachmentModels.Magazine(p, livery, load))
            .Owner.Add(new AssembledWeaponPartMagazine { bulletsCountInMagazine = rounds });
    }

    private static void AddGrip(int level)
    {
        const CellElementType Type = CellElementType.weapon_grip_shotgun;
        // Even levels hang two cells down, odd ones lie two cells along, and the left hand's pose
        // follows.
        bool isUpright = level % 2 == 0;
        Add(Type, $"Grip {level + 1}", Footprint.Hanging(Type, isUpright ? new(1, 2) : new(2, 1)), AttachmentModels.Grip)
            .Owner.Add(new AssembledWeaponPartGrip
            {
                additionalFireRate = 1f / (0.5f + 0.35f * level),
                gripLeftHandType = isUpright ? WeaponGripLeftHandType.grip_vertical : WeaponGripLeftHandType.grip_angle,
            });
    }

    private static void AddScope(int level)
    {
        const CellElementType Type = CellElementType.weapon_scope_sniper;
        bool isOpen = level < OpenSightLevels;
        SceneObject scope =
            Add(Type, $"Scope {level + 1}", Footprint.Of(Type, "P##"), isOpen ? AttachmentModels.OpenSight : AttachmentModels.Scope).Owner;
        scope.Add(new AssembledWeaponPartScope());
        if (!isOpen)
        {
            // The level is cast straight to the scope type, so the enum's values 2 to 5 must stay
            // in step with the levels.
            scope.Add(new PlayerSniperWeaponScopeHUD { fov = ScopeFieldsOfView[level], scopeType = (SniperScopeType)level });
            return;
        }

        // The eye hangs on the root, not on the scaled view, so its place is turned from cells
        // into units here.
        VirtualCamera eye = scope.AddChild("Eye", AttachmentModels.OpenSightEye * BoardLayout.CellSize, new(0f, 90f, 0f))
            .Add(new VirtualCamera { FieldOfView = ScopeFieldsOfView[level], BlendSeconds = 0.2f });
        eye.Owner.SetActive(false);
        scope.Add(new PlayerSniperWeaponScopeWorldSpace { virtualCamera = eye });
    }

    /// <summary>Adds the next level of a type.</summary>
    private static CellElement Add(CellElementType type, string name, Array2DAssembleCellType footprint, Action<PartSketch> draw)
    {
        if (!Templates.TryGetValue(type, out List<CellElement>? levels)) Templates[type] = levels = [];
        var root = new SceneObject(name);
        SceneObject view = root.AddChild("View");
        view.LocalScale = new(BoardLayout.CellSize);
        // The count is this part's level until the part is appended, so the append has to stay
        // after Initialize.
        var model = new PartModel(levels.Count, draw);
        var part = root.Add(new CellElement { view = view.Add(new Base()), viewRenderers = [.. model.AddTo(view)], cellsType = footprint });
        ModelRenderer floater = view.AddModel("Floater", model.Floater, material: Floaters.SharedMaterial).Hidden();
        root.Add(new SkinDependableWeaponPart { mainRenderer = part.viewRenderers[0], floaterRenderer = floater });
        part.Initialize(type, levels.Count, isLastPowerIndex: false);
        FitToMergeCell(part);
        levels.Add(part);
        return part;
    }

    // Long parts lie along the cell's diagonal, where there is most room.
    private static void FitToMergeCell(CellElement part)
    {
        // Rows count downwards while Y points up, hence the minus. The indexes mark the middles of
        // cells, so the size needs one more cell each way.
        List<Vector2> cells = part.GetAllPartsRelativeMatrixIndexes().ConvertAll(index => new Vector2(index.X, -index.Y));
        Vector2 low = cells.Aggregate(Vector2.Min), high = cells.Aggregate(Vector2.Max), size = high - low + Vector2.One;
        float tilt = size.X > 2f * size.Y ? 32f : size.Y > size.X ? -20f : 0f;
        (float sin, float cos) = MathF.SinCos(MathF.Abs(tilt) * Maths.DegToRad);
        // The larger side of the tilted part, with the sine terms cut to 0.6. A part of 3 by 1
        // cells tilts by 32 degrees and spans about 2.86, which gives a scale of 0.528 / 2.86, or
        // about 0.18. The floor of 1.7 keeps the smallest parts from being blown up to fill the
        // cell.
        float span = MathF.Max(1.7f, MathF.Max(size.X * cos + size.Y * sin * 0.6f, size.X * sin * 0.6f + size.Y * cos));
        float scale = BoardLayout.MergeCellSize * MergeCellFill / span;
        part.viewScaleInMergeCell = new(scale);
        part.viewRotationInMergeCell = new(0f, 0f, tilt);
        // Moves the middle of the part's cells to the middle of the merge cell. The shift is
        // scaled and turned just as the model is, or a tilted part would sit off centre.
        part.viewOffsetInMergeCell =
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, tilt * Maths.DegToRad) * new Vector3((low + high) * -scale / 2f, 0f);
    }
}
