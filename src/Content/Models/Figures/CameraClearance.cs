namespace Content.Models.Figures;

/// <summary>
/// Stops drawing a figure while the eye is inside it. Enemies of the runs walk on through the player, and for those few frames
/// the view would otherwise be filled by the flat inside of a torso.
/// </summary>
public sealed class CameraClearance : Component
{
    /// <summary>How near the eye may come to the figure's upright axis before it goes.</summary>
    public const float Clearance = EnemyFigure.Radius + 0.6f;

    public required SceneObject figure;

    private List<ModelRenderer> renderers = [];
    private bool isHidden;

    protected override void OnStart() => renderers = figure.FindAllInChildren<ModelRenderer>(includeInactive: true);

    protected override void OnEnable() => Show(true);

    protected override void OnDisable() => Show(true);

    protected override void OnLateUpdate() => Show(Camera.Main is not { } eye || !IsInside(eye.Owner.Position));

    private bool IsInside(Vector3 eye)
    {
        Vector3 offset = eye - figure.Position;
        float scale = figure.WorldScale.Y, height = offset.Y / scale;
        return height > 0f && height < EnemyFigure.Height + Clearance
            && new Vector2(offset.X, offset.Z).Length() < Clearance * scale;
    }

    private void Show(bool isShown)
    {
        if (isHidden != isShown) return;
        isHidden = !isShown;
        foreach (ModelRenderer renderer in renderers) renderer.Enabled = isShown;
    }
}
