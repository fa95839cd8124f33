namespace Kordalin.Publisher;

/// <summary>Where the game finds its publisher.</summary>
public static class PublisherSdk
{
    /// <summary>The remote value that holds the A/B number.</summary>
    public const string VariantKey = "ab_v10_variant";

    public static IPublisher Api
    {
        get => field ?? throw new InvalidOperationException("No publisher has been installed.");
        set;
    }
}
