public static partial class Extensions
{
    /// <summary>True when the object had none and one was added.</summary>
    public static bool TryAddComponent(this Component component, Type componentType)
    {
        if (FindComponent(component.Owner, componentType) is not null) return false;
        component.Owner.Add((Component)Activator.CreateInstance(componentType)!);
        return true;
    }

    public static T TryAddComponent<T>(this Component component)
        where T : Component, new() => component.Get<T>() ?? component.Owner.Add<T>();

    public static bool TryRemoveComponent(this Component component, Type componentType)
    {
        Component? found = FindComponent(component.Owner, componentType);
        found?.Destroy();
        return found is not null;
    }

    /// <summary>Searches the active scene only.</summary>
    public static T[] FindObjectsOfTypeIncludingDisabled<T>()
        where T : class => [.. Scenes.Active.Roots.SelectMany(root => root.FindAllInChildren<T>(includeInactive: true))];

    public static SceneObject[] GetChilds(this SceneObject t) => [.. t.Children];

    public static void DestroyChildren(this SceneObject gameObject)
    {
        for (int i = gameObject.Children.Count - 1; i >= 0; i--) gameObject.Children[i].Destroy();
    }

    public static void DestroyChildrenImmediate(this SceneObject gameObject)
    {
        SceneObject[] children = gameObject.GetChilds();
        for (int i = children.Length - 1; i >= 0; i--) children[i].DestroyNow();
    }

    /// <summary>Serves an editor only: in the game it creates nothing.</summary>
    public static T? InstantiateInEditor<T>(this Entity owner, T template)
        where T : Entity => null;

    /// <summary>Seconds that the clip takes at the source's pitch.</summary>
    public static float CalculateDuration(this SoundSource source) => (source.Clip?.Length ?? 0f) / source.Pitch;

    /// <summary>A copy of what the camera last drew. Textures have one format, RGBA bytes.</summary>
    public static PaintedTexture ToTexture2D(this CameraTexture rTex) => rTex.Snapshot();

    public static Sprite ToSprite(this Texture texture) => new(texture);

    private static Component? FindComponent(SceneObject owner, Type type) => owner.GetAll<Component>().Find(type.IsInstanceOfType);
}
