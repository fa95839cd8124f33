namespace Kordalin.GameShared;

/// <summary>
/// A mode's level counter. A passed level is counted in two steps, so that the result screen still shows its number and
/// quitting there keeps the win.
/// </summary>
public interface IGameModeLevelsManager
{
    GameModeType GetGameModeType();

    /// <summary>From 1.</summary>
    int GetLevelNumber();

    void SaveLevelIncrease();

    /// <summary>Applies a saved increase, if there is one, and raises the mode's level-increased event.</summary>
    void TryRequestLevelIncrease();
}
