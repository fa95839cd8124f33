namespace Mirthal;

/// <summary>Scales its object evenly.</summary>
public class EditorScaler : Component
{
    public float scale = 1f;

    public void Validate() => Owner.LocalScale = new(scale);
}
