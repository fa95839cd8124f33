namespace Engine.Effects;

/// <summary>A range that each particle draws its own value from: a number, or <c>(min, max)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => CosmeticRng.Range(Min, Max);
}

public enum ParticleFacing
{
    /// <summary>Faces the viewer, turning by its spin.</summary>
    Viewer,

    /// <summary>Faces the viewer, its top pointing along its velocity.</summary>
    Stretched,

    /// <summary>Turns freely about an axis of its own, like a scrap of paper.</summary>
    Tumbling,

    /// <summary>Lies in the horizontal plane.</summary>
    Flat,
}

/// <summary>How an emitter's particles are born, move and look. Lengths grow with the emitter's scale; times are seconds.</summary>
public sealed class ParticleStyle : Asset
{
    public Texture Texture { get; init; } = PaintedTexture.White;

    public float Delay { get; init; }

    /// <summary>Particles born at once when the delay is over.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>Particles born for each unit that the emitter travels.</summary>
    public float PerDistance { get; init; }

    /// <summary>How long the two rates last; infinite for an effect that runs until it is stopped.</summary>
    public float EmitTime { get; init; }

    public int MaxParticles { get; init; } = 256;

    /// <summary>The middle of the cone that particles leave in, in the emitter's axes.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>Degrees from the cone's middle to its side; 180 is a whole sphere.</summary>
    public float ConeAngle { get; init; } = 180f;

    /// <summary>How far out along its own direction a particle is born.</summary>
    public Spread Radius { get; init; }

    /// <summary>The size of a box round the emitter that births are scattered over.</summary>
    public Vector3 Box { get; init; }

    /// <summary>Whether particles move with the emitter rather than stay behind in the world.</summary>
    public bool IsLocal { get; init; }

    public Spread Life { get; init; } = 1f;

    public Spread Speed { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed decays, per second.</summary>
    public float Drag { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Degrees at birth.</summary>
    public Spread Angle { get; init; } = (0f, 360f);

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; init; }

    public Spread Size { get; init; } = 1f;

    /// <summary>Height over width.</summary>
    public float Aspect { get; init; } = 1f;

    /// <summary>A stretched particle is longer by the way it covers in this time.</summary>
    public float StretchTime { get; init; }

    /// <summary>Factors of the size, spaced evenly over a particle's life.</summary>
    public float[] SizeOverLife { get; init; } = [1f];

    /// <summary>Each particle takes one of these.</summary>
    public Rgba[] Colors { get; init; } = [Rgba.White];

    /// <summary>Multiplied into the particle's colour.</summary>
    public Gradient? ColorOverLife { get; init; }

    /// <summary>Until the last particle is gone. An endless effect counts one particle's life.</summary>
    internal float Duration => Delay + (float.IsFinite(EmitTime) ? EmitTime : 0f) + Life.Max;

    internal float LargestSizeFactor => SizeOverLife.Max();

    internal float SizeAt(float age)
    {
        float place = age * (SizeOverLife.Length - 1);
        int index = (int)place;
        return Maths.Lerp(SizeOverLife[index], SizeOverLife[Math.Min(index + 1, SizeOverLife.Length - 1)], place - index);
    }
}
