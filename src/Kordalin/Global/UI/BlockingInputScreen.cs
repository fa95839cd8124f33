namespace Kordalin.Global;

/// <summary>Takes every touch while shown. A change of state or a level reset lifts a block that was left standing.</summary>
public sealed class BlockingInputScreen : CanvasElement
{
    public override void Subscribe()
    {
        GlobalEvents.RequestBlockingScreenShow += Show;
        GlobalEvents.RequestBlockingScreenHide += Hide;
        AssembleEvents.EnterAssembleState += Hide;
        WeaponTableEvents.EnterWeaponTableState += Hide;
        GameEvents.GlobalGameAfterGenerationReset += Hide;
        GameEvents.GlobalGameExitState += Hide;
    }
}
