/*
 * Runs the shop and the start of play while the boards are up. It shows itself when the boards are
 * initialized and hides on leaving the assemble state. OnStartShowing builds a weapon controller
 * for the selected table, sets up the buttons and only then listens for coin, part and tutorial
 * events; OnStartHiding drops those listeners. The refresh methods read the current state afresh
 * rather than the event's data.
 */
namespace Kordalin.Assemble;

/// <summary>The screen over the boards: the buy buttons, the gun's stat bars, play and back.</summary>
public sealed class BuyNewCellElementScreen : CanvasElement
{
    /// <summary>
    /// Compared with power indexes, which count from 0, so 1 asks for a part of the second level on
    /// either board.
    /// </summary>
    private const int LevelThatOpensMagazines = 1;
    private const int LevelThatOpensGrips = 2;

    public required PlayButton startButton;
    public required BaseButton backButton;
    public required AssembledWeaponAllStatsInfo assembledWeaponStatsInfo;
    public List<BuyNewCellElementButton> buyCellElementButtons = [];

    /// <summary>
    /// Replaced at each showing, as the table may differ; null before the first, so the play and
    /// stat methods need a showing first.
    /// </summary>
    private AssembledWeaponControllerFromAssembleCells weaponController = null!;

    private static CellElementsAssembleController AssembleBoard =>
        CellElementsAssembleControllerReferenceHolder.GetInstance().GetController();

    private static bool IsDragging => DragAndDropCellElementController.GetInstance().IsDragging();

    /// <summary>
    /// The merge grid is searched only if the assemble board has no such part; a part on either is
    /// enough.
    /// </summary>
    public static bool HasCellElementWithPowerIndexOrHigher(int level) =>
        AssembleBoard.HasCellElementWithPowerIndexAndMore(level)
        || CellElementsMergeControllerReferenceHolder.GetInstance().GetController().HasCellElementWithPowerIndexAndMore(level);

    public static bool IsSpawnBodyPartButtonAvailable() => SessionManager.GetInstance().IsAnySessionPlayed();

    /// <summary>What tells whether the shop sells this type yet, whatever the coins and the room.</summary>
    /// <exception cref="NotImplementedException">The type is not for sale, as triggers are not.</exception>
    public static Func<bool> GetButtonAvailability(CellElementType type) => CellTypeMatrix.FindCellTypeMatrix(type).PivotPartType switch
    {
        CellForAssembleType.BodyPartPivot or CellForAssembleType.ScopePartPivot => IsSpawnBodyPartButtonAvailable,
        CellForAssembleType.MagazPartPivot => () => HasCellElementWithPowerIndexOrHigher(LevelThatOpensMagazines),
        CellForAssembleType.GripPartPivot => () => HasCellElementWithPowerIndexOrHigher(LevelThatOpensGrips),
        _ => throw new NotImplementedException($"The shop cannot sell {type}."),
    };

    /// <summary>
    /// These two listeners must outlive hiding, since the first is what shows the screen again; the
    /// others live only while it shows.
    /// </summary>
    public override void Subscribe()
    {
        AssembleEvents.MergeBoardsInitialized += Show;
        AssembleEvents.ExitAssembleState += Hide;
    }

    public override void Unsubscribe()
    {
        AssembleEvents.MergeBoardsInitialized -= Show;
        AssembleEvents.ExitAssembleState -= Hide;
    }

    public void Click_Play()
    {
        // A press during a drag is dropped, so the state does not change with a part still held.
        if (IsDragging) return;
        // Without a body part the gun cannot shoot, and the press only shakes the button.
        if (!weaponController.IsWeaponReadyToShoot())
        {
            startButton.Shake();
            return;
        }

        GlobalEvents.RequestContiniousRigidVibration.Call();
        GlobalGameManager.GetInstance().EnterGameState();
    }

    public void Click_Back()
    {
        if (IsDragging) return;
        GlobalEvents.RequestContiniousRigidVibration.Call();
        GlobalGameManager.GetInstance().EnterTablesState();
    }

