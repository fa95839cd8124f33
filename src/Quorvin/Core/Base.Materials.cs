/*
 * Reads, writes and tweens the properties of a renderer's material by property id. Colour and
 * alpha share one value, so changing either part means reading the whole, replacing that part and
 * writing it back. Tweens take hold of the material when they are made, whereas the plain getters
 * and setters fetch it on each call.
 */
namespace Quorvin.Core;

// Unless they say "shared", these work on the renderer's own copy of its material.
public partial class Base
{
    /// <summary>
    /// These ids are looked up once for the class, so that calls can pass an int instead of a name.
    /// </summary>
    public static readonly int QuorvinMainColorPropertyID = Material.PropertyId("_Color");
    public static readonly int QuorvinSkinColorPropertyID = Material.PropertyId("_SkinColor");
    public static readonly int QuorvinShadowColorPropertyID = Material.PropertyId("_ShadowColor");
    public static readonly int QuorvinMainTexturePropertyID = Material.PropertyId("_MainTex");
    public static readonly int QuorvinOverrideColorLerpPropertyID = Material.PropertyId("_OverrideColorLerp");
    public static readonly int QuorvinOverrideColorPropertyID = Material.PropertyId("_OverrideColor");
    public static readonly int QuorvinOverrideMainTexturePropertyID = Material.PropertyId("_OverrideMainTex");
    public static readonly int QuorvinOverrideMainColorsLerpPropertyID = Material.PropertyId("_OverrideMainColorsLerp");
    public static readonly int QuorvinSpecularColorPropertyID = Material.PropertyId("_SpecularColor");
    public static readonly int QuorvinRimColorPropertyID = Material.PropertyId("_RimColor");

    private Material OwnMaterial => Need<Renderer>().Material;

    public virtual void SetMaterial(Material material) => Need<Renderer>().Material = material;

    public virtual void SetSharedMaterial(Material material) => Need<Renderer>().SharedMaterial = material;

    /// <summary>
    /// Takes the value before the id, the reverse of Material.SetFloat. If the value is an int too,
    /// swapped arguments still compile.
    /// </summary>
    public virtual void SetMaterialFloat(float value, int propertyId) => OwnMaterial.SetFloat(propertyId, value);

    public virtual float GetFade(int propertyID) => GetColor(propertyID).A;

    /// <summary>
    /// Colour (1, 0.5, 0, 1) with fade 0.3 becomes (1, 0.5, 0, 0.3).
    /// </summary>
    public virtual void SetFade(float fade, int propertyID) => SetColor(GetColor(propertyID) with { A = fade }, propertyID);

    public virtual Rgba GetColor(int propertyID) => OwnMaterial.GetColor(propertyID);

    public virtual void SetColor(Rgba color, int propertyID) => OwnMaterial.SetColor(propertyID, color);

    public virtual void SetColorRGB(Rgba color, int propertyID) => SetColor(color with { A = GetFade(propertyID) }, propertyID);

    public virtual Tween Fade(float endValue, float duration, int propertyID) => FadeOf(OwnMaterial, propertyID, endValue, duration);

    public virtual Tween FadeSharedMaterial(float endValue, float duration) =>
        FadeSharedMaterial(endValue, duration, QuorvinMainColorPropertyID);

    /// <summary>
    /// Changes the material itself, so other renderers that share it fade along with this one.
    /// </summary>
    public virtual Tween FadeSharedMaterial(float endValue, float duration, int propertyID) =>
        FadeOf(Need<Renderer>().SharedMaterial, propertyID, endValue, duration);

    public virtual Tween MaterialFloat(float endValue, float duration, int propertyID)
    {
        // Held for the whole tween: if the renderer is given another material meanwhile, the tween
        // goes on changing this one.
        Material material = OwnMaterial;
        return Tween.To(() => material.GetFloat(propertyID), value => material.SetFloat(propertyID, value), endValue, duration);
    }

    public virtual Tween Color(Rgba endValue, float duration, int propertyID)
    {
        Material material = OwnMaterial;
        return Tween.To(() => material.GetColor(propertyID), color => material.SetColor(propertyID, color), endValue, duration);
    }

    private static Tween FadeOf(Material material, int propertyID, float endValue, float duration) =>
        Tween.Alpha(() => material.GetColor(propertyID), color => material.SetColor(propertyID, color), endValue, duration);
}
