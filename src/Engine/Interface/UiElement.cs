namespace Engine.Interface;

/// <summary>A component that works on its object's rectangle, and gives the object one if it has none.</summary>
public abstract class UiElement : Component
{
    [field: NotCopied]
    public UiRect Rect => field ??= UiRect.Of(Owner);

    protected internal override void OnAttached() => UiRect.Of(Owner);
}
