namespace Engine.Drawing;

/// <summary>Something that cameras draw while it is enabled and its object is active.</summary>
public abstract class Renderer : Component
{
    private static readonly Material Plain = new() { Name = "Plain" };

    private Material? shared;
    [NotCopied] private Material? own;

    /// <summary>The asset that other renderers may use too. Setting it discards the own material.</summary>
    public Material SharedMaterial
    {
        get => shared ?? DefaultMaterial;
        set => (shared, own) = (value, null);
    }

    /// <summary>This renderer's own material, copied from the shared one on first access.</summary>
    public Material Material
    {
        get => own ??= SharedMaterial.Copy();
        set => own = value;
    }

    /// <summary>Another renderer whose material this one shows, so that the pieces of one body are tinted together.</summary>
    public Renderer? MaterialSource { get; set; }

    /// <summary>The own material if there is one, else the source's, else the shared one; reading it copies nothing.</summary>
    public Material DrawnMaterial => own ?? MaterialSource?.DrawnMaterial ?? SharedMaterial;

    /// <summary>Among see-through things a higher order is drawn later; within one order, the nearer is.</summary>
    public int SortingOrder { get; set; }

    /// <summary>In world space.</summary>
    public virtual Bounds Bounds => new(Owner.Position, Owner.Position);

    internal static RunList<Renderer> Running { get; } = new();

    protected virtual Material DefaultMaterial => Plain;

    /// <summary>An override must call this.</summary>
    protected override void OnEnable() => Running.Add(this);

    /// <summary>An override must call this.</summary>
    protected override void OnDisable() => Running.Remove(this);
}
