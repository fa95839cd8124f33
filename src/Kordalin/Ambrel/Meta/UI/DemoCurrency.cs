namespace Ambrel.Meta;

/// <summary>Shows how a game keeps its own cash in step with the rooms'. Placing it overwrites the saved cash.</summary>
public sealed class DemoCurrency : Component
{
    public required Label currencyLabel;

    private int _currentMoney;

    protected override void OnCreate() => AmbrelSDK.Api.AddOnReadyListener(() =>
    {
        AmbrelSDK.Api.AddOnPassiveEarningsReceived(UpdateGameCash);
        AmbrelSDK.Api.AddOnMetaOpenListener(UpdateMetaCash);
        AmbrelSDK.Api.AddOnGalleryOpenListener(UpdateMetaCash);
    });

    protected override void OnUpdate() => currencyLabel.Text = $"{_currentMoney}";

    private void UpdateGameCash(int cash) => _currentMoney += cash;

    private void UpdateMetaCash() => AmbrelSDK.Api.UpdateMetaCash(_currentMoney);
}
