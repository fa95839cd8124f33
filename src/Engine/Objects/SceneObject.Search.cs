namespace Engine;

// Searches go in hierarchy order, by class or interface, and include the object they start from.
// Searching down, "inactive" means switched off below that object, so templates can be searched too.
public sealed partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in Components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (SceneObject child in ChildSpan)
        {
            if ((includeInactive || child.IsActive) && child.FindInChildren<T>(includeInactive) is { } match) return match;
        }
        return null;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list the caller keeps, for searches made every frame.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (Component component in Components)
        {
            if (component is T match) found.Add(match);
        }
        foreach (SceneObject child in ChildSpan)
        {
            if (includeInactive || child.IsActive) child.CollectInChildren(found, includeInactive);
        }
    }

    public T? FindInParents<T>(bool includeInactive = true)
        where T : class => (includeInactive || IsActiveInHierarchy ? Get<T>() : null) ?? Parent?.FindInParents<T>(includeInactive);

    /// <summary>The first descendant of that name, active or not.</summary>
    public SceneObject? FindChild(string name) => SelfAndDescendants().Skip(1).FirstOrDefault(descendant => descendant.Name == name);

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        Stack<SceneObject> waiting = new([this]);
        while (waiting.TryPop(out SceneObject? next))
        {
            yield return next;
            for (int i = next.children.Count - 1; i >= 0; i--) waiting.Push(next.children[i]);
        }
    }
}
