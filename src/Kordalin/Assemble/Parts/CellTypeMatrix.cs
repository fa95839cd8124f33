/*
 * Records, for each kind of part, which footprint cell types are its pivot, its other part cells
 * and its stack point, and which cell types it may overlap or be stacked on. The table is built
 * once by Part, Trigger, Body and Magazine, which chain the Setup methods of CellTypeMatrixInfo.
 * CellElement fetches its row through FindCellTypeMatrix and filters its footprint with it. Rows
 * and their lists are handed out uncopied and shared by all parts of a kind, so changing one at
 * run time changes the roles for all of them.
 */
using static Kordalin.Assemble.CellForAssembleType;

namespace Kordalin.Assemble;

/// <summary>Which footprint cell types play which role for each kind of part.</summary>
public static class CellTypeMatrix
{
    /// <summary>
    /// Rows are found by their CellElementType, not by position. A kind added to the enum needs a
    /// row here, or FindCellTypeMatrix throws for it.
    /// </summary>
    private static readonly List<CellTypeMatrixInfo> entities =
    [
        Trigger(CellElementType.weapon_trigger),
        Body(CellElementType.weapon_body),
        Magazine(CellElementType.weapon_magazine),
        Body(CellElementType.weapon_body_sniper),
        Magazine(CellElementType.weapon_magazine_sniper),
        Part(CellElementType.weapon_scope_sniper, ScopePartPivot, ScopePartRegular)
            .SetupTargetCellTypesForPartsOverlapAssemble(AssembleScopeOverlap),
        Body(CellElementType.weapon_body_mchgun),
        Magazine(CellElementType.weapon_magazine_mchgun),
        Trigger(CellElementType.weapon_trigger_scifi),
        Body(CellElementType.weapon_body_scifi),
        Magazine(CellElementType.weapon_magazine_scifi),
        Body(CellElementType.weapon_body_shotgun)
            .SetupRegularPartTypes(BodyPartRegular, BodyPartRegularGrip)
            .SetupTargetCellTypesForPartsOverlapAssemble(AssembleBodyOverlap),
        Part(CellElementType.weapon_grip_shotgun, GripPartPivot, GripPartRegular)
            .SetupCellTypeForStackAssemble(StackPointForGrip)
            .SetupTargetCellTypesForStackAssemble(BodyPartRegularGrip),
    ];

    private static List<CellForAssembleType>? partAllTypes;

    public static CellTypeMatrixInfo FindCellTypeMatrix(CellElementType type)
    {
        foreach (CellTypeMatrixInfo info in entities)
        {
            if (info.CellElementType == type) return info;
        }

        throw new ArgumentOutOfRangeException(nameof(type));
    }

    /// <summary>
    /// Built on the first call and then reused, so callers share one list. Types repeat when kinds
    /// share them: TrigPartPivot is in it twice, once for each trigger kind.
    /// </summary>
    public static List<CellForAssembleType> GetPartAllTypes() => partAllTypes ??= [.. entities.SelectMany(info => info.GetAllPartsTypes())];

    /// <summary>
    /// Leaves the other roles at their defaults, no targets and no stack point, so a caller adds
    /// only the ways of placing that its kind has.
    /// </summary>
    private static CellTypeMatrixInfo Part(CellElementType type, CellForAssembleType pivot, params CellForAssembleType[] regular) =>
        new CellTypeMatrixInfo().SetupCellElementType(type).SetupPivotPartType(pivot).SetupRegularPartTypes(regular);

    /// <summary>
    /// Empty is a real entry in the target list, so overlap placing counts as available and a
    /// trigger needs no marker cell from another part. With no stack point, it cannot be stacked.
    /// </summary>
    private static CellTypeMatrixInfo Trigger(CellElementType type) =>
        Part(type, TrigPartPivot, TrigPartRegular).SetupTargetCellTypesForPartsOverlapAssemble(Empty);

