namespace Engine.Interface;

/// <summary>Something drawn in a rectangle of the interface.</summary>
public abstract class Graphic : UiElement
{
    public Rgba Color { get; set; } = Rgba.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>
    /// Whether the rectangle takes the pointer and shields what lies behind, even when invisible. Controls switch their own on.
    /// </summary>
    public bool IsHitEnabled { get; set; }

    /// <param name="quads">Receives the picture.</param>
    /// <param name="toWorld">Carries it out of the rectangle's space.</param>
    /// <param name="opacity">Multiplies the alpha of every colour.</param>
    protected internal abstract void Draw(QuadList quads, in Matrix4x4 toWorld, float opacity);
}
