/*
 * Hides the brick counter when settings, weapon table, assembly or a new level take over. It comes
 * back through a shared check after settings close, after a win or when the rooms open.
 */
using Ambrel.Meta;

namespace Kordalin.Global;

/// <summary>The brick counter, shown where bricks are won or spent.</summary>
public sealed class MetaBricksScreen : CanvasElement
{
    public override void Subscribe()
    {
        GlobalEvents.SettingsPopUpShown += Hide;
        WeaponTableEvents.EnterWeaponTableState += Hide;
        AssembleEvents.EnterAssembleState += Hide;
        GameEvents.GlobalGameAfterGenerationReset += Hide;
        GlobalEvents.SettingsPopUpHidden += TryToShow;
        GameEvents.GlobalGameWin += TryToShow;
        AmbrelSDK.Api.WhenRoomsOpen(TryToShow);
    }

    private void TryToShow()
    {
        // All three conditions must hold, so closing the settings early in the game leaves it
        // hidden.
        if (ABTestManager.IsMetaAvailable_Deprecated()
            && GlobalGameSettings.IsMetaBuildingLevelReached()
            && ComplexLevelManager.GetInstance().CanBeFinalWinStage())
        {
            Show();
        }
    }
}
