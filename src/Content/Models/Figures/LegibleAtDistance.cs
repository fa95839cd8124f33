namespace Content.Models.Figures;

/// <summary>Scales a label of height 1 so that it looks about equally large from far and near, and through a scope.</summary>
public sealed class LegibleAtDistance : Component
{
    private const float ShareOfViewHeight = 0.028f;
    private const float Smallest = 0.36f;

    // Beyond this the numbers of a distant crowd would cover each other.
    private const float Largest = 1f;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera) return;
        float viewHeight = 2f * Vector3.Distance(camera.Owner.Position, Owner.Position) * MathF.Tan(camera.FieldOfView / 2f * Maths.DegToRad);
        Owner.LocalScale = new(Maths.Clamp(ShareOfViewHeight * viewHeight, Smallest, Largest));
    }
}
