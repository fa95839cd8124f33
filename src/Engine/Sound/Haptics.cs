namespace Engine.Sound;

public enum HapticPreset
{
    Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact, RigidImpact, SoftImpact, Vibration,
}

/// <summary>Where haptic feedback goes. A desktop has nothing to shake, so its host does not listen.</summary>
public static class Haptics
{
    public static event Action<HapticPreset>? Played;

    public static void Play(HapticPreset preset) => Played?.Invoke(preset);
}
