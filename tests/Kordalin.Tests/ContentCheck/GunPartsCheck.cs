/*
 * Checks that gun parts, weapon tables, the workshop and the prepared layouts fit together. Each
 * Check method returns its broken rules as text through Broken, and the single test joins them
 * into one message. The checks that need the open workshop come first; then the game is put in its
 * empty state and CheckLayouts builds whole guns on the same grid.
 */
using Content.Settings;
using Kordalin.Assemble;
using Kordalin.GameShared;
using Kordalin.Global;
using Kordalin.WeaponTables;
using Playtest.Bots;

namespace Kordalin.Tests;

/// <summary>What the rules of the boards need of the parts, the tables and the workshop.</summary>
public sealed class GunPartsCheck
{
    [Fact]
    public void PartsTablesAndBoardsFitTheRules() => Workbench.Open((play, board) =>
    {
        List<string> faults = [.. CheckBoards(board), .. CheckTables(), .. CheckFirstGun()];
        // AddRange runs the lazy queries on the spot, so the parts are checked before the state
        // changes on the next line.
        faults.AddRange(Enum.GetValues<CellElementType>().SelectMany(GunParts.Of).SelectMany(CheckPart));
        GlobalGameManager.GetInstance().EnterEmptyStateInstant();
        faults.AddRange(GunFamily.All.SelectMany(family => CheckLayouts(family.Mode, board.Gun)));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });

    /// <summary>
    /// Keeps the rules that failed. The caller works out the conditions before this is called, and
    /// just the filtering and the text wait until the result is read.
    /// </summary>
    private static IEnumerable<string> Broken(object subject, params (bool Holds, string Rule)[] rules) =>
        rules.Where(rule => !rule.Holds).Select(rule => $"{subject}: {rule.Rule}");

    private static IEnumerable<string> CheckBoards(BoardBot board)
    {
        var drag = DragAndDropCellElementController.GetInstance();
        // The step from the first cell to the one at (1, 1) must be one cell right and one down.
        // With a cell of 0.5 that is (0.5, -0.5, 0), so this finds a tilted, mirrored or wrongly
        // spaced grid at once.
        Vector3 diagonal = board.Gun.GetCellAt(new(1, 1)).GetPosition() - board.Gun.cells[0].GetPosition();
        return Broken(
            "Workshop",
            (Vector3.Distance(diagonal, new Vector3(1f, -1f, 0f) * board.Gun.GetCellElementScale()) < 0.001f,
                "the grid is upright, a part's cell wide"),
            (drag.globalPointerOffsetY == 0f && drag.spherecastRadius < 0.01f, "a drag starts right under the mouse"),
            (TableConfigs.All.All(table => table.cellElementInfos.Count <= board.Shop.buyCellElementButtons.Count),
                "a button for each part"));
    }

    private static IEnumerable<string> CheckTables()
    {
        WeaponTablesController ring = WeaponTablesControllerReferenceHolder.Controller;
        var tables = ring.tables.ConvertAll(table => table.GetAssembleConfig());
        var infos = tables.SelectMany(table => table.cellElementInfos).ToList();
        // A table saves two boards, so both keys go into one list. If any two were equal, one
        // board would overwrite the other.
        var keys = tables.SelectMany(table => new[] { table.assembleBoardPrefstoreKey, table.mergeBoardPrefstoreKey }).ToList();
        // The last table is held to different rules: it lists no parts and needs no previews.
        // Levels on sale count from 0, so with 5 prefabs the highest sold may be 4.
        return Broken(
            "Tables",
            (keys.Distinct().Count() == keys.Count, "every board has its own key"),
            (infos.DistinctBy(info => info.cellElementType).Count() == infos.Count, "a part type is listed once"),
            (infos.TrueForAll(info => info.prefabs[0].Get<AssembledWeaponPartTrigger>() is null), "no table lists a trigger"),
            (tables[^1].cellElementInfos.Count == 0, "the last table lists no parts"),
            (tables.TrueForAll(table => table.defaultAssembleSavedData is [{ isMandatoryForAssemble: true }, ..]),
                "a mandatory part comes first"),
            (tables[..^1].TrueForAll(table => table.tablePreviewPrefab is not null && table.bonusWeaponPreviews.Count > 0),
                "previews are set"),
            (infos.TrueForAll(info => info.priceConfig.prices.TrueForAll(step => step.value > 0)), "nothing is free"),
            (infos.TrueForAll(info => info.priceConfig.weaponPowerIndexes.Max(step => step.value) < info.prefabs.Count),
                "sold levels exist"));
    }

    private static IEnumerable<string> CheckFirstGun()
    {
        // The level that the very first purchase gives. The default gun's second part must have
        // the same level, as merging takes two equal parts.
        int bought = Workbench.Table.cellElementInfos[0].priceConfig.CalculateWeaponPartPowerIndex(0);
        // The body one level up is what that first merge yields, so its cells decide whether the
        // player has room to go on building.
        var next = GunParts.Of(Workbench.Body)[bought + 1].cellsType.Scan().Select(cell => cell.Type).ToList();
        return Broken(
            "First gun",
            (Workbench.Table.defaultAssembleSavedData is [_, { isMandatoryForAssemble: false } body]
                && body.elementPowerIndex == bought, "merges with a bought body"),
            (next.Contains(CellForAssembleType.BodyPartRegularMagaz)
                && next.Contains(CellForAssembleType.AssembleBodyOverlap), "then has room for more"));
    }

