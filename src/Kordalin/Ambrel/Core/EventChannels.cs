namespace Ambrel.Core;

/// <summary>An asset that carries a note for whoever wires it.</summary>
public class DescriptionSO : Asset
{
    public string m_Description = "";
}

/// <summary>Lets objects signal each other without holding references to each other.</summary>
public class VoidEventChannelSO : DescriptionSO
{
    public Action? OnEventRaised;

    public void RaiseEvent() => OnEventRaised?.Invoke();
}

/// <summary>A channel whose signal carries a value.</summary>
public class GenericEventChannelSO<T> : DescriptionSO
{
    public Action<T>? OnEventRaised;

    public void RaiseEvent(T parameter) => OnEventRaised?.Invoke(parameter);
}

public sealed class IntEventChannelSO : GenericEventChannelSO<int>;

public sealed class StringEventChannelSO : GenericEventChannelSO<string>;

/// <summary>Passes a channel's values on while it is enabled.</summary>
public sealed class IntEventChannelListener : Component
{
    public IntEventChannelSO? eventChannel;
    public Action<int>? response;

    protected override void OnEnable() => eventChannel?.OnEventRaised += Respond;

    protected override void OnDisable() => eventChannel?.OnEventRaised -= Respond;

    private void Respond(int value) => response?.Invoke(value);
}

/// <summary>Answers each of a channel's signals after a delay, while it is enabled.</summary>
public sealed class VoidEventChannelListener : Component
{
    public float m_Delay;
    public Action? m_Response;
    public VoidEventChannelSO? m_EventChannel;

    protected override void OnEnable() => m_EventChannel?.OnEventRaised += Respond;

    protected override void OnDisable() => m_EventChannel?.OnEventRaised -= Respond;

    private void Respond() => StartRoutine(RespondAfterDelay());

    private IEnumerator<Wait> RespondAfterDelay()
    {
        yield return Wait.Seconds(m_Delay);
        m_Response?.Invoke();
    }
}
