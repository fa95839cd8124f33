namespace Quorvin.UI.Deprecated;

/// <summary>An on/off switch that keeps no state: it shows and changes a setting that its subclass supplies.</summary>
public abstract class BaseToogleButton_Deprecated : Base, IClickHandler
{
    public virtual void OnPointerClick(PointerEvent eventData)
    {
        OnToogle();
        if (IsToogleOn()) AnimateToogleOn();
        else AnimateToogleOff();
    }

    public abstract void OnToogle();

    public abstract bool IsToogleOn();

    protected override void OnCreate() => Control.EnableHits(Owner);

    protected override void OnEnable()
    {
        if (IsToogleOn()) AnimateToogleOnForce();
        else AnimateToogleOffForce();
    }

    protected abstract void AnimateToogleOnForce();

    protected abstract void AnimateToogleOffForce();

    protected abstract void AnimateToogleOn();

    protected abstract void AnimateToogleOff();
}
