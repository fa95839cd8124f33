namespace Kordalin.GameShared;

public enum EnemyDetectionType { FromConfig, ScreenCenter, CameraForward, NotDefined }

/// <summary>One stretch of the corridor ahead of the player in which the gun finds targets.</summary>
public sealed class PlayerWeaponEnemyDetectionConfig
{
    public float distance;
    public float radius;
}

/// <summary>Where one stretch of the corridor starts, and its length and width.</summary>
public readonly record struct PlayerWeaponEnemyDetectionParameters(float startOffset, float checkDistance, float checkRadius)
{
    public static PlayerWeaponEnemyDetectionParameters CalculateDetectionParameters(
        IReadOnlyList<PlayerWeaponEnemyDetectionConfig> configs, int index)
    {
        float start = 0f;
        for (int i = 0; i < index; i++) start += configs[i].distance;
        return new(start, configs[index].distance, configs[index].radius);
    }
}
