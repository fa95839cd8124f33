namespace Kordalin.Global;

/// <summary>Remembers whether a level has been started in this run, and whether one has ever been played to its end.</summary>
public sealed class SessionManager : BaseSingleton<SessionManager>
{
    public const string SessionKey = "is_any_session_played";

    private bool isAnyGamePlayedInCurrentSession;

    public bool IsAnyGamePlayedInCurrentSession() => isAnyGamePlayedInCurrentSession;

    public bool IsAnySessionPlayed() => PrefstoreX.GetBool(SessionKey);

    protected override void OnCreate()
    {
        base.OnCreate();
        GameEvents.GlobalGameStart += OnGameStarted;
        GameEvents.GlobalGameWin += OnGameFinished;
        GameEvents.GlobalGameFail += OnGameFinished;
    }

    private void OnGameStarted() => isAnyGamePlayedInCurrentSession = true;

    private void OnGameFinished() => PrefstoreX.SetBool(SessionKey, true);
}