    private static IEnumerable<string> CheckPart(CellElement part)
    {
        var roles = part.GetCellTypeMatrix();
        // Rows count downwards, so a marker with a Y above 0 would lie below the pivot row.
        var markers = part.GetRelativeOverlapAssembleOtherInfos();
        var body = part.Get<AssembledWeaponPartBody>();
        // The stacking flag and the stack points are compared as equals, so a point on a part that
        // does not stack is a fault too. The rules on welds and sound apply to bodies alone, and
        // the one on scope room to sniper bodies.
        return Broken(
            $"{part.CellElementType} {part.PowerIndex}",
            (part.cellsType.Scan().Count(cell => cell.Type == roles.PivotPartType) == 1, "has one pivot"),
            (part.IsStackAssembleAvailable() == part.GetRelativeMatrixIndexesForStackAssemble()
                .Count > 0, "has a stack point if it stacks"),
            (markers.TrueForAll(marker => marker.Index.Y <= 0), "lays no marker where something hangs"),
            (part.dragOffset == Vector3.Zero && part.Get<AssembledWeaponPart>() is not null, "has stats and no drag offset"),
            (part.viewRenderers.OfType<ModelRenderer>().All(piece => piece.Mesh!.Geometry.Indices.Length > 0), "has its meshes"),
            (part.connections.TrueForAll(weld => weld.Owner.IsActive), "has its welds active"),
            (body is null || (part.connections.Count == 3 && body.Body_GetShootSound()?.HasSound() == true), "has welds and a shot"),
            (part.CellElementType != CellElementType.weapon_body_sniper
                || markers.Exists(marker => marker.Type == CellForAssembleType.AssembleScopeOverlap), "has room for a scope"),
            (StaysInsideTheFrame(part), "stays inside the board's frame in any row and column"));
    }

    // The frame's rim is a thin line above and below the grid and wider at its sides. A part may reach up into the cells it hangs
    // from, and a scope down onto the body that it always sits on. An open sight's hoop is as large as the view through it needs,
    // and may stand a little over its row.
    private static bool StaysInsideTheFrame(CellElement part)
    {
        const float Below = 0.02f, Aside = 0.15f;
        float above = part.Get<Kordalin.GameSniper.PlayerSniperWeaponScopeWorldSpace>() is null ? 0.02f : 0.16f;
        List<Int2> cells = part.GetAllPartsRelativeMatrixIndexes(), hangsFrom = part.GetRelativeMatrixIndexesForStackAssemble();
        // Welds are left out of the measured size. At least one other model piece is needed, as
        // Aggregate throws on an empty list.
        Bounds model = part.viewRenderers.OfType<ModelRenderer>().Where(piece => piece.Get<CellElementConnection>() is null)
            .Select(piece => piece.Mesh!.Bounds).Aggregate((all, piece) => all.Including(piece));
        // Rows grow downwards and the model's Y upwards, hence the minus signs. A part that fills
        // rows 0 and 1 and hangs from nothing reaches from 0.5 down to -1.5. The cells it hangs
        // from can raise the top but do not move the bottom.
        float top = -cells.Concat(hangsFrom).Min(cell => cell.Y) + 0.5f, bottom = -cells.Max(cell => cell.Y) - 0.5f;
        bool sitsOnABody = part.CellElementType == CellElementType.weapon_scope_sniper;
        return model.Max.Y <= top + above && (sitsOnABody || model.Min.Y >= bottom - Below)
            && model.Min.X >= cells.Min(cell => cell.X) - 0.5f - Aside && model.Max.X <= cells.Max(cell => cell.X) + 0.5f + Aside;
    }

    private static IEnumerable<string> CheckLayouts(GameModeType mode, CellElementsAssembleController grid)
    {
        // Both ends count, so the strongest layout is tested as well.
        for (int strength = 0; strength <= GunLayouts.MaxStrength; strength++)
        {
            List<PivotCellForAssembleSavedData> layout = GunLayouts.For(mode, strength);
            var gun = new AssembledWeaponControllerFromSavedData(TableConfigs.For(mode), grid, layout);
            gun.TryCreateAndGetWeapon();
            // A part that finds no place is missing from this list, which is why its length is
            // compared with the layout's.
            List<AssembledWeaponPart> parts = gun.GetWeaponParts();
            IEnumerable<string> faults = Broken(
                $"{mode} gun of strength {strength}",
                (parts.Count == layout.Count, "every part fits"),
                (gun.IsWeaponReadyToShoot() && gun.GetBulletsCountInMagazine() > 0, "can shoot"),
                (mode != GameModeType.sniper_mode || parts.Exists(part => part is AssembledWeaponPartScope), "has a scope"));
            // The grid is shared, so the gun is removed before the next one is built. Doing it
            // ahead of the yield also clears it when the reader stops early; the rules were
            // already worked out when Broken was called.
            gun.DestroyWeapon();
            foreach (string fault in faults) yield return fault;
        }
    }
}
