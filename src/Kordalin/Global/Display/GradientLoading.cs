namespace Kordalin.Global;

/// <summary>Sends a wave of colour along a row of images.</summary>
public sealed class GradientLoading : Component
{
    /// <summary>Radians a second.</summary>
    public float speed;
    public Rgba fromColor;
    public Rgba toColor;
    public List<Image> images = [];

    protected override void OnUpdate()
    {
        for (int i = 0; i < images.Count; i++)
        {
            float wave = MathF.Sin(MathF.PI / images.Count * i + Clock.Time * speed);
            images[i].Color = Rgba.Lerp(fromColor, toColor, (wave + 1f) / 2f);
        }
    }
}
