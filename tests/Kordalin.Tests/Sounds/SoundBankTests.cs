/*
 * Reflection lists the properties of SoundBank and the theory runs once for each name, so a clip
 * added there is tested with no change here. SoundBank.Loops then decides which of two sets of
 * limits a clip must meet.
 */
using Content.Sounds;

namespace Kordalin.Tests;

public sealed class SoundBankTests
{
    public static TheoryData<string> Names => [.. typeof(SoundBank).GetProperties().Select(property => property.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryClipIsAudibleCentredAndDiesAwayWithoutACrack(string name)
    {
        var clip = (SoundClip)typeof(SoundBank).GetProperty(name)!.GetValue(null)!;
        float[] samples = [.. clip.Samples];
        if (SoundBank.Loops(clip))
        {
            // Quiet under the rest, and its end runs on into its start.
            Assert.InRange(samples.Max(MathF.Abs), 0.02f, 0.1f);
            Assert.InRange(samples.Average(), -0.005f, 0.005f);
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0f, 0.002f);
            return;
        }

        // A clip played once must be louder than any loop may be: loops end at 0.1, where these
        // begin.
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.35f);
        Assert.InRange(samples.Average(), -0.005f, 0.005f);
        Assert.Equal(0f, samples[0]);
        Assert.InRange(samples[^40..].Max(MathF.Abs), 0f, 0.002f);
        // SampleRate / 20 samples are the first 50 milliseconds, which must hold over 70% of a
        // shot's energy.
        if (name.EndsWith("Shot")) Assert.True(Energy(samples[..(SoundClip.SampleRate / 20)]) > 0.7f * Energy(samples));
    }

    private static float Energy(float[] samples) => samples.Sum(sample => sample * sample);
}
