/*
 * Covers what happens around a start: the event that begins the game, the log channels and the
 * memory of earlier sessions. The session test plays two lives on one save, so that what the first
 * life stores is what the second one reads.
 */
using Kordalin.GameShared;
using Kordalin.Global;
using Playtest;

namespace Kordalin.Tests;

public sealed class StartupTests
{
    [Fact]
    public void WithoutALoaderTheFixerStartsTheGameOnce() => Isolated.Framework(_ =>
    {
        int starts = 0;
        GlobalEvents.ScenePostLoadedAfterSplash += () => starts++;
        Scenes.Register("Main", scene => scene.AddChild("Start-up").Add(new ScreenLoaderFixer()));
        Scenes.Register("Room", _ => { });

        Scenes.LoadNow(1);
        // Loading the scene that holds the fixer raises the event once, and the empty scene loaded
        // next must not raise it again.
        Assert.Equal(1, starts);
        Scenes.LoadNow(2);
        Assert.Equal(1, starts);
    });

    [Fact]
    public void TheLogManagerFindsItsShippedChannels() =>
        Isolated.Game(_ => Assert.NotEmpty(QuorvinLogManager.GetInstance().settings!.logTypes));

    /// <summary>
    /// A win and a loss both count as finished; the start alone does not.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAFinishedLevelIsRememberedAfterARestart(bool isWon) => Isolated.Run(
        WithSession(session =>
        {
            GameEvents.GlobalGameStart.Call();
            Assert.True(session.IsAnyGamePlayedInCurrentSession());
            Assert.False(session.IsAnySessionPlayed());
            (isWon ? GameEvents.GlobalGameWin : GameEvents.GlobalGameFail).Call();
        }),
        WithSession(session =>
        {
            Assert.False(session.IsAnyGamePlayedInCurrentSession());
            Assert.True(session.IsAnySessionPlayed());
        }));

    /// <summary>
    /// The scene holds a session manager and nothing else, so the events raised in the check are
    /// all that drives it.
    /// </summary>
    private static Life WithSession(Action<SessionManager> check) =>
        new(_ => check(SessionManager.GetInstance())) { Scene = scene => scene.AddChild("Session").Add(new SessionManager()) };
}
