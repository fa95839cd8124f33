/*
 * Compiles one variant of the shader from two embedded sources, putting the same version line and
 * feature defines ahead of both, and then feeds it uniforms. Use must come before SetSurface,
 * since it binds the program and uniforms go to whichever program is bound.
 */
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Desktop.Rendering;

[Flags]
internal enum ShaderFeatures { None = 0, Mesh = 1, Textured = 2, Fogged = 4, Filled = 8, Exponential = 16, Faceted = 32 }

/// <summary>One variant of the game's only shader.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(ShaderFeatures features)
    {
        // None drops out, as its bits are zero. Mesh | Fogged gives the defines MESH and FOGGED,
        // so renaming a member changes what the shader sees.
        IEnumerable<ShaderFeatures> used = Enum.GetValues<ShaderFeatures>().Where(feature => (features & feature) != 0);
        string header = "#version 330\n" + string.Concat(used.Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n"));
        shader = Raylib.LoadShaderFromMemory(header + Source("Vertex.glsl"), header + Source("Fragment.glsl"));
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault()) Log.Error($"The shader variant '{features}' did not compile.");
    }

    public void Use(in DrawPass pass)
    {
        Haze haze = pass.Haze;
        Rlgl.EnableShader(shader.Id);
        Rlgl.SetUniformMatrix(Location("viewProjection"), Matrix4x4.Transpose(pass.ViewProjection));
        // The dot product with (point, 1) is the depth ahead of the eye, if Forward has unit
        // length: eye z 5, looking along -z, puts z 2 at -2 + 5 = 3.
        Set("viewPlane", new Vector4(pass.Forward, -Vector3.Dot(pass.Eye, pass.Forward)));
        Set("fogColor", haze.Color);
        Set("fogTerms", haze.Distance);
        Set("groundColor", haze.GroundColor);
        // The floor keeps the reciprocal finite: a thickness of 0 gives 1000.
        Set("groundTerms", new Vector4(haze.GroundHeight, 1f / MathF.Max(haze.GroundThickness, 1e-3f), 0f, 0f));
    }

    public void SetSurface(in Surface surface)
    {
        float isOpaque = surface.Blending == Blending.Opaque ? 1f : 0f;
        Set("surface", new Vector4(isOpaque, 0f, surface.FillHeight ?? 0f, 0f));
        Set("towardsLight", new Vector4(surface.LightDirection == Vector3.Zero ? Sun.Direction : surface.LightDirection, 0f));
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// A uniform that the variant lacks is kept as -1, which OpenGL ignores when set.
    /// </summary>
    private int Location(string name) =>
        locations.TryGetValue(name, out int location) ? location : locations[name] = Raylib.GetShaderLocation(shader, name);

    private void Set(string name, Rgba value) => Set(name, Unsafe.BitCast<Rgba, Vector4>(value));

    private void Set(string name, Vector4 value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec4, 1);
}
