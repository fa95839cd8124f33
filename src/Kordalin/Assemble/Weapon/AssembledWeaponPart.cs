namespace Kordalin.Assemble;

/// <summary>What a part does in a gun.</summary>
public enum AssembledWeaponPartType { trigger = 0, magazine = 1, body = 2, scope = 3, grip = 4 }

/// <summary>What a part adds to a gun. Each kind overrides only the values that it has.</summary>
public abstract class AssembledWeaponPart : Component
{
    public string partName = "";

    public string PartName => partName.Length > 0 ? partName : Name;

    public CellElement GetCellElement() => Require<CellElement>();

    public abstract AssembledWeaponPartType GetPartType();

    public virtual int Shared_GetBulletsCountInMagazine() => 0;

    public virtual float Body_GetBulletsPerSecond() => 0f;

    public virtual float Shared_GetDamage() => 0f;

    public virtual SceneObject? Body_GetShootPoint() => null;

    public virtual SceneObject? Body_GetBoosterMagazinePivot() => null;

    public virtual int Body_GetBulletsPerShoot() => 0;

    public virtual float Body_GetAngleBetweenBullets() => 0f;

    public virtual bool Shared_CanBulletShootMoreAfterHit() => false;
}

/// <summary>A part that only holds bullets.</summary>
public abstract class AssembledWeaponPartWithBullets : AssembledWeaponPart
{
    public int bulletsCountInMagazine;

    public override int Shared_GetBulletsCountInMagazine() => bulletsCountInMagazine;

    public void Validate() => bulletsCountInMagazine = Math.Max(bulletsCountInMagazine, 0);
}

/// <summary>A magazine.</summary>
public sealed class AssembledWeaponPartMagazine : AssembledWeaponPartWithBullets
{
    public override AssembledWeaponPartType GetPartType() => AssembledWeaponPartType.magazine;
}

/// <summary>The part that every gun is built on.</summary>
public sealed class AssembledWeaponPartTrigger : AssembledWeaponPartWithBullets
{
    public override AssembledWeaponPartType GetPartType() => AssembledWeaponPartType.trigger;
}

/// <summary>A scope, which adds nothing to the stats.</summary>
public sealed class AssembledWeaponPartScope : AssembledWeaponPart
{
    public override AssembledWeaponPartType GetPartType() => AssembledWeaponPartType.scope;
}
