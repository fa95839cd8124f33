namespace Content.Publisher;

/// <summary>Stands in for a rewarded video: left open it grants its reward once, and closed early it grants nothing.</summary>
public sealed class AdvertisementPanel : ModalPanel
{
    public const float Duration = 1.5f;

    public required Image countdown;

    private Action? onWatched;
    private float watchedTime;

    public void Play(Action grant)
    {
        (onWatched, watchedTime, countdown.FillAmount) = (grant, 0f, 0f);
        Open();
    }

    protected override void OnUpdate()
    {
        watchedTime += Clock.HostDeltaTime;
        countdown.FillAmount = watchedTime / Duration;
        if (watchedTime < Duration) return;
        Close();
        onWatched?.Invoke();
    }
}
