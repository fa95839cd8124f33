namespace Engine.Drawing;

/// <summary>The values of a material that may differ between the instances of one draw call.</summary>
/// <param name="Shadow">The shaded tone; its alpha is unused.</param>
/// <param name="Cover">The lit tone laid over the surface; its alpha is how much of the surface it hides.</param>
/// <param name="CoverShadow">The shaded tone of the cover; its alpha is unused.</param>
/// <param name="Tiling">Texture scale in xy, offset in zw.</param>
public readonly record struct Tones(Rgba Main, Rgba Shadow, Rgba Rim, Rgba Cover, Rgba CoverShadow, Vector4 Tiling);

/// <summary>The values of a material that all instances of one draw call share.</summary>
public readonly record struct Surface(
    Texture? Texture, Blending Blending, bool IsFogged, bool IsTwoSided, bool TestsDepth, float? FillHeight, Vector3 LightDirection);

public sealed partial class Material
{
    private bool isResolved;
    private Tones litTones;
    private Surface surface;

    internal Tones Tones
    {
        get
        {
            Resolve();
            return IsLit ? litTones : litTones with { Shadow = litTones.Main, Rim = Rgba.Clear, CoverShadow = litTones.Cover };
        }
    }

    internal Surface Surface
    {
        get
        {
            Resolve();
            return surface with { Blending = Blending, IsFogged = IsFogged, IsTwoSided = IsTwoSided, TestsDepth = TestsDepth };
        }
    }

    private void Resolve()
    {
        if (isResolved) return;
        isResolved = true;

        // The flash lies over the override, and the two fold into one cover.
        float flash = Maths.Clamp01(GetFloat(FlashBlendId));
        float cover = Maths.Lerp(Maths.Clamp01(OverrideBlend), 1f, flash);
        float flashShare = cover > 0f ? flash / cover : 0f;
        Rgba coverLit = Rgba.Lerp(OverrideColor, GetColor(FlashColorId), flashShare) with { A = cover };
        Rgba coverShaded = Rgba.Lerp(OverrideShadowColor, GetColor(FlashColorId), flashShare);

        litTones = new(Color, ShadowColor, RimColor, coverLit, coverShaded, new(TextureScale, TextureOffset.X, TextureOffset.Y));
        surface = new()
        {
            Texture = MainTexture,
            FillHeight = floats.TryGetValue(FillHeightId, out float height) ? height : null,
            LightDirection = GetVector(LightDirectionId).AsVector3().Normalized,
        };
    }
}
