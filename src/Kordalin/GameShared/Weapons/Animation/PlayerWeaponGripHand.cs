namespace Kordalin.GameShared;

/// <summary>A left hand that shows only for its kind of grip, and then takes hold of it.</summary>
public sealed class PlayerWeaponGripHand : Component
{
    public required PlayerWeapon weapon;
    public WeaponGripLeftHandType handType;

    protected override void OnCreate() => weapon.onAssembledWeaponDataFetched += TakeHold;

    private void TakeHold()
    {
        AssembledWeaponPartGrip? grip = weapon.AssembledWeapon.FindGripPart();
        Owner.SetActive(handType == (grip?.Grip_GetGripLeftHandType() ?? WeaponGripLeftHandType.not_defined));
        if (grip is null || !Owner.IsActive) return;
        Owner.Position = grip.Owner.Position;
        Owner.Rotation = grip.Owner.Rotation;
    }
}
