namespace Kordalin.GameShared;

/// <summary>A view that redraws itself whenever the nearest hit-point controller, on its object or above it, reports.</summary>
public abstract class HPDependable : Base
{
    protected HPController hpController = null!;

    protected override void OnCreate()
    {
        hpController = FindInParents<HPController>() ?? throw new InvalidOperationException($"{Owner.Path} has no hit points to show.");
        hpController.onHpReset += OnHpReset;
        hpController.onHPChanged += OnHPChanged;
        hpController.onHpBelowZero += OnHpBelowZero;
    }

    protected virtual void OnHpReset() => UpdateHpToActual();

    protected virtual void OnHPChanged(float oldHp, float newHp, bool isIncreased) => UpdateHpToActual();

    protected virtual void OnHpBelowZero() { }

    protected abstract void UpdateHpToActual();
}
