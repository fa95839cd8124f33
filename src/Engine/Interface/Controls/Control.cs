namespace Engine.Interface;

/// <summary>An element worked by the pointer. It is hit on its own graphic, or on an invisible one if its object has none.</summary>
public abstract class Control : UiElement
{
    public bool IsInteractable { get; set; } = true;

    /// <summary>Makes an object's whole rectangle take the pointer.</summary>
    public static void EnableHits(SceneObject owner) =>
        (owner.Get<Graphic>() ?? owner.Add(new Image { Color = Rgba.Clear })).IsHitEnabled = true;

    protected override void OnCreate() => EnableHits(Owner);
}
