namespace Ambrel.Meta;

/// <summary>A full-screen view of the rooms. Exactly one kind is shown at a time.</summary>
public abstract class UiWindow : Component
{
    public virtual void Show() => Owner.SetActive(true);

    public virtual void Hide() => Owner.SetActive(false);
}

/// <summary>Shown while the rooms have not been opened.</summary>
public sealed class EmptyWindow : UiWindow;

/// <summary>Covers a room's load for a minimum time.</summary>
public sealed class LoadingWindow : UiWindow
{
    public Action? FinishLoading;
    public float MinTimeLoading = 1f;

    private bool _timePassed;
    private float _time;

    public void Init() => (_timePassed, _time) = (false, 0f);

    protected override void OnUpdate()
    {
        _time += Clock.DeltaTime;
        if (_timePassed || _time < MinTimeLoading) return;
        _timePassed = true;
        FinishLoading?.Invoke();
    }
}

/// <summary>Shows a completed room.</summary>
public sealed class RoomViewWindow : UiWindow
{
    public override void Show()
    {
        base.Show();
        UpdateUnlockedItems();
    }

    public void UpdateUnlockedItems() => MetaController.Find().UnlockedItemsInOpenedRoom.ForEach(item => item.InstantActivate());
}

/// <summary>Shows one kind of the windows that are active below it at its creation, and hides the others.</summary>
public sealed class WindowManager : Component
{
    public Action<UiWindow>? onShow;
    public Action<UiWindow>? onHide;

    private List<UiWindow> uiWindows = [];

    public T? ShowWindow<T>()
        where T : UiWindow
    {
        foreach (UiWindow window in uiWindows)
        {
            if (window is T) window.Show();
            else window.Hide();
            (window is T ? onShow : onHide)?.Invoke(window);
        }
        return uiWindows.OfType<T>().LastOrDefault();
    }

    protected override void OnCreate() => uiWindows = FindAllInChildren<UiWindow>();
}
