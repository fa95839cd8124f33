/*
 * Derives a gun's stats, shoot points and grip from a list of parts that subclasses supply.
 * GetWeaponParts is the one source: sums over it give magazine, rate and damage, and
 * GetShootingBodies picks from it the bodies with none to their right, on which shoot points,
 * height and damage per bullet rest. The board version asks the assemble board for its placed
 * elements at each call, so no refresh is needed after a move.
 */
namespace Kordalin.Assemble;

/// <summary>How a gun is held.</summary>
public enum AssembledWeaponHandType { pistol = 0, automatic = 1 }

/// <summary>The gun that a set of parts makes. Every answer is computed afresh from the parts.</summary>
[NotCopied]
public abstract class AssembledWeaponController(AssembleConfig config)
{
    /// <summary>
    /// Parts whose heights differ by less than this count as one row.
    /// </summary>
    private const float RowTolerance = 0.1f;
    private const int MostCellsForOneHand = 3;

    public AssembleConfig GetConfig() => config;

    public abstract List<AssembledWeaponPart> GetWeaponParts();

    public bool IsWeaponReadyToShoot() => GetWeaponParts().Exists(part => part is AssembledWeaponPartBody);

    public int GetBulletsCountInMagazine() => GetWeaponParts().Sum(part => part.Shared_GetBulletsCountInMagazine());

    public int Stat_GetTotalBulletsCountPerSecond() => Maths.RoundToInt(GetWeaponParts().Sum(part => part.Body_GetBulletsPerSecond()));

    public float GetTotalDamage() => GetWeaponParts().Sum(part => part.Shared_GetDamage());

    public int GetTotalDamageToInt() => Maths.RoundToInt(GetTotalDamage());

    /// <summary>The foremost body of each row shoots. The bodies behind them and the grips share their rate among those.</summary>
    public List<ShootPoint> GetShootPoints()
    {
        List<AssembledWeaponPartBody> shooting = GetShootingBodies();
        // With shooting bodies of 4 and 2 bullets per second and a grip that adds 2, each body
        // gets 1 more, so the second value of the points is 1/5 and 1/3. With no shooting body the
        // list is empty and nothing is divided.
        float sharedRate = GetWeaponParts().Except(shooting).Sum(part => part.Body_GetBulletsPerSecond());
        return shooting.ConvertAll(body => new ShootPoint(
            body.shootPoint,
            1f / (sharedRate / shooting.Count + body.bulletsPerSecond),
            body.bulletsPerShoot,
            body.bulletsShootAngle,
            body.shootSoundConfig));
    }

    public int GetShootPointsCount() => GetShootingBodies().Count;

    public int GetWeaponHeight() => GetShootPointsCount();

    /// <summary>
    /// Total damage is split evenly among the shooting bodies: 30 over 2 gives 15, and no body
    /// gives 0.
    /// </summary>
    public float GetDamagePerBullet() => GetShootPointsCount() is > 0 and var count ? GetTotalDamage() / count : 0f;

    /// <summary>
    /// A doubled weapon is held as a pistol whatever its parts; otherwise a grip or a part of 4 or
    /// more cells makes it automatic.
    /// </summary>
    public AssembledWeaponHandType GetAssembledWeaponHandType() =>
        !GameGlobalReferencesManager.FindPlayerWeapon().IsDoubledWeapon() && (IsSecondHandNeeded() || HasGrip())
            ? AssembledWeaponHandType.automatic
            : AssembledWeaponHandType.pistol;

    public bool IsSecondHandNeeded() =>
        GetWeaponParts().Exists(part => part.GetCellElement().GetAllPartsRelativeMatrixIndexes().Count > MostCellsForOneHand);

    public bool HasGrip() => FindGripPart() is not null;

    public AssembledWeaponPartGrip? FindGripPart() => GetWeaponParts().OfType<AssembledWeaponPartGrip>().FirstOrDefault();

    public bool CanBulletShootMoreAfterHit() => GetWeaponParts().Exists(part => part.Shared_CanBulletShootMoreAfterHit());

    /// <summary>On the lowest shooting body; the gun must have one.</summary>
    public SceneObject GetBoosterMagazinePivot() => GetShootingBodies().OrderBy(body => body.Owner.LocalPosition.Y).First().boosterMagazinePivot;

    /// <summary>
    /// The part itself has an offset of 0 and so never counts. Of two bodies in a row at X 0 and 2,
    /// only the one at 2 has none to its right.
    /// </summary>
    public bool HasBodyAtRight(List<AssembledWeaponPart> parts, AssembledWeaponPart part)
    {
        foreach (AssembledWeaponPart other in parts)
        {
            Vector3 offset = other.Owner.LocalPosition - part.Owner.LocalPosition;
            if (other is AssembledWeaponPartBody && offset.X > 0f && MathF.Abs(offset.Y) < RowTolerance) return true;
        }
        return false;
    }

    /// <summary>
    /// Pieces without a weapon part give null, which OfType drops.
    /// </summary>
    protected static List<AssembledWeaponPart> PartsOf(IEnumerable<CellElement> pieces) =>
        [.. pieces.Select(piece => piece.Get<AssembledWeaponPart>()).OfType<AssembledWeaponPart>()];

    private List<AssembledWeaponPartBody> GetShootingBodies()
    {
        List<AssembledWeaponPart> parts = GetWeaponParts();
        return [.. parts.OfType<AssembledWeaponPartBody>().Where(body => !HasBodyAtRight(parts, body))];
    }
}

/// <summary>The gun that stands on the assemble board right now.</summary>
public sealed class AssembledWeaponControllerFromAssembleCells(AssembleConfig config, CellElementsAssembleController assembleController)
    : AssembledWeaponController(config)
{
    public override List<AssembledWeaponPart> GetWeaponParts() => PartsOf(assembleController.PlacedElements);
}
