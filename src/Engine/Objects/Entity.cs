using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Something in the scene graph that can be destroyed: an object or a component.</summary>
public abstract class Entity
{
    [field: NotCopied]
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame. Harmless twice.</summary>
    public void Destroy() => FrameLoop.DestroyLater(this);

    public abstract void DestroyNow();
}

/// <summary>A destroyed object reads as absent through these; a plain null test does not see destruction.</summary>
public static class Presence
{
    public static bool Exists<T>([NotNullWhen(true)] this T? target)
        where T : class => target is not (null or Entity { IsDestroyed: true });

    public static T? OrNull<T>(this T? target)
        where T : class => target.Exists() ? target : null;
}
