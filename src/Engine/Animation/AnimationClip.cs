namespace Engine.Animation;

/// <summary>
/// Keyframed motion of named bones, relative to their rest pose. Moments are fractions of the clip, 0..1.
/// The bone <see cref="Self"/> is the animator's own object.
/// </summary>
public sealed class AnimationClip : Asset
{
    public const string Self = "";

    private const int StepsOfSampledMotion = 24;

    private AnimationClip(string name, float seconds, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Name, Length, Loops) = (name, seconds, loops);
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    internal bool IsStaggered { get; private set; }

    internal Dictionary<Channel, Track> Tracks { get; } = [];

    /// <summary>In ascending order.</summary>
    internal List<(float At, string Method)> Events { get; } = [];

    /// <summary>A clip that plays once and holds its last pose.</summary>
    public static AnimationClip Once(string name, float seconds) => new(name, seconds, loops: false);

    public static AnimationClip Loop(string name, float seconds) => new(name, seconds, loops: true);

    /// <summary>Offsets from the rest position, in the parent's axes.</summary>
    public AnimationClip Move(string bone, params Keyframe[] keys) => Add(new(bone, BoneProperty.Position), keys);

    public AnimationClip Move(string bone, Func<float, Vector3> motion) => Move(bone, Sample(motion));

    /// <summary>Euler degrees on top of the rest rotation. The angles themselves are blended, so a key may be several turns away.</summary>
    public AnimationClip Turn(string bone, params Keyframe[] keys) => Add(new(bone, BoneProperty.Rotation), keys);

    public AnimationClip Turn(string bone, Func<float, Vector3> motion) => Turn(bone, Sample(motion));

    /// <summary>Keeps a bone at one rotation throughout.</summary>
    public AnimationClip Hold(string bone, float x, float y, float z) => Turn(bone, (0f, x, y, z));

    /// <summary>Factors of the rest scale.</summary>
    public AnimationClip Scale(string bone, params Keyframe[] keys) => Add(new(bone, BoneProperty.Scale), keys);

    public AnimationClip Scale(string bone, Func<float, Vector3> motion) => Scale(bone, Sample(motion));

    /// <summary>Switches a bone's object on and off.</summary>
    public AnimationClip Show(string bone, params (float At, bool IsActive)[] keys) =>
        Add(new(bone, BoneProperty.Active), [.. keys.Select(key => new Keyframe(key.At, key.IsActive ? Vector3.One : Vector3.Zero))]);

    /// <summary>Drives one weight of the <see cref="MorphRenderer"/> on a bone.</summary>
    public AnimationClip Blend(string bone, int shape, params (float At, float Weight)[] keys) =>
        Add(new(bone, BoneProperty.BlendWeight, shape), [.. keys.Select(key => new Keyframe(key.At, new(key.Weight)))]);

    /// <summary>Calls a method without parameters, on the animator's object or else on the nearest parent that has it.</summary>
    public AnimationClip Call(float at, string method)
    {
        Events.Insert(Events.FindLastIndex(other => other.At <= at) + 1, (at, method));
        return this;
    }

    /// <summary>Makes each animator enter this loop at a moment of its own, so that a crowd is not in step.</summary>
    public AnimationClip Staggered()
    {
        IsStaggered = true;
        return this;
    }

    private static Keyframe[] Sample(Func<float, Vector3> motion) =>
        [.. Enumerable.Range(0, StepsOfSampledMotion + 1).Select(i => i / (float)StepsOfSampledMotion).Select(at => (at, motion(at)))];

    private AnimationClip Add(Channel channel, Keyframe[] keys)
    {
        Tracks[channel] = new Track(keys, Loops, isStepped: channel.Property == BoneProperty.Active);
        return this;
    }
}
