/*
 * Checks the Driver that plays scripts against the game: what passes from one life to the next,
 * how a script asks for another life, and what a failed script reports. Each script runs through
 * Isolated, either as a list of Life objects played in order or as a single script given to
 * Framework.
 */
using Content.Screens;
using Playtest;

namespace Kordalin.Tests;

/// <summary>Every scenario's verdict rests on these.</summary>
public sealed class DriverTests
{
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void ARestartKeepsTheSaveAndNothingElse(bool isKilled, int saved) => Isolated.Run(
        new Life(play =>
        {
            // The second life looks for each of these: the frame rate must be gone, while the
            // memory and the five passed hours remain. A clock set back to real time would give a
            // negative difference and fail the range from 0 to 1 second.
            App.TargetFrameRate = 1;
            play.PassHours(5);
            play.Memory.Set("date", Clock.UtcNow);
            Preferences.SetInt("number", 2);
        })
        { Scene = _ => { }, Prepare = () => Preferences.SetInt("number", 1), IsKilled = isKilled },
        new Life(play =>
        {
            Assert.Equal(saved, Preferences.GetInt("number"));
            Assert.NotEqual(1, App.TargetFrameRate);
            Assert.InRange((Clock.UtcNow - play.Memory.Get<DateTime>("date")).TotalSeconds, 0, 1);
        })
        { Scene = _ => { } });

    [Fact]
    public void ALifeCanAskToBeLivedAgain()
    {
        // The list lives outside the script, so it gathers one entry per life; the third life asks
        // for no other and the run ends.
        List<int> restarts = [];
        Isolated.Framework(play =>
        {
            restarts.Add(play.Restarts);
            if (restarts.Count < 3) play.LiveAgain();
        });
        Assert.Equal([0, 1, 2], restarts);
    }

    [Fact]
    public void AFailureSaysWhatWentWrong()
    {
        AssertFails("in vain for rain", play => play.WaitUntil("rain", () => false, timeout: 1f));
        // The script itself throws nothing here: a logged error alone must fail the run.
        AssertFails("logged Error: broken", _ => Log.Error("broken"));
        AssertFails("a press there goes to Stage/Canvas/Dimmer", play =>
        {
            SceneObject canvas = SceneObject.Spawn("Stage").AddCanvas("Canvas");
            canvas.AddButton("GO", At.Center());
            // Added after the button, the dimmer lies over it and takes the press.
            canvas.AddDimmer();
            play.Click("GO");
        });
    }

    private static void AssertFails(string message, Action<Driver> script) =>
        Assert.Contains(message, Assert.ThrowsAny<Exception>(() => Isolated.Framework(script)).Message);
}
