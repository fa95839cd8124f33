namespace Quorvin.Sound;

/// <summary>Subscribes a pair of handlers to both announcements of the sound switch.</summary>
internal static class SoundSwitchListeners
{
    public static void Add(Action onEnabled, Action onDisabled)
    {
        Events.SoundEnabled += onEnabled;
        Events.SoundDisabled += onDisabled;
    }

    public static void Remove(Action onEnabled, Action onDisabled)
    {
        Events.SoundEnabled -= onEnabled;
        Events.SoundDisabled -= onDisabled;
    }
}
