using Kordalin.GameSniper;

namespace Content.Models;

/// <summary>Hangs a gun that fires through its scope under an eye.</summary>
public static class SniperRig
{
    /// <summary>Metres; any more would swing the sight off what the gun hits.</summary>
    private const float SteadySway = 0.003f;

    public static PlayerSniperWeapon Add(SceneObject eye)
    {
        PlayerWeapon gun = GunRigs.AddSingle(eye);

        // A sight that is looked through has to point where the eye does.
        gun.weaponHolders[0].holder.Parent!.LocalRotation = Quaternion.Identity;
        WeaponSway sway = gun.FindInChildren<WeaponSway>(includeInactive: true)!;
        sway._maxAmount = SteadySway;
        VirtualCamera zoom = eye.AddChild("Scope camera").Add(new VirtualCamera { BlendSeconds = 0.2f });
        zoom.Owner.SetActive(false);
        return gun.Owner.Add(new PlayerSniperWeapon
        {
            weaponSway = sway,
            headBob = gun.headBob,
            weaponViewHolder = sway.Owner,
            worldSpaceSniperScopeCameraParent = eye,
            hudScopeVirtualCamera = zoom,
        });
    }
}
