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

    public float FindScale(int height) => (scalesOnHeight.FindLast(entry => entry.height <= height) ?? scalesOnHeight[0]).scale;
}

/// <summary>The size at which guns with this many shoot points, or more, are held.</summary>
public sealed record ScaleOnWeaponHeight(int height, float scale);
