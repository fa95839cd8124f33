namespace Quorvin.Utils;

/// <summary>Moves the texture of the renderer beside it through a list of offsets, for ever.</summary>
public class UVScrollerSequence : LoopingSequence
{
    public string property = "_MainTex";
    public Keyframe[] keyframes = [];

    protected override IEnumerable<Tween> MakeSteps()
    {
        Material material = Require<Renderer>().Material;
        int id = Material.PropertyId(property);
        return keyframes.Select(key => Tween
            .To(() => material.GetTextureOffset(id), offset => material.SetTextureOffset(id, offset), key.endOffset, key.duration)
            .WithEase(key.ease));
    }

    /// <summary>A move to an offset.</summary>
    public sealed record Keyframe(Vector2 endOffset, float duration, Ease ease = Ease.Linear);
}
