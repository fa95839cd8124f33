/*
 * Shows the name and a rendered preview of the next table to unlock when asked to, and goes to the
 * lobby on a click. It only reads the progression and changes nothing in it.
 */
namespace Kordalin.WeaponTables;

/// <summary>Presents the next table with a button to take it.</summary>
public sealed class TakeWeaponTableScreen : CanvasElement
{
    public required BaseButton getButton;
    public required BaseLabel tableNameText;

    public override void Subscribe()
    {
        WeaponTableEvents.RequestTakeWeaponTableUI += Show;
        // Click_Get does not hide the screen itself; that happens when a main mode leaves its game
        // state.
        foreach (PlayModeEvents mode in PlayModeEvents.MainModes) mode.ExitGameState += Hide;
    }

    public void Click_Get()
    {
        GlobalEvents.RequestClickSound.Call();
        GlobalEvents.RequestContiniousRigidVibration.Call();
        GlobalGameManager.GetInstance().EnterLobbyState();
    }

    protected override void OnStartShowing()
    {
        AssembleConfig next = WeaponTablesControllerReferenceHolder.Controller.GetTableForUnlockConfig();
        SetFadeAll(0f);
        FadeAll(1f, showTime, Ease.InSine, WeaponTableEvents.TakeWeaponTableUIShown.Call);
        tableNameText.SetText(next.unlockTableName);
        PreviewRendererManager.GetInstance().StartRenderPreview(next.tablePreviewPrefab.Owner);
        getButton.Pulse();
    }

    /// <summary>
    /// Ends the rendering that OnStartShowing began.
    /// </summary>
    protected override void OnStartHiding() => PreviewRendererManager.GetInstance().StopRenderPreview();
}
