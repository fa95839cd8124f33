namespace Kordalin.Assemble;

/// <summary>The events of the board state and of the gun being assembled.</summary>
public static class AssembleEvents
{
    public static Event EnterAssembleState = new();
    public static Event ExitAssembleState = new();
    public static Event MergeBoardsInitialized = new();
    public static Event RequestStopShootBulletsPreview = new();
    public static Event RequestContinueShootBulletsPreview = new();
    public static Event RequestAssembledWeaponStatisticsReset = new();
    public static Event RequestAssembledWeaponStatisticsRefresh = new();
}
