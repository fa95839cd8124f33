namespace Kordalin.GameShared;

/// <summary>A play state that a weapon table's game mode leads to.</summary>
public interface IGameModeState
{
    LevelType GetNextLevelType();

    ComplexLevel? TryGetNextLevelComplexLevelPrefab();

    GlobalGameManagerState GetGameState();
}

/// <summary>A state whose level waits to be started.</summary>
public interface IStartableGameState
{
    void StartGame();

    GlobalGameManagerState GetGameState();
}

/// <summary>A state that is told once when start-up has ended.</summary>
public interface IInitializableGameState
{
    void OnInitialized();
}

/// <summary>Something that keeps a level's status.</summary>
public interface IGameStatusable
{
    GameStatusHelper GetGameStatusHelper();
}
