/*
 * Queues pop-ups and shows the one at the head whenever none is current. The manager only peeks,
 * so a pop-up stays queued while it is shown; closing it raises onClose, which takes the head off
 * and clears the current one. The next update then shows the following pop-up, while the closed
 * one may still be fading in its own update.
 */
namespace Ambrel.Meta;

/// <summary>A pop-up of the rooms, which fades out when it is closed.</summary>
public class UiPopup : Component
{
    public required GroupAlpha canvasGroup;

    /// <summary>Alpha lost per second.</summary>
    public float hideSpeed = 10f;

    public Action? onShow;
    public Action? onClose;

    protected bool hide;

    public void AddPopup() => PopupManager.instance.AddPopupToQueue(this);

    public virtual void Show()
    {
        (canvasGroup.Alpha, hide) = (1f, false);
        Owner.SetActive(true);
        onShow?.Invoke();
    }

    public virtual void Close()
    {
        // A second call during the fade would raise onClose again and take another entry off the
        // queue.
        if (hide) return;
        hide = true;
        onClose?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!hide) return;
        // Unscaled time lets the fade go on while game time stands still. At speed 10, alpha 1 is
        // gone in 0.1 seconds.
        canvasGroup.Alpha = MathF.Max(canvasGroup.Alpha - Clock.UnscaledDeltaTime * hideSpeed, 0f);
        if (canvasGroup.Alpha <= 0f) Owner.SetActive(false);
    }
}

/// <summary>Shows queued pop-ups one after another.</summary>
public sealed class PopupManager : Component
{
    private readonly Queue<UiPopup> popupQueue = [];
    private UiPopup? currentPopup;
    private List<UiPopup> popups = [];

    public static PopupManager instance { get; private set; } = null!;

    public void AddPopupToQueue(UiPopup popup) => popupQueue.Enqueue(popup);

    public void ShowPopup(UiPopup popup)
    {
        if (popup == currentPopup) return;
        currentPopup = popup;
        // Each pop-up component on the same object is shown, provided it was found below the
        // manager at creation.
        popups.FindAll(candidate => candidate.Owner == popup.Owner).ForEach(shown => shown.Show());
    }

    public void HideAll()
    {
        popups.ForEach(popup => popup.Owner.SetActive(false));
        currentPopup = null;
    }

    public void OnPopupClose()
    {
        popupQueue.TryDequeue(out _);
        currentPopup = null;
    }

    protected override void OnCreate()
    {
        instance = this;
        popups = FindAllInChildren<UiPopup>(includeInactive: true);
        foreach (UiPopup popup in popups)
        {
            popup.Owner.SetActive(true);
            popup.onClose += OnPopupClose;
        }
    }

    protected override void OnStart() => HideAll();

    protected override void OnUpdate()
    {
        if (currentPopup is null && popupQueue.TryPeek(out UiPopup? next)) ShowPopup(next);
    }
}
