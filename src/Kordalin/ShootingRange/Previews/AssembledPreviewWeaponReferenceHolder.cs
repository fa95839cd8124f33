namespace Kordalin.ShootingRange;

/// <summary>Leads from a collider to the preview that it belongs to.</summary>
public sealed class AssembledPreviewWeaponReferenceHolder : Base
{
    public required AssembledWeaponPreview weapon;

    public AssembledWeaponPreview Weapon => weapon;
}
