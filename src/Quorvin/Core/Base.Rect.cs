/*
 * Reads, writes and tweens the anchored position and size of a component's UiRect, and tests
 * whether the pointer is over the UI. Calls for one axis go through the getter and setter of the
 * whole pair, so an override of those reaches the axis calls and the tweens too.
 */
namespace Quorvin.Core;

// A rectangle's "size" here is its size delta.
public partial class Base
{
    private UiRect OwnRect => Need<UiRect>();

    public static bool IsPointerOverUIElement() => IsPointerOverUIElement(GetEventSystemRaycastResults());

    /// <summary>
    /// Hits on other layers don't count, and an empty list gives false. Passing the list lets a
    /// caller use one hit test for several questions.
    /// </summary>
    public static bool IsPointerOverUIElement(List<Graphic> hits) => hits.Exists(static hit => hit.Owner.Layer == Layers.UI);

    public static List<Graphic> GetEventSystemRaycastResults() => PointerRouter.HitAll(Pointer.Position);

    public virtual Vector2 GetAnchoredPosition() => OwnRect.AnchoredPosition;

    public virtual float GetAnchoredPositionX() => GetAnchoredPosition().X;

    public virtual float GetAnchoredPositionY() => GetAnchoredPosition().Y;

    public virtual void SetAnchoredPosition(Vector2 position) => OwnRect.AnchoredPosition = position;

    public virtual void SetAnchoredPositionX(float x) => SetAnchoredPosition(GetAnchoredPosition() with { X = x });

    public virtual void SetAnchoredPositionY(float y) => SetAnchoredPosition(GetAnchoredPosition() with { Y = y });

    public virtual Vector2 GetRectSize() => OwnRect.SizeDelta;

    public virtual void SetRectSize(Vector2 size) => OwnRect.SizeDelta = size;

    public virtual float GetRectHeight() => GetRectSize().Y;

    public virtual void SetRectHeight(float height) => SetRectSize(GetRectSize() with { Y = height });

    public virtual float GetRectWidth() => GetRectSize().X;

    public virtual void SetRectWidth(float width) => SetRectSize(GetRectSize() with { X = width });

    /// <summary>
    /// Without a sizing label this is the present width of the rectangle.
    /// </summary>
    public virtual float GetPreferredWidth() => SizingLabel()?.PreferredWidth ?? GetRectWidth();

    public virtual float GetPreferredHeight() => SizingLabel()?.PreferredHeight ?? GetRectHeight();

    public virtual Tween MoveAnchored(Vector2 endValue, float duration) =>
        Tween.To(GetAnchoredPosition, SetAnchoredPosition, endValue, duration);

    public virtual Tween MoveAnchoredX(float endValue, float duration) =>
        Tween.To(GetAnchoredPositionX, SetAnchoredPositionX, endValue, duration);

    public virtual Tween MoveAnchoredY(float endValue, float duration) =>
        Tween.To(GetAnchoredPositionY, SetAnchoredPositionY, endValue, duration);

    public virtual Tween DoRectSizeDelta(Vector2 endValue, float duration) => Tween.To(GetRectSize, SetRectSize, endValue, duration);

    /// <summary>
    /// Tweens the whole size with the width fixed at its present value. To change both at once use
    /// DoRectSizeDelta, as a height and a width tween together would overwrite each other.
    /// </summary>
    public virtual Tween DoRectHeight(float endValue, float duration) => DoRectSizeDelta(GetRectSize() with { Y = endValue }, duration);

    public virtual Tween DoRectWidth(float endValue, float duration) => DoRectSizeDelta(GetRectSize() with { X = endValue }, duration);

    /// <summary>
    /// An Image takes precedence: where there is one, a label beside it has no say in the preferred
    /// size.
    /// </summary>
    private Label? SizingLabel() => Get<Image>() is null ? Get<Label>() : null;
}
