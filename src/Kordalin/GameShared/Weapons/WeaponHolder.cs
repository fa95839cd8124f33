namespace Kordalin.GameShared;

/// <summary>The hands that hold one kind of gun.</summary>
public sealed class WeaponHolder
{
    public AssembledWeaponHandType handType;
    public required SceneObject holder;
    public required SceneObject weaponPivot;
    public required SceneObject weaponScalerPivot;

    /// <summary>In ascending height.</summary>
    public required List<ScaleOnWeaponHeight> scalesOnHeight;

    /// <summary>Puts a gun that was built at the board's part scale into the hands.</summary>
    public void Hold(SceneObject model, int height, float partScale)
    {
        weaponScalerPivot.LocalScale = new Vector3(FindScale(height));
        model.SetParent(weaponPivot);
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
        model.LocalScale = new Vector3(1f / partScale);
    }

    public float FindScale(int height) => (scalesOnHeight.FindLast(entry => entry.height <= height) ?? scalesOnHeight[0]).scale;
}

/// <summary>The size at which guns with this many shoot points, or more, are held.</summary>
public sealed record ScaleOnWeaponHeight(int height, float scale);
