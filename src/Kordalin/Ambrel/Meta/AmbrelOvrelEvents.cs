namespace Ambrel.Meta;

/// <summary>Announces its own creation, start and destruction to code that has no component.</summary>
public sealed class AmbrelOvrelEvents : Component
{
    public static event Action? OnAwakeEvent;

    public static event Action? OnStartEvent;

    public static event Action? OnDestroyEvent;

    protected override void OnCreate() => OnAwakeEvent?.Invoke();

    protected override void OnStart() => OnStartEvent?.Invoke();

    protected override void OnDestroy() => OnDestroyEvent?.Invoke();
}
