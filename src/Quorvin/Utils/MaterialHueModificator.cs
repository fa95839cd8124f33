/*
 * Holds one entry for each dependent colour, with its distance in saturation and brightness from
 * the main colour. ModifyMaterial passes a new main colour to every entry, which writes it and the
 * dependent colour derived from it. CreateMaterial does the same on a copy through entries of its
 * own.
 */
namespace Quorvin.Utils;

/// <summary>
/// Each value needs a property in ParameterPropertyMatrix, or the constructor throws.
/// </summary>
public enum MaterialHueModificatorParam { WithRim }

/// <summary>Recolours a material. Its shadow colour, and on request its rim, follow in hue and keep their distance in tone.</summary>
public sealed class MaterialHueModificator
{
    private static readonly Dictionary<MaterialHueModificatorParam, int> ParameterPropertyMatrix = new()
    {
        [MaterialHueModificatorParam.WithRim] = Material.RimColorId,
    };

    private readonly List<MaterialHueModificatorHelper> modificators = [];

    public MaterialHueModificator(Material sourceMaterial, params MaterialHueModificatorParam[] parameters)
    {
        // The shadow entry comes first and is always present, so GetMaterial and
        // ModifyMaterialHue01 can rely on index 0.
        AddModificator(sourceMaterial, Material.ColorId, Material.ShadowColorId);
        foreach (MaterialHueModificatorParam parameter in parameters)
        {
            if (!ParameterPropertyMatrix.TryGetValue(parameter, out int propertyId))
            {
                throw new NotImplementedException("Add parameter to Shader Properties matrix.");
            }
            AddModificator(sourceMaterial, Material.ColorId, propertyId);
        }
    }

    /// <summary>
    /// The distance is measured from the colours the material has at this moment, so set those
    /// before calling.
    /// </summary>
    public void AddModificator(Material sourceMaterial, int mainColorPropertyID, int modifyColorPropertyId) =>
        modificators.Add(new MaterialHueModificatorHelper(sourceMaterial, mainColorPropertyID, modifyColorPropertyId));

    public Material GetMaterial() => modificators[0].SourceMaterial;

    public void ModifyMaterial(Rgba mainColor)
    {
        foreach (MaterialHueModificatorHelper entry in modificators) entry.Apply(mainColor);
    }

    /// <summary>
    /// Saturation and brightness come from the material's present main colour; a grey one has no
    /// saturation, so a new hue does not show.
    /// </summary>
    public void ModifyMaterialHue01(float mainColorHue01)
    {
        (_, float saturation, float brightness) = GetMaterial().GetColor(modificators[0].MainColorPropertyId).ToHsv();
        ModifyMaterial(Rgba.FromHsv(mainColorHue01, saturation, brightness));
    }

    /// <summary>A recoloured copy; the source material stays as it is.</summary>
    public Material CreateMaterial(Rgba mainColor)
    {
        // The new entries measure the copy's present colours and do not take over the stored
        // distances.
        Material copy = GetMaterial().Copy();
        // Every offset is measured before the first entry changes the main colour.
        List<MaterialHueModificatorHelper> entries = modificators.ConvertAll(entry =>
            new MaterialHueModificatorHelper(copy, entry.MainColorPropertyId, entry.ModifyColorPropertyId));
        foreach (MaterialHueModificatorHelper entry in entries) entry.Apply(mainColor);
        return copy;
    }

    private sealed class MaterialHueModificatorHelper
    {
        /// <summary>
        /// Main minus dependent: a main saturation of 0.9 and a shadow of 0.6 store 0.3, and a
        /// negative number means the dependent colour is the stronger.
        /// </summary>
        private readonly float saturationDif01;
        private readonly float brightnessDif01;

        /// <summary>
        /// Measured once and kept, so a tone clamped by one recolouring gets its full distance back
        /// in the next.
        /// </summary>
        public MaterialHueModificatorHelper(Material sourceMaterial, int mainColorPropertyId, int modifyColorPropertyId)
        {
            (SourceMaterial, MainColorPropertyId, ModifyColorPropertyId) = (sourceMaterial, mainColorPropertyId, modifyColorPropertyId);
            (_, float mainSaturation, float mainBrightness) = sourceMaterial.GetColor(mainColorPropertyId).ToHsv();
            (_, float saturation, float brightness) = sourceMaterial.GetColor(modifyColorPropertyId).ToHsv();
            saturationDif01 = mainSaturation - saturation;
            brightnessDif01 = mainBrightness - brightness;
        }

        public int MainColorPropertyId { get; }

        public int ModifyColorPropertyId { get; }

        public Material SourceMaterial { get; }

        public void Apply(Rgba mainColor)
        {
            (float hue, float saturation, float brightness) = mainColor.ToHsv();
            // With a stored brightness distance of 0.3, a main colour at 0.8 gives 0.5, and one at
            // 0.2 is held at 0.
            Rgba dependent = Rgba.FromHsv(hue, Maths.Clamp01(saturation - saturationDif01), Maths.Clamp01(brightness - brightnessDif01));
            SourceMaterial.SetColor(MainColorPropertyId, mainColor);
            SourceMaterial.SetColor(ModifyColorPropertyId, dependent);
        }
    }
}
