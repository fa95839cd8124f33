using Kordalin.GameSniper;

namespace Content.Models;

/// <summary>Hangs a gun that is aimed through its scope under an eye.</summary>
public static class SniperRigs
{
    public static PlayerSniperWeapon Add(SceneObject eye)
    {
        PlayerWeapon gun = GunRigs.AddSingle(eye);

        // A scope that is looked through has to point where the eye does.
        gun.weaponHolders[0].holder.Parent!.LocalRotation = Quaternion.Identity;
        VirtualCamera zoom = eye.AddChild("Zoom camera").Add(new VirtualCamera { BlendSeconds = 0.15f });
        zoom.Owner.SetActive(false);
        return gun.Owner.Add(new PlayerSniperWeapon
        {
            weaponSway = gun.FindInChildren<WeaponSway>(includeInactive: true)!,
            headBob = gun.headBob,
            worldSpaceSniperScopeCameraParent = eye,
            weaponViewHolder = gun.weaponHolders[0].holder.Parent!,
            hudScopeVirtualCamera = zoom,
        });
    }
}
