namespace Quorvin.Utils;

/// <summary>A named layer with its number and the mask that selects it alone. Naming a layer is what declares it.</summary>
public sealed class LayerInfo(string name)
{
    public string LayerName { get; } = name;

    public int Layer { get; } = Layers.Named(name);

    public int LayerMask { get; } = Layers.Mask(name);

    public string GetLayerName() => LayerName;

    public int GetLayer() => Layer;

    public int GetLayerMask() => LayerMask;
}
