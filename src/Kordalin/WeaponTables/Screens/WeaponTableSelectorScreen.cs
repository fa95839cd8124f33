/*
 * Connects the ring's selection with the buttons that lead on from it. Entering the ring shows the
 * screen and subscribes it to the tables controller and the skin store; each selection then picks
 * the locked or unlocked state and refreshes its details. Leaving the ring undoes the
 * subscriptions and resets the state. Clicks go on to the tables controller, the game manager or
 * the skin store.
 */
using Kordalin.Skin;

namespace Kordalin.WeaponTables;

/// <summary>The screen over the ring: the selected table's name, the arrows, and the ways on from there.</summary>
public sealed partial class WeaponTableSelectorScreen : CanvasElement
{
    public required BaseButton previousTableButton;
    public required BaseButton nextTableButton;
    public required BaseLabel tableName;
    public List<Image> tableIcons = [];
    public required SceneObject lockedHolderScreen;
    public required Base lockImg;
    public required SceneObject unlockedHolderScreen;
    public required BaseButton craftButton;
    public required PlayButton playButton;
    public required BaseButton storeButton;

    /// <summary>The publisher's view of its other games, if it has one.</summary>
    public SceneObject? crossPromo;

    /// <summary>
    /// Null only until OnCreate enters the first state.
    /// </summary>
    private WeaponTableSelectorScreenState? currentState;
    private WeaponTableSelectorScreenState notInSelectionState = null!;
    private WeaponTableSelectorScreenState weaponUnlockedState = null!;
    private WeaponTableSelectorScreenState weaponLockedState = null!;

    private static WeaponTablesController Tables => WeaponTablesControllerReferenceHolder.Controller;

    /// <summary>
    /// A table without a gun controller gives null here, which counts as not ready.
    /// </summary>
    private static bool CanShoot => Tables.GetSelectedTable().GetAssembledWeaponController()?.IsWeaponReadyToShoot() == true;

    public void Click_OpenShootingRange()
    {
        GlobalEvents.RequestContiniousRigidVibration.Call();
        GlobalEvents.RequestClickSound.Call();
        GlobalGameManager.GetInstance().EnterShootingRangeState();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The states take their holder objects from the screen as they are built, and must exist
        // before the first ChangeState.
        notInSelectionState = new NotInSelectionState(this);
        weaponUnlockedState = new WeaponUnlockedState(this);
        weaponLockedState = new WeaponLockedState(this);
        previousTableButton.onClick += Vibrating(() => Tables.TrySelectPreviousTable());
        nextTableButton.onClick += Vibrating(() => Tables.TrySelectNextTable());
        craftButton.onClick += Vibrating(() => GlobalGameManager.GetInstance().EnterAssembleState());
        playButton.AddOnClickListener(Vibrating(Play));
        storeButton.onClick += Vibrating(() => SkinEvents.RequestSkinStoreShow.Call());
        ChangeState(notInSelectionState);
        WeaponTableEvents.EnterWeaponTableState += OnEnterRing;
        WeaponTableEvents.ExitWeaponTableState += OnExitRing;
    }

    protected override void OnStartShowing() => crossPromo?.SetActive(true);

    protected override void OnStartHiding() => crossPromo?.SetActive(false);

    /// <summary>
    /// Wraps a click so that the vibration is requested first, whatever the click then does.
    /// </summary>
    private static Action Vibrating(Action click) => () =>
    {
        GlobalEvents.RequestContiniousRigidVibration.Call();
        click();
    };

    private void Play()
    {
        // Checked again at the click, so a button that does not look activated still answers, with
        // a shake.
        if (CanShoot) GlobalGameManager.GetInstance().EnterGameState();
        else playButton.Shake();
    }

    // A table that has just opened, whose board the player has never seen, while the coins can buy one of its parts: the craft
    // button beckons, as the gun it starts with is only the beginning.
    private void PromptCraft()
    {
        if (IsWorthCrafting()) craftButton.Pulse();
        else craftButton.StopPulse();
    }

    private static bool IsWorthCrafting()
    {
        AssembleConfig config = Tables.GetSelectedTable().GetAssembleConfig();
        CellElementsMergeController shop = CellElementsMergeControllerReferenceHolder.GetInstance().GetController();
        // The saved board's key stands for a board that has been seen. One affordable kind of part
        // is enough, and a config without parts gives false.
        return !Preferences.HasKey(config.assembleBoardPrefstoreKey) && config.cellElementInfos.Exists(info =>
            CoinsManager.GetInstance().IsCoinsEnough(shop.GetNextPriceForCellElementSpawn(info.cellElementType)));
    }

    private void OnEnterRing()
    {
        Show();
        // The table selected when the ring opens comes through onInitialized and later ones
        // through onTableSelected; both are handled alike.
        Tables.onInitialized += OnTableSelected;
        Tables.onTableSelected += OnTableSelected;
        // The store takes the screen's place, and the screen returns only when the store has
        // finished hiding.
        SkinEvents.SkinStoreShown += Hide;
        SkinEvents.SkinStoreFinishHidden += Show;
    }

    private void OnExitRing()
    {
        Tables.onInitialized -= OnTableSelected;
        Tables.onTableSelected -= OnTableSelected;
        SkinEvents.SkinStoreShown -= Hide;
        // Otherwise a store closed outside the ring would bring this screen back.
        SkinEvents.SkinStoreFinishHidden -= Show;
        // Without this reset, coming back to a table of the same kind would find its state still
        // current and skip the entry animations.
        ChangeState(notInSelectionState);
        Hide();
    }

    private void OnTableSelected(WeaponTable table)
    {
        var (chosen, other) = table.IsLocked() ? (weaponLockedState, weaponUnlockedState) : (weaponUnlockedState, weaponLockedState);
        other.DeactivateStateElements();
        chosen.ActivateStateElements();
        // The refresh comes before ChangeState and does not depend on it. From one locked table to
        // another, the name and arrows change while the padlock does not pop again.
        chosen.UpdateInfo();
        ChangeState(chosen);
    }

    private void ChangeState(WeaponTableSelectorScreenState state)
    {
        // Keeps entry animations from starting over when the kind of table stays the same.
        if (state == currentState) return;
        currentState = state;
        state.OnEnter();
    }
}
