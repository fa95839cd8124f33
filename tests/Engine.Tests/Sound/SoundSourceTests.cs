/*
 * Checks a sound source's playing state against simulated time, and the requests it leaves in
 * SoundQueue for whatever plays the audio. Tests drive the source, then drain the queue through
 * Take and compare the actions in order. The clip's sample callback fails the test, so playing
 * must never ask for samples here.
 */
namespace Engine.Tests;

public sealed class SoundSourceTests : EngineTest
{
    private readonly SoundSource source =
        SceneObject.Spawn("Speaker").Add(new SoundSource { Clip = new SoundClip(1f, _ => Assert.Fail("Nobody is listening.")) });

    [Fact]
    public void PlaysForTheClipsLengthOverItsPitchNotCountingPauses()
    {
        source.Pitch = 2f;
        source.Play();
        RunSeconds(0.3f);
        source.Play();
        RunSeconds(0.3f);
        source.Pause();
        RunSeconds(1f);
        source.Play();
        RunSeconds(0.15f);
        // A 1 s clip at pitch 2 lasts 0.5 s. The second Play restarts it, so 0.3 + 0.15 = 0.45 s
        // is still playing and another 0.1 s ends it; the paused second does not count.
        Assert.True(source.IsPlaying);
        RunSeconds(0.1f);
        Assert.False(source.IsPlaying);
        Assert.Equal([SoundAction.Play, SoundAction.Play, SoundAction.Pause, SoundAction.Resume], Take().Select(request => request.Action));
    }

    [Fact]
    public void ALoopGoesOnUntilItsObjectIsDeactivatedAndCopiesHaveTheirOwnVoice()
    {
        source.Loop = true;
        source.Play();
        RunSeconds(3f);
        source.Mute = true;
        SoundSource copy = Template.Copy(source);
        Assert.Equal((true, false), (source.IsPlaying, copy.IsPlaying));
        source.Owner.SetActive(false);
        // The owner is inactive, so this Play must add no request; the last Play in the list is
        // the copy's.
        source.Play();
        copy.Play();

        List<SoundRequest> requests = Take();
        Assert.Equal(
            [SoundAction.Play, SoundAction.Adjust, SoundAction.Stop, SoundAction.Play],
            requests.Select(request => request.Action));
        Assert.Equal(0f, requests[1].Volume);
        Assert.NotEqual(requests[0].Voice, requests[3].Voice);
    }

    [Fact]
    public void UntakenRequestsDoNotPileUp()
    {
        // This Play comes before the measurement, so first-use allocations are not counted.
        source.Play();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10_000; i++) source.Play();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static List<SoundRequest> Take()
    {
        List<SoundRequest> requests = [];
        while (SoundQueue.TryTake(out SoundRequest request)) requests.Add(request);
        return requests;
    }
}
