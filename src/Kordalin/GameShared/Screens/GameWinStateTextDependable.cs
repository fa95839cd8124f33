namespace Kordalin.GameShared;

/// <summary>Gives the label on its object one text after a win and another otherwise.</summary>
public sealed class GameWinStateTextDependable : Component
{
    public string winText = "";
    public string loseText = "";

    public bool IsWin() => GameGlobalReferencesManager.IsGameSucceed();

    protected override void OnEnable() => Require<Label>().Text = IsWin() ? winText : loseText;
}
