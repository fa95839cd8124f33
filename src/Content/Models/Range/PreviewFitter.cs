/*
 * Refits the pivot whenever the preview reports a new gun, by measuring its renderers' bounds and
 * then setting scale and position.
 */
namespace Content.Models.Range;

/// <summary>Centres a preview's gun on its card, as large as fits.</summary>
public sealed class PreviewFitter : Component
{
    private const float LargestScale = 0.8f;

    public Vector2 Room { get; init; }

    protected override void OnCreate() => Require<AssembledWeaponPreview>().onPreviewCreated += Fit;

    private void Fit()
    {
        // The last fit is undone first, or it would skew the bounds measured below.
        SceneObject pivot = Require<AssembledWeaponPreview>().previewPivot;
        (pivot.LocalPosition, pivot.LocalScale) = (Vector3.Zero, Vector3.One);
        List<Bounds> parts = [.. pivot.FindAllInChildren<ModelRenderer>().Select(part => part.Bounds)];
        Vector3 min = parts.Select(part => part.Min).Aggregate(Vector3.Min), max = parts.Select(part => part.Max).Aggregate(Vector3.Max);
        // With Room 2 by 1, a gun 4 wide and 1 tall gets min(0.8, 0.5, 1) = 0.5; depth does not
        // count.
        float scale = MathF.Min(LargestScale, MathF.Min(Room.X / (max.X - min.X), Room.Y / (max.Y - min.Y)));
        (pivot.LocalPosition, pivot.LocalScale) = ((pivot.Position - (min + max) / 2f) * scale, new(scale));
    }
}
