using Content.Sounds;

namespace Kordalin.Tests;

public sealed class SoundBankTests
{
    public static TheoryData<string> Names => [.. typeof(SoundBank).GetProperties().Select(property => property.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryClipIsAudibleCentredAndDiesAwayWithoutACrack(string name)
    {
        float[] samples = [.. ((SoundClip)typeof(SoundBank).GetProperty(name)!.GetValue(null)!).Samples];

        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.35f);
        Assert.InRange(samples.Average(), -0.005f, 0.005f);
        Assert.Equal(0f, samples[0]);
        Assert.InRange(samples[^40..].Max(MathF.Abs), 0f, 0.002f);
        if (name.EndsWith("Shot")) Assert.True(Energy(samples[..(SoundClip.SampleRate / 20)]) > 0.7f * Energy(samples));
    }

    private static float Energy(float[] samples) => samples.Sum(sample => sample * sample);
}
