namespace Kordalin.GameShared;

/// <summary>A copy of the head-up display that stays up between the stages of a level.</summary>
public sealed class GameScreenComplexLevel : CanvasElement
{
    public required List<IGameScreenDublicatorView> dublicatorViews;

    public override void Subscribe()
    {
        GameEvents.ExitComplexLevel += InstantHide;
        GameEvents.GlobalGameAfterGenerationReset += InstantHide;
        GameEvents.GlobalGameWin += TryShow;
    }

    public void TryShow()
    {
        if (!ComplexLevelManager.GetInstance().CanBeFinalWinStage()) InstantShow();
    }

    protected override void OnStartShowing() => dublicatorViews.ForEach(view => view.UpdateView());
}

/// <summary>A widget that copies what its twin on the game screen shows.</summary>
public abstract class IGameScreenDublicatorView : Base
{
    public abstract void UpdateView();
}

/// <summary>Copies the bullet count.</summary>
public sealed class WeaponMagazineIndicatorDublicator : IGameScreenDublicatorView
{
    public required Label label;
    public required Label targetLabel;

    public override void UpdateView() => label.Text = targetLabel.Text;
}
