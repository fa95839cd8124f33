/*
 * Checks the sound switch and the sources that obey it. Plays are counted from the requests
 * waiting in SoundQueue, and counting removes them, so each CountPlays covers only the time since
 * the one before.
 */
using Engine.Tests;

namespace Quorvin.Tests;

public sealed class SoundSwitchTests : EngineTest
{
    /// <summary>
    /// The type must be the interface: Manager is empty, and default interface members cannot be
    /// called through the class.
    /// </summary>
    private readonly ISoundManager manager = SceneObject.Spawn("Sound").Add(new Manager());

    [Fact]
    public void TheSwitchIsSavedSilencesNewPlaysAndIsFollowedByAmbience()
    {
        SimpleAudioSource click = Speaker().Add<SimpleAudioSource>();
        manager.ToogleSound();
        SoundSource ambience = Speaker().Add<AmbientAudioSource>().Require<SoundSource>();
        RunFrames();
        manager.PlaySound(click);
        // The first toggle switches sound off and saves 0. Neither the click nor the newly added
        // ambience has asked to play.
        Assert.Equal((0, 0), (Preferences.GetInt("sound", -1), CountPlays()));

        manager.ToogleSound();
        manager.PlaySound(click);
        manager.ToogleSound();
        // The two plays are the click and the ambience, which starts with the switch. Switching
        // off stops the ambience but lets the click already sounding run on.
        Assert.Equal((2, false, true), (CountPlays(), ambience.IsPlaying, click.Require<SoundSource>().IsPlaying));

        manager.ToogleSound();
        ambience.Owner.SetActive(false);
        ambience.Owner.SetActive(true);
        Assert.True(ambience.IsPlaying, "a switched-off room hums again when it is switched on");
        manager.ToogleSound();
        ambience.Owner.SetActive(false);
        ambience.Owner.SetActive(true);
        Assert.False(ambience.IsPlaying);
    }

    [Fact]
    public void APlayWithinTheDelayIsDroppedRatherThanPostponed()
    {
        DelayAudioSource coins = Speaker().Add(new DelayAudioSource { delay = 0.5f });
        List<int> heard = [];
        for (int i = 0; i < 3; i++)
        {
            manager.PlaySound(coins);
            RunSeconds(0.3f);
            heard.Add(CountPlays());
        }
        // Plays are asked for at 0, 0.3 and 0.6 seconds. The one at 0.3 is dropped and does not
        // restart the delay, or the one at 0.6 would be dropped too.
        Assert.Equal([1, 0, 1], heard);
    }

    private static SceneObject Speaker() => SceneObject.Spawn("Speaker").Add(new SoundSource { Clip = new SoundClip(1f, _ => { }) }).Owner;

    private static int CountPlays()
    {
        int plays = 0;
        while (SoundQueue.TryTake(out SoundRequest request)) plays += request.Action == SoundAction.Play ? 1 : 0;
        return plays;
    }

    private sealed class Manager : ISoundManager;
}
