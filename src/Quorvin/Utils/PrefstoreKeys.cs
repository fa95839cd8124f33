namespace Quorvin.Utils;

/// <summary>The framework's keys in the preference store.</summary>
public static class PrefstoreKeys
{
    public const string SoundKey = "sound";
}
