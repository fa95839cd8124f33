namespace Kordalin.GameMachineGun;

/// <summary>The machine gunner, who fires two guns by himself and only turns from side to side.</summary>
public sealed class Player() : StationaryPlayer(MachineGunMode.Instance)
{
    public required DoublePlayerWeapon weapon;

    /// <summary>Keeps enemies in front. It follows the player's moves but not the turning of the aim.</summary>
    public required SceneObject enemyBackCollider;

    private static GameMachineGunSettings.PlayerSettings Settings => MachineGunMode.Settings.playerSettings;

    public override IPlayerWeapon GetWeapon() => weapon;

    public DoublePlayerWeapon GetDoubleWeapon() => weapon;

    public void StartShootEnemies() => StartShoot();

    public void SetPositionWithBackColliderUpdate(Vector3 position) => Owner.Position = enemyBackCollider.Position = position;

    public void SetRotationWithBackColliderUpdate(Quaternion rotation) => Owner.Rotation = enemyBackCollider.Rotation = rotation;

    protected override void OnCreate() => enemyBackCollider.SetParent(Owner.Parent);

    protected override void BuildWeapon() => weapon.FetchWeaponFromAssemble(Owner, EnemyDetectionType.FromConfig, Settings.enemyDetectionConfigs);

    protected override void OnStartShooting() => weapon.StartTrackEnemiesForAttack();

    protected override void OnStopShooting() => weapon.StopTrackEnemiesForAttack();

    protected override Vector2 Slide(Vector2 angles, Vector2 input) =>
        new(Maths.Clamp(angles.X + Settings.slideSensitivity * input.X, -Settings.slideMaxRotation, Settings.slideMaxRotation), 0f);

    protected override void Place(Vector3 position, Quaternion rotation)
    {
        SetPositionWithBackColliderUpdate(position);
        SetRotationWithBackColliderUpdate(rotation);
    }
}
