namespace Kordalin.Global;

/// <summary>Marks an object that is shown in one global state only.</summary>
public abstract class IGlobalStateHideable : Base;

/// <summary>Shows the objects marked with <typeparamref name="T"/> while a global state runs, and hides them otherwise.</summary>
public abstract class IGlobalStateHider<T> : Base
    where T : IGlobalStateHideable
{
    private List<T> hideables = [];

    public void Show() => hideables.ForEach(hideable => hideable.Activate());

    public void Hide() => hideables.ForEach(hideable => hideable.Deactivate());

    protected override void OnCreate()
    {
        base.OnCreate();
        hideables = Scenes.FindAll<T>(includeInactive: true);
        GlobalEvents.ScenePreLoadedAfterSplash += OnScenePreLoadedAfterSplash;
    }

    protected void ShowBetween(Event enter, Event exit)
    {
        enter += Show;
        exit += Hide;
    }

    // Showing once runs every marked object's create hooks before the lobby is entered.
    private void OnScenePreLoadedAfterSplash()
    {
        Show();
        Hide();
    }
}
