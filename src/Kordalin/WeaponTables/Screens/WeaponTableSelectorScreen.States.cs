/*
 * Holds the selector screen's states: none selected, locked table and unlocked table. On a
 * selection the screen first swaps the elements and calls UpdateInfo, and only then changes state,
 * so OnEnter runs just when the kind of table changes while UpdateInfo runs for each selection.
 */
namespace Kordalin.WeaponTables;

public sealed partial class WeaponTableSelectorScreen
{
    private abstract class WeaponTableSelectorScreenState(WeaponTableSelectorScreen host, SceneObject? elements)
    {
        protected readonly WeaponTableSelectorScreen host = host;

        public virtual void OnEnter() { }

        public void ActivateStateElements() => elements?.SetActive(true);

        public void DeactivateStateElements() => elements?.SetActive(false);

        public virtual void UpdateInfo()
        {
            WeaponTable table = Tables.GetSelectedTable();
            host.tableName.SetText(table.GetTableName());
            foreach (Image icon in host.tableIcons) icon.Sprite = table.GetAssembleConfig().tableNameIcon;
            // The arrows vanish at the ends of the row, so there is no step from the last table to
            // the first.
            host.previousTableButton.Owner.SetActive(!Tables.IsSelectedTableFirst());
            host.nextTableButton.Owner.SetActive(!Tables.IsSelectedTableLast());
        }
    }

    private sealed class NotInSelectionState(WeaponTableSelectorScreen screen) : WeaponTableSelectorScreenState(screen, null);

    private sealed class WeaponLockedState(WeaponTableSelectorScreen screen)
        : WeaponTableSelectorScreenState(screen, screen.lockedHolderScreen)
    {
        private const float LockDelay = 0.3f;
        private const float LockPopTime = 0.25f;

        public override void OnEnter()
        {
            Base padlock = host.lockImg;
            // Stops a pop left over from an earlier entry before the padlock starts again from
            // nothing.
            padlock.KillSequences();
            padlock.SetScale(0f);
            padlock.Sequence(padlock.Delay(LockDelay), padlock.Scale(1f, LockPopTime).WithEase(Ease.OutBack));
        }
    }

    private sealed class WeaponUnlockedState(WeaponTableSelectorScreen screen)
        : WeaponTableSelectorScreenState(screen, screen.unlockedHolderScreen)
    {
        public override void OnEnter()
        {
            host.craftButton.StopPulse();
            // The pulse is left until the button has grown, so that the two do not both drive its
            // scale.
            host.craftButton.AnimateScaleShow(onFinish: host.PromptCraft);
            host.playButton.AnimateScaleShow();
        }

        public override void UpdateInfo()
        {
            base.UpdateInfo();
            host.playButton.SetIsButtonActivated(CanShoot);
            host.playButton.ActualizeButtonForSelectedTable();
            // On entry from another state this is not yet the current one, and the end of the
            // button's growth prompts instead. Between two unlocked tables OnEnter does not run,
            // so the prompt has to come from here.
            if (host.currentState == this) host.PromptCraft();
        }
    }
}
