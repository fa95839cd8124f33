namespace Kordalin.Global;

/// <summary>A bar that shows a fraction.</summary>
public abstract class IProgressBar : Base
{
    public abstract float GetProgress01();

    public abstract void SetProgress01(float progress);
}
