namespace Engine.Physics;

/// <summary>A volume that casts and overlaps find, and that either stops bodies or, as a trigger, reports what enters it.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            NoteMoved();
        }
    }

    /// <summary>The body that carries this collider: the nearest one on its object or above.</summary>
    public RigidBody? Body => Owner.FindInParents<RigidBody>();

    /// <summary>In world space.</summary>
    public Bounds Bounds
    {
        get
        {
            Bounds bounds = PieceCount > 0 ? WorldHull(0).Bounds : new Bounds(Owner.Position, Owner.Position);
            for (int piece = 1; piece < PieceCount; piece++) bounds = bounds.Including(WorldHull(piece).Bounds);
            return bounds;
        }
    }

    internal virtual int PieceCount => 1;

    [field: NotCopied]
    internal List<ColliderPiece> IndexedPieces { get; } = [];

    [field: NotCopied]
    internal Solid? Solid { get; set; }

    /// <summary>Rises with each enabling, which makes every touch a new one.</summary>
    [field: NotCopied]
    internal int Life { get; private set; }

    [field: NotCopied]
    internal List<(Collider Other, int Life)> Touches { get; } = [];

    internal abstract Hull WorldHull(int piece);

    internal void NoteMoved()
    {
        if (!IsRunning) return;
        ColliderIndex.NoteMoved(this);
        Simulation.NoteMoved(this);
    }

    protected internal override void OnPoseChanged() => NoteMoved();

    protected internal override void OnLayerChanged()
    {
        // Contacts made under the old layer must not outlive it.
        Simulation.Remove(this);
        NoteMoved();
    }

    protected override void OnEnable()
    {
        Life++;
        Triggers.Add(this);
        NoteMoved();
    }

    protected override void OnDisable()
    {
        Triggers.Remove(this);
        ColliderIndex.Remove(this);
        Simulation.Remove(this);
    }

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        NoteMoved();
    }
}
