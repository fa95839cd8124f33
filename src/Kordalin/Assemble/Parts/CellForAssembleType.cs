namespace Kordalin.Assemble;

/// <summary>What one cell of a footprint, or of the assemble grid, is.</summary>
/// <remarks>The underscored names only divide the list into groups; no cell ever has them.</remarks>
public enum CellForAssembleType
{
    Empty = 0,

    ___________________________0 = 10003,
    TrigPartPivot = 1,
    TrigPartRegular = 2,

    ___________________________1 = 10001,
    StackPointWithTrig = 3,
    BodyPartPivot = 4,
    BodyPartRegular = 5,
    BodyPartRegularMagaz = 10,
    BodyPartRegularGrip = 16,
    AssembleBodyOverlap = 6,

    ___________________________2 = 10002,
    MagazPartPivot = 7,
    MagazPartRegular = 8,
    StackPointForMagaz = 11,

    ___________________________3 = 10004,
    ScopePartPivot = 13,
    ScopePartRegular = 14,
    AssembleScopeOverlap = 15,

    ___________________________4 = 10005,
    GripPartPivot = 17,
    GripPartRegular = 18,
    StackPointForGrip = 19,

    ___________________________5 = 10006,
    NonAvailable = 1000,
}