    /// <summary>
    /// The shotgun body starts from this row and then replaces two lists: BodyPartRegularGrip takes
    /// the place of BodyPartRegularMagaz, and AssembleScopeOverlap is no longer a target. Its stack
    /// roles stay as set here.
    /// </summary>
    private static CellTypeMatrixInfo Body(CellElementType type) => Part(type, BodyPartPivot, BodyPartRegular, BodyPartRegularMagaz)
        .SetupTargetCellTypesForPartsOverlapAssemble(AssembleBodyOverlap, AssembleScopeOverlap)
        .SetupCellTypeForStackAssemble(StackPointWithTrig)
        .SetupTargetCellTypesForStackAssemble(TrigPartPivot, TrigPartRegular);

    /// <summary>
    /// Has no overlap targets, so a magazine is placed by stacking alone: its StackPointForMagaz is
    /// paired with a body's BodyPartRegularMagaz.
    /// </summary>
    private static CellTypeMatrixInfo Magazine(CellElementType type) => Part(type, MagazPartPivot, MagazPartRegular)
        .SetupCellTypeForStackAssemble(StackPointForMagaz)
        .SetupTargetCellTypesForStackAssemble(BodyPartRegularMagaz);

    /// <summary>The roles for one kind of part. An empty target list means that it is never placed that way.</summary>
    public sealed class CellTypeMatrixInfo
    {
        public CellElementType CellElementType { get; private set; }

        public CellForAssembleType PivotPartType { get; private set; }

        public List<CellForAssembleType> RegularPartTypes { get; private set; } = [];

        public List<CellForAssembleType> TargetCellTypesForPartsOverlapAssemble { get; private set; } = [];

        /// <summary>
        /// Needs this explicit start value. The enum's zero is Empty, which would make
        /// IsStackAssembleAvailable true for kinds that set no stack point, such as triggers.
        /// </summary>
        public CellForAssembleType CellTypeForStackAssemble { get; private set; } = NonAvailable;

        public List<CellForAssembleType> TargetCellTypesForStackAssemble { get; private set; } = [];

        public bool IsPartsOverlapAssembleAvailable() => TargetCellTypesForPartsOverlapAssemble.Count > 0;

        public bool IsStackAssembleAvailable() => CellTypeForStackAssemble != NonAvailable;

        public List<CellForAssembleType> GetAllPartsTypes() => [PivotPartType, .. RegularPartTypes];

        /// <summary>
        /// Marker cells do not count: for a plain body, BodyPartRegularMagaz gives true, but
        /// StackPointWithTrig and AssembleBodyOverlap give false.
        /// </summary>
        public bool IsPartType(CellForAssembleType type) => type == PivotPartType || RegularPartTypes.Contains(type);

        public CellTypeMatrixInfo SetupCellElementType(CellElementType type) => After(() => CellElementType = type);

        public CellTypeMatrixInfo SetupPivotPartType(CellForAssembleType type) => After(() => PivotPartType = type);

        /// <summary>
        /// Replaces the whole list and does not add to it, so a row that changes one type must name
        /// all its regular types again.
        /// </summary>
        public CellTypeMatrixInfo SetupRegularPartTypes(params CellForAssembleType[] types) => After(() => RegularPartTypes = [.. types]);

        public CellTypeMatrixInfo SetupTargetCellTypesForPartsOverlapAssemble(params CellForAssembleType[] types) =>
            After(() => TargetCellTypesForPartsOverlapAssemble = [.. types]);

        public CellTypeMatrixInfo SetupCellTypeForStackAssemble(CellForAssembleType type) => After(() => CellTypeForStackAssemble = type);

        public CellTypeMatrixInfo SetupTargetCellTypesForStackAssemble(params CellForAssembleType[] types) =>
            After(() => TargetCellTypesForStackAssemble = [.. types]);

        /// <summary>
        /// Runs the assignment at once and returns the same object, so a chain of Setup calls keeps
        /// changing one row and the last call for a role wins.
        /// </summary>
        private CellTypeMatrixInfo After(Action change)
        {
            change();
            return this;
        }
    }
}
