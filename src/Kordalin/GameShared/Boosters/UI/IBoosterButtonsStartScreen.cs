/*
 * Shows a chosen set of booster buttons and closes itself when none is left. An event brings the
 * list of types, the base class switches the matching buttons on and lays them out, and the start,
 * reset or exit of a game hides the screen. The two subclasses differ in the event that opens them
 * and in what happens to a used button.
 */
namespace Kordalin.GameShared;

/// <summary>A screen of booster buttons, of which a level chooses some.</summary>
public abstract class IBoosterButtonsStartScreen : CanvasElement
{
    public required IBaseLayoutGroup buttonsLayoutGroup;
    public required List<BoosterButtonOnStartScreen> boosterButtons;

    public override void Subscribe()
    {
        GameEvents.GlobalGameStart += InstantHide;
        GameEvents.GlobalGameAfterGenerationReset += InstantHide;
        GameEvents.GlobalGameExitState += InstantHide;
    }

    public void ShowBoosterButtonsOfType(List<BoosterType> types)
    {
        InstantShow();
        // Clears what an earlier request left, because TryShowButton only switches buttons on.
        boosterButtons.ForEach(button => button.HideButton());
        foreach (BoosterType type in types) boosterButtons.ForEach(button => button.TryShowButton(type));
        LayOut();
    }

    public void HideButtonsOfBoosterType(BoosterType type)
    {
        boosterButtons.FindAll(button => button.boosterType == type).ForEach(button => button.HideButton());
        LayOut();
    }

    private void LayOut()
    {
        // The layout has to collect its children again after buttons went on or off, since the
        // count below relies on it.
        buttonsLayoutGroup.FindChildrenElements();
        buttonsLayoutGroup.UpdateLayout();
        if (buttonsLayoutGroup.activeElements.Length == 0) InstantHide();
    }
}

/// <summary>The row of booster buttons before a level; each goes once it is used.</summary>
public sealed class BoosterButtonsStartScreen : IBoosterButtonsStartScreen
{
    public override void Subscribe()
    {
        base.Subscribe();
        GameEvents.RequestBoosterButtons += ShowBoosterButtonsOfType;
    }

    /// <summary>
    /// Listens only while shown. Hiding the last button ends in LayOut, which closes the row.
    /// </summary>
    protected override void OnStartShowing() => GameEvents.BoosterActivatedOnStartScreen += HideButtonsOfBoosterType;

    protected override void OnStartHiding() => GameEvents.BoosterActivatedOnStartScreen -= HideButtonsOfBoosterType;
}

/// <summary>The panel of boosters, which the player closes; a used button stays, ticked.</summary>
public sealed class BoosterButtonsPanelScreen : IBoosterButtonsStartScreen
{
    /// <summary>
    /// Does not listen for BoosterActivatedOnStartScreen, which is why a used line stays in place.
    /// </summary>
    public override void Subscribe()
    {
        base.Subscribe();
        GameEvents.RequestBoostersPanel += ShowBoosterButtonsOfType;
    }

    public void Click_Close() => Hide();
}
