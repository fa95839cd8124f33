/*
 * Turns the yaw gained since the previous frame into a sideways offset and follows it with a
 * damped spring. Enabling records the rotation and resting place that the late update measures
 * from, and disabling restores that place.
 */
namespace Kordalin.GameShared;

/// <summary>Lets the gun lag sideways behind a turn.</summary>
public sealed class WeaponSway : Component
{
    public float _amount = 0.005f;
    public float _maxAmount = 0.03f;
    public float _smooth = 6f;

    private Quaternion previousRotation;
    private Vector3 _initialPosition;
    private Vector3 _currentVelocity;

    public void ResetSway() => Owner.LocalPosition = _currentVelocity = Vector3.Zero;

    protected override void OnEnable() => (previousRotation, _initialPosition) = (Owner.Rotation, Owner.LocalPosition);

    protected override void OnDisable() => Owner.LocalPosition = _initialPosition;

    protected override void OnLateUpdate()
    {
        float turn = Maths.DeltaAngle(previousRotation.EulerAngles.Y, Owner.EulerAngles.Y);
        // Advances even in a frame of zero length, so a turn made then is not made up later.
        previousRotation = Owner.Rotation;
        // A turn of 4 degrees gives -0.02 with the default values; one of 10 would give -0.05 and
        // is held at -0.03.
        Vector3 target = _initialPosition + Maths.Clamp(-_amount * turn, -_maxAmount, _maxAmount) * Vector3.Right;
        if (Clock.DeltaTime > 0f) DampTowards(target, Clock.DeltaTime * _smooth);
    }

    // One exact step of a critically damped spring.
    private void DampTowards(Vector3 target, float smoothingSeconds)
    {
        // The floor keeps the division finite when _smooth is zero.
        float stiffness = 2f / MathF.Max(smoothingSeconds, 1e-4f), decay = MathF.Exp(-stiffness * Clock.DeltaTime);
        Vector3 offset = Owner.LocalPosition - target;
        Vector3 drift = (_currentVelocity + stiffness * offset) * Clock.DeltaTime;
        _currentVelocity = (_currentVelocity - stiffness * drift) * decay;
        Owner.LocalPosition = target + (offset + drift) * decay;
    }
}
