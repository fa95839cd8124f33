namespace Kordalin.Assemble;

/// <summary>How the left hand holds a grip.</summary>
public enum WeaponGripLeftHandType { not_defined = 0, grip_vertical = 1, grip_angle = 2 }

/// <summary>A grip, which makes the whole gun fire faster.</summary>
public sealed class AssembledWeaponPartGrip : AssembledWeaponPart
{
    /// <summary>Seconds between two of the shots that it adds.</summary>
    public float additionalFireRate;

    public WeaponGripLeftHandType gripLeftHandType;

    public float additionalBulletsPerSecond => 1f / additionalFireRate;

    public override AssembledWeaponPartType GetPartType() => AssembledWeaponPartType.grip;

    public override float Body_GetBulletsPerSecond() => additionalBulletsPerSecond;

    public WeaponGripLeftHandType Grip_GetGripLeftHandType() => gripLeftHandType;
}
