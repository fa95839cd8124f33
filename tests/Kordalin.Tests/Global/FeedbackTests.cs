/*
 * Counts the haptics that reach the device when the global vibration events are raised. The
 * manager listens to those events as soon as it is spawned, so the test talks to it through them
 * and calls it directly just to flip the switch.
 */
using Kordalin.Global;

namespace Kordalin.Tests;

public sealed class FeedbackTests
{
    [Fact]
    public void FrequentTapsAreThinnedAndTheSwitchSilencesEveryHaptic() => Isolated.Framework(play =>
    {
        List<HapticPreset> played = [];
        Haptics.Played += played.Add;
        var haptics = SceneObject.Spawn("Haptics").Add(new VibrationManager());

        // At most one every 0.15 s: ten at once and one more 0.1 s later give one, and another 0.2 s after the first a second.
        for (int i = 0; i < 10; i++) GlobalEvents.RequestContiniousRigidVibration.Call();
        play.Seconds(0.1f);
        GlobalEvents.RequestContiniousRigidVibration.Call();
        play.Seconds(0.1f);
        GlobalEvents.RequestContiniousRigidVibration.Call();
        Assert.Equal([HapticPreset.RigidImpact, HapticPreset.RigidImpact], played);

        played.Clear();
        // The default of -1 tells a stored 0 from a key that was not written at all.
        haptics.ToogleVibration();
        GlobalEvents.RequestRigidVibration.Call();
        GlobalEvents.RequestSuccessVibro.Call();
        Assert.Equal(0, Preferences.GetInt(PrefstoreKeysGlobal.VibrationKey, -1));
        Assert.Empty(played);

        // Switching back on stores 1 and lets the next request through.
        haptics.ToogleVibration();
        GlobalEvents.RequestSuccessVibro.Call();
        Assert.Equal(1, Preferences.GetInt(PrefstoreKeysGlobal.VibrationKey, -1));
        Assert.Equal([HapticPreset.Success], played);
    });
}
