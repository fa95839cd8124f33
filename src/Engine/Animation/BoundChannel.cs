/*
 * Poses one property of one bone from a track, on top of the rest value read when the channel is
 * bound. Each kind of property travels as a Vector4, so one path serves them: OnRest turns a key
 * into a full value, Apply mixes it with the fade's start, and Read and Write exchange it with the
 * bone. BeginFade must come before an Apply with a weight below 1, or the mix starts from zeros.
 */
namespace Engine.Animation;

/// <summary>A channel tied to its bone, with the bone's rest value and the value that a fade starts from.</summary>
internal struct BoundChannel
{
    private readonly SceneObject bone;
    private readonly BoneProperty property;
    private readonly int index;
    private readonly Vector4 rest;
    private Vector4 fadeStart;

    public BoundChannel(Channel channel, SceneObject root)
    {
        bone = channel.Bone == AnimationClip.Self ? root
            : root.FindChild(channel.Bone) ?? throw new InvalidOperationException($"{root.Path} has no bone {channel.Bone}.");
        (property, index) = (channel.Property, channel.Index);
        // Read uses the fields set above, so this comes last. Whatever pose the bone has now
        // becomes its rest.
        rest = Read();
    }

    /// <summary>
    /// Changes the struct itself, so call it on the stored element and not on a copy.
    /// </summary>
    public void BeginFade() => fadeStart = Read();

    /// <summary>Poses the bone; <paramref name="weight"/> is how far the fade has come.</summary>
    public readonly void Apply(Track? track, float at, float weight)
    {
        Vector4 value = track is null ? rest : OnRest(track.Evaluate(at));
        // An active state has no halfway, so it switches at once.
        if (weight < 1f && property != BoneProperty.Active)
        {
            value = property == BoneProperty.Rotation
                ? Quaternion.Lerp(fadeStart.AsQuaternion(), value.AsQuaternion(), weight).AsVector4()
                : Vector4.Lerp(fadeStart, value, weight);
        }
        // An untouched bone keeps its cached world pose.
        if (value != Read()) Write(value);
    }

    /// <summary>
    /// Position, rotation and scale keys are relative to the rest: a rest scale of 2 with a key of
    /// 1.5 gives 3. Active states and blend weights replace it.
    /// </summary>
    private readonly Vector4 OnRest(Vector3 key) => property switch
    {
        BoneProperty.Position => rest + new Vector4(key, 0f),
        BoneProperty.Rotation => (rest.AsQuaternion() * Rotations.Euler(key)).AsVector4(),
        BoneProperty.Scale => rest * new Vector4(key, 0f),
        _ => new(key.X),
    };

    /// <summary>
    /// The spare components must match those from OnRest, 0 or the repeated number, or Apply would
    /// see a change where there is none.
    /// </summary>
    private readonly Vector4 Read() => property switch
    {
        BoneProperty.Position => new(bone.LocalPosition, 0f),
        BoneProperty.Rotation => bone.LocalRotation.AsVector4(),
        BoneProperty.Scale => new(bone.LocalScale, 0f),
        BoneProperty.Active => new(bone.IsActive ? 1f : 0f),
        _ => new(bone.Require<MorphRenderer>().GetBlendWeight(index)),
    };

    private readonly void Write(Vector4 value)
    {
        switch (property)
        {
            case BoneProperty.Position: bone.LocalPosition = value.AsVector3(); break;
            case BoneProperty.Rotation: bone.LocalRotation = value.AsQuaternion(); break;
            case BoneProperty.Scale: bone.LocalScale = value.AsVector3(); break;
            case BoneProperty.Active: bone.SetActive(value.X > 0f); break;
            case BoneProperty.BlendWeight: bone.Require<MorphRenderer>().SetBlendWeight(index, value.X); break;
        }
    }
}