    public void CheckCanStartPlayButton()
    {
        bool isReady = weaponController.IsWeaponReadyToShoot();
        startButton.SetIsButtonActivated(isReady);
        // HasInstance goes first, so GetInstance is not called when there is no tutorial.
        bool isTutorialRunning = MergeAndAssembleTutorialManager.HasInstance()
            && MergeAndAssembleTutorialManager.GetInstance().IsTutorialRunning();
        if (isReady && !isTutorialRunning) startButton.Pulse();
        else startButton.StopPulse();
    }

    public void UpdateBuyButtonsInfo()
    {
        foreach (BuyNewCellElementButton button in buyCellElementButtons)
        {
            // Inactive buttons have no part type from this table, so they may hold an old one or
            // none.
            if (button.Owner.IsActive) button.UpdateButtonsInfo();
        }
    }

    public void UpdateBuyButtonsInfo(CellElement part) => UpdateBuyButtonsInfo();

    public void UpdateAssembleWeaponStatistics() => assembledWeaponStatsInfo.OnStatsChanged(weaponController);

    protected override void OnCreate()
    {
        base.OnCreate();
        backButton.onClick += Click_Back;
        startButton.AddOnClickListener(Click_Play);
    }

    protected override void OnStartShowing()
    {
        AssembleConfig config = WeaponTablesControllerReferenceHolder.Controller.GetSelectedTable().GetAssembleConfig();
        weaponController = new AssembledWeaponControllerFromAssembleCells(config, AssembleBoard);
        backButton.Owner.SetActive(GlobalGameManager.GetInstance().IsWeaponTablesLevelReached());
        // Must precede the update below, which does nothing on a button that was never
        // initialized.
        InitializeBuyButtons(config.cellElementInfos);
        UpdateBuyButtonsInfo();
        CheckCanStartPlayButton();
        // Sets the bars' maxima for this table; later changes pass only values.
        assembledWeaponStatsInfo.OnStatsReset(weaponController);
        startButton.ActualizeButtonForSelectedTable();

        GlobalEvents.CoinsCountChanged += UpdateBuyButtonsInfo;
        MergeEvents.CellElementAdded += UpdateBuyButtonsInfo;
        MergeEvents.CellElementRemoved += UpdateBuyButtonsInfo;
        MergeEvents.CellElementsMerged += UpdateBuyButtonsInfo;
        MergeEvents.NewCellElementSpawned += UpdateBuyButtonsInfo;
        MergeEvents.FreeCellElementAdsOfferExpired += UpdateBuyButtonsInfo;
        AssembleEvents.RequestAssembledWeaponStatisticsRefresh += OnWeaponChanged;
        TutorialEvents.TutorialCompleted += CheckCanStartPlayButton;
    }

    /// <summary>
    /// Mirrors the list in OnStartShowing; a listener left here would be added a second time at the
    /// next showing.
    /// </summary>
    protected override void OnStartHiding()
    {
        GlobalEvents.CoinsCountChanged -= UpdateBuyButtonsInfo;
        MergeEvents.CellElementAdded -= UpdateBuyButtonsInfo;
        MergeEvents.CellElementRemoved -= UpdateBuyButtonsInfo;
        MergeEvents.CellElementsMerged -= UpdateBuyButtonsInfo;
        MergeEvents.NewCellElementSpawned -= UpdateBuyButtonsInfo;
        MergeEvents.FreeCellElementAdsOfferExpired -= UpdateBuyButtonsInfo;
        AssembleEvents.RequestAssembledWeaponStatisticsRefresh -= OnWeaponChanged;
        TutorialEvents.TutorialCompleted -= CheckCanStartPlayButton;
    }

    // Listeners run from the last added; as three listeners added buttons first, these would run stats first.
    private void OnWeaponChanged()
    {
        UpdateAssembleWeaponStatistics();
        CheckCanStartPlayButton();
        UpdateBuyButtonsInfo();
    }

    private void InitializeBuyButtons(List<AssembleConfig.CellElementInfo> infos)
    {
        // With 4 buttons and 3 part types the last button is hidden; a table must not list more
        // types than there are buttons.
        for (int i = 0; i < buyCellElementButtons.Count; i++) buyCellElementButtons[i].Owner.SetActive(i < infos.Count);
        foreach (var (index, info) in infos.Index())
        {
            buyCellElementButtons[index].Initialize(info, GetButtonAvailability(info.cellElementType));
        }
    }
}
