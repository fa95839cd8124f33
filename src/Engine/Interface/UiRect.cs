namespace Engine.Interface;

/// <summary>
/// The rectangle of an interface element, placed by anchors in its parent's. It drives the owner's local position and follows it,
/// so the pose may be written directly too. Changing an anchor or the pivot keeps the anchored position and the size delta.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 sizeDelta;
    private Vector2 anchoredPosition;
    private Rect parentArea;

    // Where the rectangle last put its owner; any difference is a move made through the pose.
    private Vector2 placedAt;

    /// <summary>As a fraction of the parent's rectangle, from its bottom left.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>Sets both anchors to one point.</summary>
    public Vector2 Anchor { get => anchorMin; set => AnchorMin = AnchorMax = value; }

    /// <summary>The point of the rectangle, as a fraction of it, that the owner's position stands for.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The size, less the distance between the anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner is null ? anchoredPosition : anchoredPosition + (Owner.LocalPosition.XY - placedAt);
        set => Change(ref anchoredPosition, value);
    }

    public Vector2 Size => parentArea.Size * (anchorMax - anchorMin) + sizeDelta;

    /// <summary>In the owner's local space.</summary>
    public Rect Area => Rect.Between(-pivot * Size, (Vector2.One - pivot) * Size);

    /// <summary>The upright box round the rectangle, in canvas pixels.</summary>
    public Rect WorldArea
    {
        get
        {
            Bounds box = new Bounds(new(Area.Min, 0f), new(Area.Max, 0f)).Transformed(Owner.WorldMatrix);
            return Rect.Between(box.Min.XY, box.Max.XY);
        }
    }

    private Vector2 AnchorPoint => parentArea.Min + parentArea.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    /// <summary>The object's rectangle; one that has none is given one, without size.</summary>
    public static UiRect Of(SceneObject owner) => owner.Get<UiRect>() ?? owner.Add(new UiRect());

    /// <summary>Makes the rectangle fill its parent's, less a margin on every side.</summary>
    public UiRect Stretch(float margin = 0f) => Stretch(margin, margin, margin, margin);

    public UiRect Stretch(float left, float bottom, float right, float top)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SizeDelta = -new Vector2(left + right, bottom + top);
        AnchoredPosition = new Vector2(left, bottom) + sizeDelta * pivot;
        return this;
    }

    public Vector2 CanvasToLocal(Vector2 point) => Owner.PointToLocal(new(point, Owner.Position.Z)).XY;

    /// <summary>Whether a canvas point is inside. A rectangle at zero scale holds nothing.</summary>
    public bool Contains(Vector2 point) => Owner.WorldScale.X * Owner.WorldScale.Y != 0f && Area.Contains(CanvasToLocal(point));

    protected internal override void OnAttached() => FollowParent();

    protected internal override void OnParentChanged(bool keptWorldPose)
    {
        if (!keptWorldPose)
        {
            FollowParent();
            return;
        }
        Vector2 size = Size;
        parentArea = FindParentArea();
        sizeDelta += size - Size;
        Place(Owner.LocalPosition.XY - AnchorPoint);
    }

    private Rect FindParentArea() => Owner.Parent?.Get<UiRect>()?.Area ?? default;

    private void FollowParent()
    {
        parentArea = FindParentArea();
        Place(AnchoredPosition);
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        anchoredPosition = AnchoredPosition;
        setting = value;
        if (Owner is not null) Place(anchoredPosition);
    }

    private void Place(Vector2 position)
    {
        anchoredPosition = position;
        placedAt = AnchorPoint + position;
        Owner.LocalPosition = new(placedAt, Owner.LocalPosition.Z);
        Rect area = Area;
        foreach (SceneObject child in Owner.ChildSpan)
        {
            if (child.Get<UiRect>() is { } rect && rect.parentArea != area) rect.FollowParent();
        }
    }
}
