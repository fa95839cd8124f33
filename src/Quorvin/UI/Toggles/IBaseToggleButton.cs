namespace Quorvin.UI;

/// <summary>An on/off switch that keeps its own state, and reports the clicks that change it.</summary>
public abstract class IBaseToggleButton : Base, IClickHandler
{
    public Action<bool>? toggleEvent;
    public bool isOn;

    public bool IsOn() => isOn;

    /// <summary>Shows the state at once, and reports nothing.</summary>
    public void SetIsOn(bool isOn)
    {
        this.isOn = isOn;
        AnimateForceIsOn(isOn);
    }

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        isOn = !isOn;
        AnimateIsOn(isOn);
        toggleEvent?.Invoke(isOn);
    }

    public abstract void AnimateForceIsOn(bool isOn);

    public abstract void AnimateIsOn(bool isOn);

    protected override void OnCreate() => Control.EnableHits(Owner);
}
