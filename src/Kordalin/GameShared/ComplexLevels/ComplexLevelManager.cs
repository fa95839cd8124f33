namespace Kordalin.GameShared;

/// <summary>Runs a multi-stage level, from its first stage until the lobby is entered again.</summary>
public sealed class ComplexLevelManager : BaseSingleton<ComplexLevelManager>
{
    /// <summary>Seconds.</summary>
    public const float DelayBeforeMoveToNextStage = 1f;

    public required ComplexLevelPlayer complexLevelPlayer;

    private readonly ComplexLevelManagerStateWaitForComplexLevel stateWaitForComplexLevel;
    private readonly ComplexLevelManagerStateComplexLevel stateComplexLevel;
    private ComplexLevelManagerState? currentState;

    public ComplexLevelManager()
    {
        stateWaitForComplexLevel = new(this);
        stateComplexLevel = new(this);
    }

    public void StartComplexLevel(ComplexLevel level)
    {
        // A replay comes here with the level still running.
        ExitComplexLevel();
        stateComplexLevel.ComplexLevelPrefab = level;
        ChangeState(stateComplexLevel);
    }

    public bool IsComplexLevel() => currentState == stateComplexLevel;

    public bool IsFirstStage() => !IsComplexLevel() || stateComplexLevel.IsFirstStage();

    public bool IsLastStage() => !IsComplexLevel() || stateComplexLevel.IsLastStage();

    /// <summary>Whether a win now ends the whole level: on its last stage, or after a skip.</summary>
    public bool CanBeFinalWinStage() => IsLastStage() || ReviveManager.GetInstance().IsAfterReviveOrSkipResponse;

    public ComplexLevelManagerStateComplexLevel GetComplexLevelState() => stateComplexLevel;

    internal void ExitComplexLevel() => ChangeState(stateWaitForComplexLevel);

    protected override void OnCreate()
    {
        base.OnCreate();
        complexLevelPlayer.Hide();
        ChangeState(stateWaitForComplexLevel);
    }

    private void ChangeState(ComplexLevelManagerState state)
    {
        if (state == currentState) return;
        currentState?.OnExit();
        currentState = state;
        state.OnEnter();
    }
}

/// <summary>A state of <see cref="ComplexLevelManager"/>.</summary>
public abstract class ComplexLevelManagerState(ComplexLevelManager host)
{
    protected readonly ComplexLevelManager host = host;

    public virtual void OnEnter() { }

    public virtual void OnExit() { }
}

/// <summary>No multi-stage level runs.</summary>
public sealed class ComplexLevelManagerStateWaitForComplexLevel(ComplexLevelManager host) : ComplexLevelManagerState(host);
