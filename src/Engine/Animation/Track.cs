namespace Engine.Animation;

/// <summary>A value at a moment of a clip, written <c>(at, x, y, z)</c>. Moments are fractions of the clip, 0..1.</summary>
public readonly record struct Keyframe(float At, Vector3 Value)
{
    public static implicit operator Keyframe((float At, float X, float Y, float Z) key) => new(key.At, new(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float At, Vector3 Value) key) => new(key.At, key.Value);
}

internal enum BoneProperty { Position, Rotation, Scale, Active, BlendWeight }

/// <summary>One property of one bone.</summary>
internal readonly record struct Channel(string Bone, BoneProperty Property, int Index = 0);

/// <summary>A smooth curve through keyframes that never overshoots them.</summary>
internal sealed class Track
{
    private readonly Keyframe[] keys;
    private readonly Vector3[] slopes;
    private readonly bool isStepped;

    public Track(Keyframe[] keys, bool loops, bool isStepped)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.At <= pair.First.At))
        {
            throw new ArgumentException("A track needs at least one keyframe, in ascending order.", nameof(keys));
        }
        (this.keys, this.isStepped) = (keys, isStepped);
        slopes = new Vector3[keys.Length];
        int last = keys.Length - 1;
        if (last == 0) return;

        for (int i = 1; i < last; i++) slopes[i] = Join(Chord(i - 1), Chord(i));
        (slopes[0], slopes[last]) = (Chord(0), Chord(last - 1));
        if (loops) slopes[0] = slopes[last] = Join(slopes[last], slopes[0]);
    }

    public Vector3 Evaluate(float at)
    {
        if (at >= keys[^1].At) return keys[^1].Value;
        if (at <= keys[0].At) return keys[0].Value;
        int i = 0;
        while (keys[i + 1].At <= at) i++;
        if (isStepped) return keys[i].Value;

        float span = keys[i + 1].At - keys[i].At, t = (at - keys[i].At) / span, rest = 1f - t;
        return Vector3.Lerp(keys[i].Value, keys[i + 1].Value, t * t * (3f - 2f * t))
            + (slopes[i] * rest - slopes[i + 1] * t) * (span * t * rest);
    }

    private static Vector3 Join(Vector3 a, Vector3 b) => new(Join(a.X, b.X), Join(a.Y, b.Y), Join(a.Z, b.Z));

    // The harmonic mean is flat at a turning point and small enough elsewhere to keep the curve monotonic.
    private static float Join(float a, float b) => a * b <= 0f ? 0f : 2f * a * b / (a + b);

    private Vector3 Chord(int i) => (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].At - keys[i].At);
}
