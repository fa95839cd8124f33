/*
 * Gives the renderers below it one layer and one shared material on creation, then on each update
 * turns unlockedAmount01 into a height within their joint bounds and writes it to that material.
 */
namespace Kordalin.WeaponTables;

/// <summary>The model of a table still to be unlocked, which fills with colour from the bottom.</summary>
public sealed class WeaponTablePreview : Component
{
    public static readonly int MinPointShaderPropertyID = Material.PropertyId("_GradientBottomPoint");

    public required Material sharedTableMaterial;
    public float unlockedAmount01;

    [NotCopied] private List<Renderer> previewRenderers = [];

    public void SetUnlockedAmount01(float amount) => unlockedAmount01 = amount;

    protected override void OnCreate()
    {
        previewRenderers = FindAllInChildren<Renderer>();
        foreach (Renderer renderer in previewRenderers)
        {
            renderer.Owner.Layer = Kordalin.GameLayers.Preview.Layer;
            renderer.SharedMaterial = sharedTableMaterial;
        }
    }

    protected override void OnUpdate()
    {
        if (previewRenderers.Count == 0) return;
        // Both start at the opposite extreme, so the first renderer's bounds replace them.
        float bottom = float.MaxValue;
        float top = float.MinValue;
        foreach (Renderer renderer in previewRenderers)
        {
            Bounds bounds = renderer.Bounds;
            bottom = MathF.Min(bottom, bounds.Min.Y);
            top = MathF.Max(top, bounds.Max.Y);
        }

        // With bounds from 2 to 6, an amount of 0.25 gives a height of 3. It is worked out anew
        // each time, so it follows a model that moves.
        sharedTableMaterial.SetFloat(MinPointShaderPropertyID, unlockedAmount01.Remap(0f, 1f, bottom, top));
    }
}
