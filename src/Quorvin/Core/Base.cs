namespace Quorvin.Core;

/// <summary>
/// The base of nearly every component: short helpers for its own object, and the sequences it owns, which die when it is disabled.
/// An override of the disable or destroy hook must call this class's.
/// </summary>
public partial class Base : Component
{
    public virtual void Activate() => Owner.SetActive(true);

    public virtual void Deactivate() => Owner.SetActive(false);

    public virtual void SetParent(SceneObject? parent) => Owner.SetParent(parent);

    public virtual void Unparent() => Owner.SetParent(null);

    public virtual void SetSiblingIndex(int index) => Owner.SiblingIndex = index;

    /// <summary>Runs the action in the first frame past the delay, or at once if that is negative. Deactivation cancels it.</summary>
    public Routine? DelayAction(float delay, Action? action, bool timeIndependent = true)
    {
        return StartRoutine(CountDown());

        IEnumerator<Wait> CountDown()
        {
            for (float remaining = delay; remaining >= 0f;)
            {
                remaining -= timeIndependent ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
                yield return Wait.Frame;
            }
            action?.Invoke();
        }
    }

    private T Need<T>() where T : class => Get<T>() ?? throw new NotImplementedException($"{Owner.Path} has no {typeof(T).Name}.");
}
