/*
 * Turns slides into aim while a try runs. ApplySlideInput gathers two limited angles, and OnUpdate
 * eases the player towards the entry rotation turned by them, so input and movement are separate
 * steps. OnEnter and OnExit are a pair: they start and stop the gun's tracking of enemies and add
 * and remove the pointer handlers that work the scope.
 */
namespace Kordalin.ShootingRange;

/// <summary>Aims by sliding, and fires.</summary>
public sealed class ShootingRangePlayerStateGame(ShootingRangePlayer player) : ShootingRangePlayerState(player)
{
    private float slideLerp;
    private float slideRotationHorizontal;
    private float slideRotationVertical;
    private Quaternion initialRotation;

    public override void OnEnter()
    {
        slideLerp = host.settings.slideLerp;
        slideRotationHorizontal = slideRotationVertical = 0f;
        // Both angles are measured from this pose. The waiting state completes its turn on exit,
        // which runs before this, so the pose is the finished one.
        initialRotation = host.GetRotation();
        Weapon.StartTrackEnemiesForAttack();
        // A finger already down raises no new PointerDown, so its scope is switched on here.
        if (InputManager.IsPointerDown()) SwitchOnScope();
        Events.PointerDown += SwitchOnScope;
        Events.PointerUp += SwitchOffScope;
    }

    public override void OnExit()
    {
        Weapon.StopTrackEnemiesForAttack();
        // Once the handler is removed, lifting the finger can no longer switch the scope off.
        SwitchOffScope();
        Events.PointerDown -= SwitchOnScope;
        Events.PointerUp -= SwitchOffScope;
    }

    public override void OnUpdate()
    {
        Quaternion target = initialRotation * Rotations.Euler(slideRotationVertical, slideRotationHorizontal, 0f);
        // Covers a share of the remaining turn: a slideLerp of 10 at 0.02 seconds a frame closes a
        // fifth of the gap.
        host.SetRotation(host.GetRotation().LerpTo(target, slideLerp * Clock.DeltaTime));
    }

    public override void ApplySlideInput(Vector2 slide)
    {
        ShootingRangeSettings.PlayerSettings settings = host.settings;
        slide *= Zoom(settings.slideFieldOfView);
        float maxYaw = settings.slideMaxRotationHorizontal, maxPitch = settings.slideMaxRotationVertical;
        // The stored sum itself is limited, so pushing past the edge builds up no excess: with a
        // limit of 30, 29 + 5 stays at 30, and sliding back by 5 gives 25 at once.
        slideRotationHorizontal = Maths.Clamp(slideRotationHorizontal + slide.X * settings.slideSensitivityHorizontal, -maxYaw, maxYaw);
        slideRotationVertical = Maths.Clamp(slideRotationVertical - slide.Y * settings.slideSensitivityVertical, -maxPitch, maxPitch);
    }

    // How much narrower the view on the screen is than the one the sensitivities were set for.
    private static float Zoom(float settingsFieldOfView)
    {
        // A setting of zero or less, or no main camera, leaves slides unscaled. It also keeps a
        // zero tangent out of the division.
        if (settingsFieldOfView <= 0f || Camera.Main is not { } eye) return 1f;
        // For a setting of 60 degrees and a view of 30, tan 15 / tan 30 is about 0.46, so the same
        // slide turns the gun less than half as far while zoomed in.
        return MathF.Tan(eye.FieldOfView * Maths.DegToRad / 2f) / MathF.Tan(settingsFieldOfView * Maths.DegToRad / 2f);
    }

    private void SwitchOnScope() => Weapon.SwitchOnScope();

    private void SwitchOffScope() => Weapon.SwitchOffScope();
}
