/*
 * Moves the gun by code on nested pivots, so that a kick, a run pose and a lowering can overlap.
 * Kick and reload tilt share weaponAnimationPivot, and therefore a reload puts that pivot at rest
 * before it starts. The run pose and the lowering have pivots of their own in the two inner
 * classes. The isAnimationRequested flag remembers that the player is running while a reload holds
 * the pose back. OnReset brings the pivots and that flag back to their starting state.
 */
namespace Kordalin.GameShared;

/// <summary>The gun's kick, reload, run pose and drop, each on a pivot of its own so that they add up.</summary>
public sealed class PlayerWeaponAnimator : Component
{
    private const float TiltSeconds = 0.3f;
    private const float TiltDegrees = 90f;

    public required Base weaponAnimationPivot;
    public required Base weaponJumpAnimationPivot;
    public required RunAnimator runAnimator;
    public required MoveUpDownAnimator moveUpDownAnimator;
    public float recoilOffset = -0.1f;
    public Vector3 recoilRotation = new(-5f, 0f, 0f);
    public float recoilDuration1 = 0.075f;
    public float recoilDuration2 = 0.125f;
    public Ease recoilEase1 = Ease.InSine;
    public Ease recoilEase2 = Ease.InSine;

    public void OnReset()
    {
        StopAllRoutines();
        Rest(weaponAnimationPivot);
        Rest(weaponJumpAnimationPivot);
        // Cleared along with the pose, or the next reload would end by going back to a run that is
        // over.
        runAnimator.isAnimationRequested = false;
        Rest(runAnimator.pivot);
        Rest(moveUpDownAnimator.grenadePivot);
    }

    public void PlayRecoilAnimation()
    {
        Base pivot = weaponAnimationPivot;
        pivot.KillSequences();
        // The position snaps back at once, whereas the turn sets out from the angle an interrupted
        // kick had reached.
        pivot.SetLocalPosition(Vector3.Zero);
        pivot.Sequence(
            pivot.MoveLocalZ(recoilOffset, recoilDuration1).WithEase(recoilEase1),
            pivot.MoveLocalZ(0f, recoilDuration2).WithEase(recoilEase2));
        // Runs beside the first sequence with the same durations, so push and turn peak together
        // after 0.075 seconds and end at 0.2 with the default values.
        pivot.Sequence(
            pivot.RotateLocal(Rotations.Euler(recoilRotation), recoilDuration1).WithEase(recoilEase1),
            pivot.RotateLocal(Quaternion.Identity, recoilDuration2).WithEase(recoilEase2));
    }

    public void PlayRunAnimation()
    {
        runAnimator.isAnimationRequested = true;
        runAnimator.StartPose();
    }

    public void StopRunAnimation()
    {
        runAnimator.isAnimationRequested = false;
        runAnimator.EndPose();
    }

    /// <summary>
    /// The gun's own reload routine waits on this, and a fetch stops that routine before OnReset
    /// straightens the pivot. The run pose is dropped for the length of the reload without touching
    /// the request flag.
    /// </summary>
    public IEnumerator<Wait> ReloadAnimationCoroutine()
    {
        float duration = ScriptableManager.GetScriptableObject<GameSharedSettings>().weaponSettings.reloadDuration;
        runAnimator.EndPose();

        // The last shot's kick would hide the start of the tilt, which would then jump in.
        Rest(weaponAnimationPivot);
        yield return Wait.For(Tilt(0f, TiltDegrees));
        // The two tilts are part of the duration: 1.5 seconds give 0.3 down, 0.9 held and 0.3
        // back. At 0.6 or less the hold is left out and the tilts still take their full time.
        if (duration > 2f * TiltSeconds) yield return Wait.Seconds(duration - 2f * TiltSeconds);
        if (runAnimator.isAnimationRequested) runAnimator.StartPose();
        yield return Wait.For(Tilt(TiltDegrees, 0f));
        // Tilt stops short of its end value, so the last few degrees are removed here.
        weaponAnimationPivot.SetLocalRotation(Quaternion.Identity);
    }

    private static void Rest(Base pivot)
    {
        // Tweens end first, since one still running would overwrite the rest pose on its next
        // step.
        pivot.KillSequences();
        pivot.StopAllRoutines();
        pivot.SetLocalRotation(Quaternion.Identity);
        pivot.SetLocalPosition(Vector3.Zero);
    }

    private IEnumerator<Wait> Tilt(float from, float to)
    {
        // The end value itself is not set: with steps of 0.04 seconds the last one is at 0.28,
        // which is 84 of 90 degrees.
        for (float time = 0f; time < TiltSeconds; time += Clock.DeltaTime)
        {
            weaponAnimationPivot.SetLocalRotation(Rotations.Euler(Maths.Lerp(from, to, time / TiltSeconds), 0f, 0f));
            yield return Wait.Frame;
        }
    }

    /// <summary>The pose in which the gun is carried at a run.</summary>
    public sealed class RunAnimator
    {
        private const float PoseSeconds = 0.2f;

        public required Base pivot;
        public required BasePoint weaponRunAnimationPoint;
        public bool isAnimationRequested;

        public void StartPose() => MoveTo(weaponRunAnimationPoint.position, weaponRunAnimationPoint.rotation);

        public void EndPose() => MoveTo(Vector3.Zero, Quaternion.Identity);

        private void MoveTo(Vector3 position, Quaternion rotation)
        {
            // A pose change may come halfway through the previous one, and the two would otherwise
            // pull the same pivot in different directions.
            pivot.KillSequences();
            pivot.Sequence(pivot.MoveLocal(position, PoseSeconds));
            pivot.Sequence(pivot.RotateLocal(rotation, PoseSeconds));
        }
    }

    /// <summary>Takes the gun out of the picture and brings it back. Neither movement cancels the other.</summary>
    public sealed class MoveUpDownAnimator
    {
        public const float MoveDownOffset = -1f;

        public required Base grenadePivot;

        public void AnimateMoveWeaponDown(float delay, float duration, Action? onFinish) =>
            MoveTo(MoveDownOffset, delay, duration, onFinish);

        public void AnimateMoveWeaponUp(float delay, float duration, Action? onFinish)
        {
            // Raising starts from the lowered height wherever the pivot is, so a gun that was
            // never lowered also comes up from below.
            grenadePivot.SetLocalPositionY(MoveDownOffset);
            MoveTo(0f, delay, duration, onFinish);
        }

        private void MoveTo(float y, float delay, float duration, Action? onFinish) =>
            grenadePivot.Sequence(grenadePivot.Delay(delay), grenadePivot.MoveLocalY(y, duration), grenadePivot.OnFinish(onFinish));
    }
}
