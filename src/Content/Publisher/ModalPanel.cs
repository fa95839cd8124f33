namespace Content.Publisher;

/// <summary>A page of the publisher's, on a modal canvas. While it is open the game's clock stands still.</summary>
public class ModalPanel : Component
{
    public required Button closeButton;

    public bool IsOpen => Owner.IsActive;

    public void Open() => Owner.SetActive(true);

    public void Close() => Owner.SetActive(false);

    protected override void OnEnable() => Clock.IsHeld = true;

    // An advertisement can be asked for in the very frame that opens the privacy notice.
    protected override void OnDisable() => Clock.IsHeld = Scenes.FindAll<ModalPanel>().Exists(panel => panel.IsRunning);
}
