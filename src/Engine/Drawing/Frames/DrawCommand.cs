namespace Engine.Drawing;

/// <summary>One placed, coloured copy of a mesh. Its layout in memory is what the shader reads.</summary>
public readonly record struct MeshInstance(Matrix4x4 World, Tones Tones);

/// <summary>What has to be the same for things to share a draw call. Without a mesh, they are flat triangles.</summary>
/// <param name="Clip">In canvas pixels.</param>
public readonly record struct DrawState(Surface Surface, Mesh? Mesh = null, int SubMesh = 0, bool IsMirrored = false, Rect? Clip = null);

/// <summary>One draw call: a run of the list's instances if the state has a mesh, else a run of its flat vertices.</summary>
public record struct DrawCommand(DrawState State, int First, int Count)
{
    public readonly int Triangles => TrianglesOf(State, Count);

    internal static int TrianglesOf(in DrawState state, int count) => count * (state.Mesh?.Geometry.IndicesOf(state.SubMesh).Length ?? 1) / 3;
}

/// <summary>Fog as a shader wants it; the default is none.</summary>
/// <param name="Distance">
/// With d the distance ahead, clarity is <c>clamp(1 - (d - x) * y) * exp(-(z * d + (w * d)^2))</c>, which covers all three modes.
/// </param>
/// <param name="GroundColor">Its alpha is 0 when there is no ground fog.</param>
public readonly record struct Haze(Rgba Color, Vector4 Distance, Rgba GroundColor, float GroundHeight, float GroundThickness)
{
    internal static Haze Current
    {
        get
        {
            Haze haze = Fog.IsEnabled ? new() { Color = Fog.Color, Distance = DistanceTerms } : default;
            foreach (GroundFog ground in GroundFog.Running)
            {
                float height = ground.Owner.Position.Y;
                if (haze.GroundColor.A > 0f && height < haze.GroundHeight) continue;
                haze = haze with { GroundColor = ground.Color with { A = 1f }, GroundHeight = height, GroundThickness = ground.Thickness };
            }
            return haze;
        }
    }

    private static Vector4 DistanceTerms => Fog.Mode switch
    {
        FogMode.Linear => new(Fog.StartDistance, 1f / MathF.Max(Fog.EndDistance - Fog.StartDistance, 1e-3f), 0f, 0f),
        FogMode.Exponential => new(0f, 0f, Fog.Density, 0f),
        _ => new(0f, 0f, 0f, Fog.Density),
    };
}

/// <summary>A run of commands seen from one viewpoint.</summary>
/// <param name="Target">Null for the screen.</param>
public readonly record struct DrawPass(CameraTexture? Target, Matrix4x4 ViewProjection)
{
    /// <summary>The colour that the target is wiped with first, if any.</summary>
    public Rgba? Background { get; init; }

    public bool ClearsDepth { get; init; }

    /// <summary>The interface laid over the cameras' pictures.</summary>
    public bool IsInterface { get; init; }

    public Vector3 Eye { get; init; }

    public Vector3 Forward { get; init; }

    public Haze Haze { get; init; }

    public Range Commands { get; init; }
}
