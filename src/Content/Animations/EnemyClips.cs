/*
 * Builds the clips that EnemyAnimations wires into its state graph, each made once and kept in a
 * static property. The running clips begin with Gait, which moves the hips, torso, head and legs,
 * and finish with SwingArms; Idle, Punch and Aim set their legs through Stance instead, and Fall
 * poses every limb by keys. Time runs from 0 to 1 over a clip whatever its length in seconds, so a
 * pose made from Wave(t) ends a round where it began and loops without a jump. Poses for both
 * sides go through BothSides, where a Sign of -1 or 1 makes left and right mirror or oppose each
 * other.
 */
using static Content.Animations.Bones;

namespace Content.Animations;

/// <summary>How enemies move. Limbs hang down at rest: a negative pitch swings one forward, and a positive one leans the torso in.</summary>
public static class EnemyClips
{
    /// <summary>
    /// The hips sink and return between -0.02 and 0, so breathing never lifts the figure above its
    /// rest height. The head's turn runs a quarter round ahead of the torso's nod, which keeps the
    /// two from peaking together.
    /// </summary>
    public static AnimationClip Idle { get; } = AnimationClip.Loop("Idle", 2f).Staggered()
        .Move(Hips, t => new(0f, -0.01f + 0.01f * Wave(t), 0f))
        .Turn(Torso, t => new(3f + 2f * Wave(t), 0f, 0f))
        .Turn(Head, t => new(-3f, 10f * Wave(t + 0.25f), 0f))
        .Stance(6f)
        .SwingArms(pitch: 0f, swing: 3f, spread: 12f, elbow: 25f);

    /// <summary>
    /// Run type 0 in the graph's gait list, and the clip the graph is created with.
    /// </summary>
    public static AnimationClip Jog { get; } = Gait("Jog", 0.7f, stride: 38f, lean: 8f, twist: 10f)
        .SwingArms(pitch: 5f, swing: 40f, spread: 14f, elbow: 75f);

    public static AnimationClip Charge { get; } = Gait("Charge", 0.58f, stride: 48f, lean: 18f, twist: 14f)
        .SwingArms(pitch: 10f, swing: 55f, spread: 20f, elbow: 90f);

    /// <summary>
    /// The pitch of -75 with a swing of only 12 keeps both arms reaching ahead, between -87 and -63
    /// degrees.
    /// </summary>
    public static AnimationClip Grab { get; } = Gait("Grab", 0.8f, stride: 32f, lean: 10f, twist: 6f, sway: 7f)
        .SwingArms(pitch: -75f, swing: 12f, spread: 22f, elbow: 25f);

    public static AnimationClip Swagger { get; } = Gait("Swagger", 0.86f, stride: 34f, lean: 2f, twist: 18f, sway: 8f)
        .SwingArms(pitch: 5f, swing: 28f, spread: 36f, elbow: 55f);

    /// <summary>
    /// SwingArms writes to both arms, so the two Hold calls for the shield arm come after it; only
    /// the right arm is meant to keep swinging.
    /// </summary>
    public static AnimationClip ShieldRun { get; } = Gait("Shield run", 0.74f, stride: 30f, lean: 5f, twist: 3f)
        .SwingArms(pitch: 10f, swing: 25f, spread: 22f, elbow: 75f)
        .Hold(Left.Arm, -40f, 15f, 0f).Hold(Left.Forearm, -55f, 0f, 20f);

    /// <summary>Winds up, and lands one blow in each round.</summary>
    public static AnimationClip Punch { get; } = AnimationClip.Loop("Punch", 1f)
        .Move(Hips, (0f, 0f, -0.04f, 0f), (0.35f, 0f, -0.03f, -0.1f), (0.52f, 0f, -0.08f, 0.22f), (1f, 0f, -0.04f, 0f))
        .Turn(Torso, (0f, 6f, 5f, 0f), (0.35f, -8f, 42f, 0f), (0.5f, 18f, -32f, 0f), (0.62f, 18f, -30f, 0f), (1f, 6f, 5f, 0f))
        .Turn(Head, (0f, -4f, -5f, 0f), (0.35f, 6f, -36f, 0f), (0.5f, -14f, 28f, 0f), (1f, -4f, -5f, 0f))
        .Turn(Right.Arm, (0f, -25f, 0f, 15f), (0.35f, 35f, 0f, 50f), (0.5f, -112f, 22f, 0f), (0.62f, -108f, 20f, 0f), (1f, -25f, 0f, 15f))
        .Turn(Right.Forearm, (0f, -110f, 0f, 0f), (0.38f, -125f, 0f, 0f), (0.5f, -4f, 0f, 0f), (0.62f, -10f, 0f, 0f), (1f, -110f, 0f, 0f))
        .Hold(Left.Arm, -35f, 10f, -12f).Hold(Left.Forearm, -105f, 0f, 0f)
        .Stance(22f)
        .Call(0.5f, "OnAttacked");

    /// <summary>Carries no attack event: only the bullets, which the player can see coming, do harm.</summary>
    public static AnimationClip Aim { get; } = AnimationClip.Loop("Aim", 1.8f).Staggered()
        .Move(Hips, t => new(0f, -0.03f + 0.008f * Wave(t), 0f))
        .Turn(Torso, t => new(2f + Wave(t), -25f, 0f))
        .Hold(Head, -6f, 25f, 6f)
        .Turn(Right.Arm, t => new(-98f + 2f * Wave(t + 0.2f), 22f, 0f)).Hold(Right.Forearm, -6f, 0f, 0f)
        .Hold(Left.Arm, 15f, 0f, -35f).Hold(Left.Forearm, -50f, 0f, 45f)
        .Stance(-16f);

