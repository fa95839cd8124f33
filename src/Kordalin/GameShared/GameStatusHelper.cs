namespace Kordalin.GameShared;

/// <summary>Whether a level has been started, won or lost.</summary>
public class GameStatusHelper
{
    private bool isGameStarted;
    private bool isGameSucceed;
    private bool isGameLosed;

    public bool IsGameStarted() => isGameStarted;

    public bool IsGameSucceed() => isGameSucceed;

    public bool IsGameLosed() => isGameLosed;

    public bool IsGameFinished() => isGameSucceed || isGameLosed;

    public void ResetStatuses() => isGameStarted = isGameSucceed = isGameLosed = false;

    public void StartGame() => isGameStarted = true;

    public void SuccessGame() => isGameSucceed = true;

    public void LoseGame() => isGameLosed = true;
}

/// <summary>The status where no level is being played.</summary>
public sealed class GameDummyStatusHelper : GameStatusHelper;
