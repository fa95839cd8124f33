namespace Engine.Interface;

/// <summary>A label among the things of the world, read from its -z side. Its font size and rectangle are in world units.</summary>
public sealed class WorldLabel : Label
{
    private Drawer drawer = null!;

    public WorldLabel() => FontSize = 0.5f;

    /// <summary>Faces whichever camera draws it.</summary>
    public bool IsBillboard { get; set; }

    /// <summary>Shows through whatever stands before it, clear of fog.</summary>
    public bool IsOnTop { get; set; }

    /// <inheritdoc cref="Renderer.SortingOrder"/>
    public int SortingOrder { get; set; }

    // A camera may come as close as it likes.
    private protected override float ShownSize => float.PositiveInfinity;

    protected internal override void OnAttached()
    {
        base.OnAttached();
        drawer = Owner.Add(new Drawer { Label = this });
    }

    protected override void OnEnable()
    {
        drawer.SortingOrder = SortingOrder;
        if (IsOnTop) drawer.SharedMaterial = QuadRenderer.OnTop;
    }

    private sealed class Drawer : QuadRenderer
    {
        public required WorldLabel Label { get; init; }

        public override void AddQuads(QuadList quads, Camera camera)
        {
            if (!Label.IsRunning || Label.Alpha <= 0f) return;
            Label.Draw(quads, Label.IsBillboard ? camera.Facing(Owner.Position, Owner.WorldScale) : Owner.WorldMatrix, 1f);
        }
    }
}