    /// <summary>Knocked off its feet onto its back, and at rest before the body starts to shrink.</summary>
    public static AnimationClip Fall { get; } = AnimationClip.Once("Fall", 0.85f)
        .Move(
            Hips, (0f, 0f, 0f, 0f), (0.25f, 0f, 0.22f, -0.35f), (0.58f, 0f, -0.52f, -0.8f),
            (0.74f, 0f, -0.42f, -0.9f), (0.9f, 0f, -0.52f, -0.95f))
        .Turn(Hips, (0f, -10f, 0f, 0f), (0.25f, -48f, 6f, 0f), (0.58f, -94f, 10f, 0f), (0.9f, -88f, 12f, 0f))
        .Move(Shadow, (0f, 0f, 0f, 0f), (0.7f, 0f, 0f, -1.2f)).Scale(Shadow, (0f, Vector3.One), (0.7f, new Vector3(1.5f)))
        .Turn(Head, (0f, -25f, 0f, 0f), (0.45f, 22f, 0f, 0f), (0.66f, -6f, 10f, 0f), (1f, 4f, 32f, 0f))
        .BothSides((clip, side) => clip
            .Turn(side.Arm, (0f, -40f, 0f, 25f * side.Sign), (0.4f, -70f, 0f, 65f * side.Sign), (0.75f, 5f, 0f, 20f + 85f * side.Sign))
            .Turn(side.Forearm, (0f, -60f, 0f, 0f), (0.6f, -35f, 0f, 0f), (0.9f, -5f, 0f, 0f))
            .Turn(side.Thigh, (0f, -5f, 0f, 0f), (0.62f, -50f + 15f * side.Sign, 0f, 12f * side.Sign), (1f, 2f, 0f, 16f * side.Sign))
            .Turn(side.Shin, (0f, 15f, 0f, 0f), (0.45f, 50f, 0f, 0f), (1f, 4f, 0f, 0f)));

    /// <summary>
    /// A sine counted in whole rounds instead of radians: 0 at 0, 1 at 0.25, -1 at 0.75. Adding
    /// 0.25 to the argument shifts a motion a quarter round earlier, and doubling t makes it happen
    /// twice a round, once for each step.
    /// </summary>
    private static float Wave(float rounds) => MathF.Sin(rounds * MathF.Tau);

    /// <summary>
    /// With Jog's stride of 38, at t = 0.25 the right thigh is at 28 degrees, behind, and the left
    /// at -48, ahead. The hips bob twice a round, from about -0.027 as the thighs pass each other
    /// to 0.041 at full stride. Max keeps a knee from bending backwards: it stays at 12 degrees for
    /// half the round and bends, up to about 84 for Jog, mostly while its thigh swings forward. The
    /// head turns against the torso and takes back most of its lean.
    /// </summary>
    private static AnimationClip Gait(string name, float seconds, float stride, float lean, float twist, float sway = 2f) =>
        AnimationClip.Loop(name, seconds).Staggered()
            .Move(Hips, t => new(0f, stride * 0.0009f * (0.2f - Wave(2f * t + 0.25f)), 0f))
            .Turn(Torso, t => new(lean, -twist * Wave(t), sway * Wave(t + 0.25f)))
            .Turn(Head, t => new(-0.8f * lean + 3f * Wave(2f * t), 0.7f * twist * Wave(t), 0f))
            .BothSides((clip, side) => clip
                .Turn(side.Thigh, t => new(-10f + side.Sign * stride * Wave(t), 0f, 3f * side.Sign))
                .Turn(side.Shin, t => new(12f + 1.9f * stride * MathF.Max(0f, side.Sign * Wave(t - 0.18f)), 0f, 0f)));

    /// <summary>
    /// The minus before Sign sets each arm against the thigh of its own side: at t = 0.25 Jog's
    /// right arm is at -35, ahead, while the right thigh is behind. The forearm follows with 0.3 of
    /// the swing, so the arm in front is also the more bent one.
    /// </summary>
    private static AnimationClip SwingArms(this AnimationClip clip, float pitch, float swing, float spread, float elbow) =>
        clip.BothSides((_, side) => clip
            .Turn(side.Arm, t => new(pitch - side.Sign * swing * Wave(t), 0f, side.Sign * spread))
            .Turn(side.Forearm, t => new(-elbow - side.Sign * 0.3f * swing * Wave(t), 0f, 0f)));

    /// <summary>Feet apart, the left one ahead by so many degrees.</summary>
    private static AnimationClip Stance(this AnimationClip clip, float step) =>
        clip.BothSides((_, side) => clip.Hold(side.Thigh, side.Sign * step - 6f, 0f, side.Sign * 7f).Hold(side.Shin, 12f, 0f, 0f));

    /// <summary>
    /// Runs the pose for the left side and then the right, handing on the clip each call returns.
    /// SwingArms and Stance ignore that handed-on clip and write to their own, so they count on
    /// Turn and Hold changing the clip in place.
    /// </summary>
    private static AnimationClip BothSides(this AnimationClip clip, Func<AnimationClip, SideBones, AnimationClip> pose) =>
        Sides.Aggregate(clip, pose);
}
