/*
 * Shows a use button with its remaining count while its booster is the next to be spent. Game
 * events show and hide it, and pick-ups and uses of other kinds make it check its turn again. A
 * click spends through BoostersManager and then rereads the count. Several such buttons can take
 * turns through showAfterBoosterTypes.
 */
namespace Kordalin.GameShared;

/// <summary>The button that spends one stored grenade or rocket during play.</summary>
public sealed class UseBoosterButtonScreen : CanvasElement
{
    public BoosterType boosterType;

    /// <summary>Kinds whose stock has to be spent before this button shows.</summary>
    public List<BoosterType> showAfterBoosterTypes = [];
    public required BaseButton useButton;
    public required BaseLabel availableCountText;

    private static BoostersManager Boosters => BoostersManager.GetInstance();

    private static AvailableBoosterCountManager Counts => AvailableBoosterCountManager.GetInstance();

    /// <summary>
    /// If a rocket button lists grenades here, a stock of 2 grenades and 1 rocket keeps it hidden
    /// until both grenades are gone.
    /// </summary>
    private bool IsNextToUse =>
        Counts.HasAvailableBoosterCount(boosterType) && !showAfterBoosterTypes.Exists(Counts.HasAvailableBoosterCount);

    public override void Subscribe()
    {
        GameEvents.GlobalGameStart += TryShow;
        GameEvents.ReviveAccepted += TryShow;
        GameEvents.StartWaitForSkipOrReviveResponse += Hide;
        GameEvents.GlobalGameWin += Hide;
        GameEvents.GlobalGameFail += Hide;
        GameEvents.GlobalGameAfterGenerationReset += Hide;
        GameEvents.GlobalGameExitState += Hide;
        GameEvents.BoosterPickedUpInGame += OnBoosterPickedUp;
        GameEvents.BoosterUsedByButton += OnBoosterUsed;
    }

    public void TryShow()
    {
        // Returns without hiding, so a button that is already shown stays; hiding is the task of
        // TryHide.
        if (!IsNextToUse || !Boosters.IsBoosterAvailableInCurrentGameMode(boosterType)) return;
        Show();
        WriteCount();
    }

    public void TryHide()
    {
        if (!IsNextToUse) Hide();
    }

    public void Click_UseBooster()
    {
        // A refused use leaves the count and the button as they are.
        if (!Boosters.TryUseBoosterByButton(boosterType)) return;
        WriteCount();
        if (Boosters.CanBeUsedOnlyOnceByButton(boosterType)) Hide();
        else TryHide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        useButton.onClick += Click_UseBooster;
    }

    private void OnBoosterPickedUp(BoosterType type)
    {
        if (type == boosterType) TryShow();
        else TryHide();
    }

    private void OnBoosterUsed(BoosterType type)
    {
        // The last piece of another kind may have been spent, which makes this one next. Its own
        // use is dealt with in Click_UseBooster.
        if (type != boosterType) TryShow();
    }

    private void WriteCount() => availableCountText.SetText(Counts.GetBoosterSavedData(boosterType).count);
}
