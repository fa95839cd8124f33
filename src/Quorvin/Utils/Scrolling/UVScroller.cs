namespace Quorvin.Utils;

/// <summary>Scrolls a material's texture at a constant speed.</summary>
public abstract class TextureScroller : Component
{
    public string property = "_MainTex";
    public bool scroll;
    public Vector2 scrollSpeed;

    protected int propertyID;

    protected abstract Material Scrolled { get; }

    protected override void OnCreate() => propertyID = Material.PropertyId(property);

    protected override void OnUpdate()
    {
        if (scroll) Scrolled.SetTextureOffset(propertyID, Scrolled.GetTextureOffset(propertyID) + scrollSpeed * Clock.DeltaTime);
    }
}

/// <summary>Scrolls the texture of the renderer beside it, and no other.</summary>
public class UVScroller : TextureScroller
{
    protected override Material Scrolled => Require<Renderer>().Material;
}

/// <summary>Scrolls a shared material, and leaves it as it found it.</summary>
public class SharedUVScroller : TextureScroller
{
    public required Material material;

    private Vector2 cachedOffset;

    protected override Material Scrolled => material;

    protected override void OnCreate()
    {
        base.OnCreate();
        cachedOffset = material.GetTextureOffset(propertyID);
    }

    protected override void OnDestroy() => material.SetTextureOffset(propertyID, cachedOffset);
}
