/*
 * Flies beside the player and shoots on its own while a level runs. ActivateDrone places it,
 * subscribes it to the game's events and starts the shooting routine if a level is already under
 * way. OnUpdate moves and turns it each frame, while the routine picks targets and takes bullets
 * from a pool. The two share LastShootPoint, which also steers the drone's parts. DeactivateDrone
 * ends the subscriptions and calls the bullets back.
 */
namespace Kordalin.GameShared;

/// <summary>A flying gun that follows the player and shoots the enemy nearest to the line of advance.</summary>
public sealed class PlayerWeaponDrone : Component, IPlayerWeaponBulletShootable, IGizmoSource
{
    private const float SightLineLength = 10f;
    private const float SightLineHeight = 0.2f;

    /// <summary>Seconds between two shots.</summary>
    public float fireRate;
    public float damage;

    /// <summary>Half the opening of the cone in which enemies are taken, in degrees.</summary>
    public float sightAngle;
    public float moveLerp;
    public float rotationLerp;
    public Vector3 playerOffsetOnActivation;
    public Vector3 playerOffset;
    public required SceneObject followLocalTarget;
    public required SceneObject bulletPivot;
    public required PlayerWeaponBullet bulletPrefab;

    /// <summary>
    /// Set only while the drone is out, so null also means inactive.
    /// </summary>
    [NotCopied] private SceneObject? playerPivot;
    [NotCopied] private PrefabsPool<PlayerWeaponBullet>? bulletPool;

    /// <summary>Zero until the first shot.</summary>
    public Vector3 LastShootPoint { get; private set; }

    public float Damage => damage;

    /// <summary>
    /// Rounded up for display: 0.3 seconds between shots gives 3.33, shown as 4.
    /// </summary>
    public int BulletsPerSecond => Maths.CeilToInt(1f / fireRate);

    private static bool IsLevelRunning =>
        GameGlobalReferencesManager.IsGameStarted()
        && !GameGlobalReferencesManager.FindGameStatus().IsGameFinished()
        && !ReviveManager.GetInstance().IsWaitingForReviveOrSkipResponse;

    /// <summary>
    /// One list for subscribing and unsubscribing, so the two cannot drift apart. It is built anew
    /// on each read, which works because delegates for the same method and object are equal.
    /// </summary>
    private (Event Raised, Action Reaction)[] Reactions =>
    [
        (GameEvents.GlobalGameStart, StartTrackTargets),
        (GameEvents.ReviveAccepted, StartTrackTargets),
        (GameEvents.GlobalGameFail, StopTrackTargets),
        (GameEvents.GlobalGameWin, StopTrackTargets),
        (GameEvents.StartWaitForSkipOrReviveResponse, StopTrackTargets),
        (GameEvents.GlobalGameExitState, DeactivateDrone),
        (GameEvents.GlobalGameAfterGenerationReset, DeactivateDrone),
    ];

    /// <summary>Does nothing while the drone is out already, or where there is no player to follow.</summary>
    public void ActivateDrone()
    {
        // Also keeps the reactions from being subscribed twice.
        if (playerPivot is not null || GameGlobalReferencesManager.FindPlayerPivot() is not { } player) return;
        Owner.SetActive(true);
        foreach ((Event raised, Action reaction) in Reactions) _ = raised + reaction;
        playerPivot = player;
        Owner.Position = player.PointToWorld(playerOffsetOnActivation);
        LastShootPoint = Vector3.Zero;
        // During a level GlobalGameStart has already passed, so the routine is started by hand.
        if (IsLevelRunning) StartTrackTargets();
    }

    public void DeactivateDrone()
    {
        foreach ((Event raised, Action reaction) in Reactions) _ = raised - reaction;
        Owner.SetActive(false);
        playerPivot = null;
        bulletPool?.ReturnAllElements();
    }

    public void StartTrackTargets()
    {
        // Both a start and a revive lead here; without the stop, two routines would shoot side by
        // side.
        StopTrackTargets();
        StartRoutine(TrackTargetsCoroutine());
    }

    public void StopTrackTargets() => StopAllRoutines();

    public bool CanBulletShootMoreAfterHit() => false;

    public bool TryShootFurther(PlayerWeaponBullet bullet, Vector3 shootDirection) => false;

    public void ReturnBullet(PlayerWeaponBullet bullet) => bulletPool!.ReturnElement(bullet);

    public void DrawGizmos()
    {
        if (playerPivot is null) return;
        Vector3 from = playerPivot.Position + Vector3.Up * SightLineHeight, ahead = playerPivot.Forward * SightLineLength;
        // The two lines are the edges of the cone: a sightAngle of 30 draws an opening of 60
        // degrees.
        GizmosDrawer.DrawLine(from, from + Rotations.AroundAxis(Vector3.Up, sightAngle) * ahead);
        GizmosDrawer.DrawLine(from, from + Rotations.AroundAxis(Vector3.Up, -sightAngle) * ahead);
    }

    protected override void OnCreate() => bulletPool = new(bulletPrefab);

    protected override void OnUpdate()
    {
        if (playerPivot is null) return;
        // Both offsets are in the player's space, so the drone keeps its side when the player
        // turns, and moving followLocalTarget moves it too.
        Vector3 anchor = playerPivot.PointToWorld(playerOffset + followLocalTarget.LocalPosition);
        Vector3 look = LastShootPoint == Vector3.Zero ? Vector3.Back : LastShootPoint - anchor;
        Owner.Position = Owner.Position.LerpTo(anchor, moveLerp * Clock.DeltaTime);
        // Without height in the direction the body stays level, even when the target is far below.
        Owner.Rotation = Owner.Rotation.LerpTo(Rotations.Look(look.NewSetY(0f)), rotationLerp * Clock.DeltaTime);
    }

    private IEnumerator<Wait> TrackTargetsCoroutine()
    {
        float countdown = 0f;
        while (true)
        {
            // TryShoot is asked only once the countdown has run out. With a fireRate of 0.5 and
            // frames of 0.25, two frames bring it to 0 and the third shoots. Without a target it
            // stays at or below zero, so the first enemy in sight is shot at without delay.
            countdown = countdown <= 0f && TryShoot() ? fireRate : countdown - Clock.DeltaTime;
            yield return Wait.Frame;
        }
    }

    private bool TryShoot()
    {
        if (playerPivot is null || FindTarget(playerPivot) is not { } enemy) return false;
        IShootable target = enemy.GetEnemyShootable();
        LastShootPoint = target.GetHitPoint();
        bulletPool!.RetrieveElement().Shoot(this, bulletPivot.Position, damage, target, LastShootPoint);
        return true;
    }

    /// <summary>
    /// Takes the enemy with the least sideways distance from the player's line, however far ahead.
    /// With a sightAngle of 40, one 20 ahead and 0.5 aside wins over one 3 ahead and 2 aside. On a
    /// tie the earlier one stays, and null means that none is in the cone.
    /// </summary>
    private Enemy? FindTarget(SceneObject player)
    {
        Enemy? best = null;
        float bestOffset = float.PositiveInfinity;
        foreach (Enemy enemy in GameGlobalReferencesManager.GetActiveEnemies())
        {
            float offset = MathF.Abs(player.PointToLocal(enemy.GetPosition()).X);
            if (offset >= bestOffset || player.Forward.AngleTo(enemy.GetPosition() - player.Position) > sightAngle) continue;
            (best, bestOffset) = (enemy, offset);
        }

        return best;
    }
}
