/*
 * Ties the fire of the gun to its scope through two flags: whether the scope is wanted, and
 * whether the hands are busy. SwitchOnScope and SwitchOffScope set the first, the gun's reload and
 * heavy weapon events the second, and the scope is raised only when it is wanted and the hands are
 * free. Both paths end in the same two private methods, which switch the views and start or stop
 * tracking. Each fetched gun brings its own scope parts and resets both flags.
 */
namespace Kordalin.GameSniper;

/// <summary>Makes the gun on the same object fire only while its scope is up, and lowers the scope for reloads and heavy weapons.</summary>
public sealed class PlayerSniperWeapon : Component
{
    private const float SameLineTolerance = 0.05f;

    public required WeaponSway weaponSway;
    public required HeadBob headBob;
    public required SceneObject worldSpaceSniperScopeCameraParent;
    public required SceneObject weaponViewHolder;
    public required VirtualCamera hudScopeVirtualCamera;

    private PlayerWeapon weapon = null!;
    private PlayerSniperWeaponScope? mainScopePart;
    private List<PlayerSniperWeaponScope> scopeParts = [];
    private bool areHandsBusy;

    /// <summary>What the finger asks for; while the hands are busy it is only remembered.</summary>
    public bool IsScopeActivated { get; private set; }

    /// <summary>Null for a gun without a scope, which aims along the camera without zoom.</summary>
    public PlayerSniperWeaponScope? GetMainScope() => mainScopePart;

    public SceneObject GetWorldSpaceSniperScopeCameraParent() => worldSpaceSniperScopeCameraParent;

    public bool HasHudScope() => mainScopePart?.IsHudScope() == true;

    public EnemyDetectionType GetEnemyDetectionType() => HasHudScope() ? EnemyDetectionType.ScreenCenter : EnemyDetectionType.CameraForward;

    public void SwitchOnScope()
    {
        // The flag is set only after this test, so a repeated call does not raise the scope again.
        if (!IsScopeActivated && !areHandsBusy) ActivateScopeWithStartTrackEnemies();
        IsScopeActivated = true;
    }

    public void SwitchOffScope()
    {
        if (IsScopeActivated && !areHandsBusy) DeactivateScopeWithStopTrackEnemies();
        IsScopeActivated = false;
    }

    protected override void OnCreate()
    {
        weapon = Require<PlayerWeapon>();
        weapon.onAssembledWeaponDataFetched += OnAssembledWeaponDataFetched;
        weapon.onAssembledWeaponBeforeDestroy += OnAssembledWeaponBeforeDestroy;
        weapon.onStartReload += OnHandsBusy;
        weapon.onStartHeavyWeaponAttack += _ => OnHandsBusy();
        weapon.onFinishReload += OnHandsFree;
        weapon.onFinishHeavyWeaponAttack += _ => OnHandsFree();
    }

    // The highest scope, and the foremost of those at one height.
    private static PlayerSniperWeaponScope Better(PlayerSniperWeaponScope candidate, PlayerSniperWeaponScope other)
    {
        // With heights 0.20 and 0.23 the gap is below 0.05, so the larger X wins; with 0.20 and
        // 0.30 the higher one wins. On a full tie the candidate stays, which in Aggregate is the
        // best found so far.
        Vector3 lead = other.GetLocalPosition() - candidate.GetLocalPosition();
        return (MathF.Abs(lead.Y) < SameLineTolerance ? lead.X > 0f : lead.Y > SameLineTolerance) ? other : candidate;
    }

    private void OnAssembledWeaponDataFetched()
    {
        headBob.ResetHeadBob();
        weaponSway.ResetSway();
        scopeParts = FindAllInChildren<PlayerSniperWeaponScope>();
        mainScopePart = scopeParts.Count == 0 ? null : scopeParts.Aggregate(Better);
        scopeParts.ForEach(scope => scope.OnAssembled(this));
        // A new gun starts with the scope down, even under a resting finger; it takes another
        // SwitchOnScope call to raise it.
        IsScopeActivated = areHandsBusy = false;
    }

    private void OnAssembledWeaponBeforeDestroy()
    {
        // The gun may be destroyed with its scope up, so the view that an overlay scope hid is
        // brought back here. The parts are told before the list is dropped, which also cancels
        // their pending actions.
        weaponViewHolder.SetActive(true);
        hudScopeVirtualCamera.Owner.SetActive(false);
        scopeParts.ForEach(scope => scope.OnAssembleDestroyed());
        (scopeParts, mainScopePart) = ([], null);
    }

    private void OnHandsBusy()
    {
        if (areHandsBusy) return;
        areHandsBusy = true;
        // IsScopeActivated stays untouched, so OnHandsFree can raise the scope again if it is
        // still wanted.
        DeactivateScopeWithStopTrackEnemies();
    }

    private void OnHandsFree()
    {
        if (!areHandsBusy) return;
        areHandsBusy = false;
        if (IsScopeActivated) ActivateScopeWithStartTrackEnemies();
    }

    private void ActivateScopeWithStartTrackEnemies()
    {
        if (mainScopePart is null)
        {
            weapon.StartTrackEnemiesForAttack();
            return;
        }

        // Only an overlay scope has a usable field of view; a world-space scope returns -1.
        if (HasHudScope()) hudScopeVirtualCamera.FieldOfView = mainScopePart.GetFov();
        hudScopeVirtualCamera.Owner.SetActive(HasHudScope());
        // The gun is hidden and the fire starts only after the scope's activation time. If the
        // scope is lowered sooner, this action is dropped.
        mainScopePart.ActivateScope(() =>
        {
            weaponViewHolder.SetActive(!HasHudScope());
            weapon.StartTrackEnemiesForAttack();
        });
    }

    private void DeactivateScopeWithStopTrackEnemies()
    {
        hudScopeVirtualCamera.Owner.SetActive(false);
        weaponViewHolder.SetActive(true);
        // The views are back at once, but with a scope tracking stops only after its deactivation
        // time. Raising the scope within that time cancels the stop, and the tracking state
        // ignores the second start.
        if (mainScopePart is null) weapon.StopTrackEnemiesForAttack();
        else mainScopePart.DeactivateScope(weapon.StopTrackEnemiesForAttack);
    }
}
