/*
 * Counts the bullets used rather than those left, so a booster can enlarge the magazine without
 * touching the count. A reload sets the count to zero, either after the animation or at once, and
 * both ways raise the start and finish events around it.
 */
namespace Kordalin.GameShared;

public sealed partial class PlayerWeapon
{
    private const float BoosterMagazineShowSeconds = 0.25f;

    private int usedBulletsCount;

    public event Action? onBulletsCountChanged;
    public event Action? onStartReload;
    public event Action? onFinishReload;

    public bool isReloading { get; private set; }

    public bool IsUnlimitedAmmoActivated { get; private set; }

    public int MaxBulletsInMagazineCount { get; private set; }

    /// <summary>
    /// With 12 used out of 30 this gives 18, and it stops at zero if the count ever exceeds the
    /// size.
    /// </summary>
    public int AvailableBulletsCount => Math.Max(0, MaxBulletsInMagazineCount - usedBulletsCount);

    public void ForceReload()
    {
        if (!isReloading && usedBulletsCount > 0) StartRoutine(ReloadCoroutine());
    }

    public void ForceReloadWithoutAnimation()
    {
        // A full magazine raises no events at all.
        if (isReloading || usedBulletsCount == 0) return;
        onStartReload?.Invoke();
        SetUsedBulletsCount(0);
        onFinishReload?.Invoke();
    }

    public void MakeUnlimitedAmmo()
    {
        BoostersConfigs boosters = BoostersManager.GetInstance().configs;
        IsUnlimitedAmmoActivated = true;
        // Adds to the current size, so repeated calls pile up until a fetch reads the size from
        // the gun again.
        MaxBulletsInMagazineCount += boosters.magazineBoosterAmmoCount;

        SceneObject pivot = AssembledWeapon.GetBoosterMagazinePivot();
        SceneObject view = Template.Copy(boosters.magazineBoosterViewPrefab, pivot.Position, pivot.Rotation, pivot);
        view.LocalScale = Vector3.Zero;
        Sequence(view.TweenScale(1f, BoosterMagazineShowSeconds).WithEase(Ease.OutBack));
    }

    private IEnumerator<Wait> ReloadCoroutine()
    {
        isReloading = true;
        onStartReload?.Invoke();
        yield return Wait.For(weaponAnimator.ReloadAnimationCoroutine());
        // Refilled after the animation: a routine stopped before this point leaves the count as it
        // was and raises no finish event.
        SetUsedBulletsCount(0);
        onFinishReload?.Invoke();
        // Listeners to the finish event still see a reload in progress.
        isReloading = false;
    }

    private void ResetMagazine()
    {
        DestroyBoosterMagazineView();
        IsUnlimitedAmmoActivated = false;
        isReloading = false;
        SetUsedBulletsCount(0);
        MaxBulletsInMagazineCount = AssembledWeapon.GetBulletsCountInMagazine();
    }

    private void SetUsedBulletsCount(int count)
    {
        usedBulletsCount = count;
        onBulletsCountChanged?.Invoke();
    }

    private void DestroyBoosterMagazineView() => AssembledWeapon.GetBoosterMagazinePivot().DestroyChildren();
}
