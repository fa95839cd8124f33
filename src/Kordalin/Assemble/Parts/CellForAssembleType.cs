namespace Kordalin.Assemble;

/// <summary>What one cell of a footprint, or of the assemble grid, is.</summary>
public enum CellForAssembleType
{
    Empty = 0,

    TrigPartPivot = 1,
    TrigPartRegular = 2,

    StackPointWithTrig = 3,
    BodyPartPivot = 4,
    BodyPartRegular = 5,
    BodyPartRegularMagaz = 10,
    BodyPartRegularGrip = 16,
    AssembleBodyOverlap = 6,

    MagazPartPivot = 7,
    MagazPartRegular = 8,
    StackPointForMagaz = 11,

    ScopePartPivot = 13,
    ScopePartRegular = 14,
    AssembleScopeOverlap = 15,

    GripPartPivot = 17,
    GripPartRegular = 18,
    StackPointForGrip = 19,

    NonAvailable = 1000,
}
