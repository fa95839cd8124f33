namespace Engine.Interface;

/// <summary>Hides whatever its descendants have outside its rectangle, from the eye and from the pointer.</summary>
public sealed class RectMask : UiElement;
