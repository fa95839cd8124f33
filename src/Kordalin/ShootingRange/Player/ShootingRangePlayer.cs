/*
 * Runs the player as a state machine with four states: disabled, waiting for the start, playing
 * and finished. The public methods switch states through ChangeState, and updates and slide input
 * go to the current one. There is none until the first switch, so input before that is dropped.
 */
namespace Kordalin.ShootingRange;

/// <summary>Stands at the firing line and aims the selected gun.</summary>
public sealed class ShootingRangePlayer : Base
{
    private const float WeaponMoveSeconds = 0.3f;

    public required ShootingRangeWeaponProvider weaponProvider;

    private readonly ShootingRangePlayerStateDisabled stateDisabled;
    private readonly ShootingRangePlayerStateWaitForStart stateWaitForStart;
    private readonly ShootingRangePlayerStateGame stateGame;
    private readonly ShootingRangePlayerStateFinished stateFinished;
    private ShootingRangePlayerState? currentState;

    public ShootingRangePlayer()
    {
        // Built once and entered again and again, so a state has to reset its own values in
        // OnEnter.
        stateDisabled = new(this);
        stateWaitForStart = new(this);
        stateGame = new(this);
        stateFinished = new(this);
    }

    /// <summary>
    /// Null until OnCreate has run, so EnterGame must not be called earlier: its state reads the
    /// settings on entry.
    /// </summary>
    public ShootingRangeSettings.PlayerSettings settings { get; private set; } = null!;

    public void DisablePlayer() => ChangeState(stateDisabled);

    public void WaitForStart() => ChangeState(stateWaitForStart);

    public void EnterGame() => ChangeState(stateGame);

    public void EnterFinish() => ChangeState(stateFinished);

    public void ApplySlideInput(float x, float y) => currentState?.ApplySlideInput(new(x, y));

    public void ShowWeapon() => GetShootingRangeWeapon().AnimateMoveUp(WeaponMoveSeconds, null);

    public void HideWeapon(Action? onFinish) => GetShootingRangeWeapon().AnimateMoveDown(WeaponMoveSeconds, onFinish);

    public IPlayerWeapon? GetWeapon() => GetShootingRangeWeapon().GetWeapon();

    /// <summary>
    /// Asks the provider at each call, so a change of gun is picked up without the player storing
    /// it.
    /// </summary>
    public IShootingRangeWeapon GetShootingRangeWeapon() => weaponProvider.GetWeapon();

    protected override void OnCreate() => settings = ScriptableManager.GetScriptableObject<ShootingRangeSettings>().playerSettings;

    protected override void OnUpdate() => currentState?.OnUpdate();

    private void ChangeState(ShootingRangePlayerState state)
    {
        // Entering the current state again does nothing: a second WaitForStart neither fetches the
        // gun again nor restarts the turn.
        if (state == currentState) return;
        currentState?.OnExit();
        // Set before OnEnter, so that a switch made from within OnEnter would leave the right
        // state.
        currentState = state;
        state.OnEnter();
    }
}
