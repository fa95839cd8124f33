namespace Engine.Sound;

public enum SoundAction
{
    /// <summary>Start the clip from its beginning, cutting whatever the voice was playing.</summary>
    Play,

    /// <summary>Take the new volume, pitch and loop flag without restarting.</summary>
    Adjust,
    Pause,
    Resume,
    Stop,
}

/// <summary>An order for the host's sound device. Each source has a voice number of its own; a muted one has volume 0.</summary>
public readonly record struct SoundRequest(SoundAction Action, int Voice, SoundClip Clip, float Volume, float Pitch, bool Loop);
