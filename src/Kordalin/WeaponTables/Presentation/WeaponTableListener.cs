/*
 * Finds its table among its parents once, on creation, and turns the table's three events into
 * four hooks, with selection split by whether the table is locked at that moment. Subclasses
 * answer the hooks, mostly through AnimateShow and AnimateHide.
 */
namespace Kordalin.WeaponTables;

/// <summary>Something below a table that answers its being shown, selected and left.</summary>
public abstract class WeaponTableListener : Base
{
    protected const float PopTime = 0.2f;
    protected const float HideDelay = 0.1f;

    protected WeaponTable table = null!;

    protected override void OnCreate()
    {
        table = FindInParents<WeaponTable>() ?? throw new InvalidOperationException($"{Owner.Path} is not below a table.");
        table.onShown += OnTableShown;
        table.onSelected += OnSelected;
        table.onUnselected += OnTableUnselected;
    }

    protected abstract void OnTableShown();

    protected abstract void OnTableSelectedLocked();

    protected abstract void OnTableSelectedUnlocked();

    protected abstract void OnTableUnselected();

    protected void AnimateShow(float delay, Tween grow)
    {
        // A hide still running would otherwise reach its final Deactivate and switch off the
        // object that is now being shown.
        KillSequences();
        Sequence(Delay(delay), grow.WithEase(Ease.OutBack));
    }

    protected void AnimateHide(Tween shrink)
    {
        KillSequences();
        Sequence(Delay(HideDelay), shrink.WithEase(Ease.InSine), OnFinish(Deactivate));
    }

    private void OnSelected()
    {
        if (table.IsLocked()) OnTableSelectedLocked();
        else OnTableSelectedUnlocked();
    }
}
