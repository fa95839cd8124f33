namespace Kordalin.GameRunForward;

/// <summary>A tutorial of several stages.</summary>
public interface ITutorialManager
{
    bool IsTutorialRunning();

    bool IsTutorialCompleted();

    /// <summary>The current stage is done.</summary>
    void OnTutorialCompleted();
}
