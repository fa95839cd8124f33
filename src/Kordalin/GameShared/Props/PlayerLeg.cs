namespace Kordalin.GameShared;

/// <summary>The leg that swings into view and kicks doors open.</summary>
public sealed class PlayerLeg : Component
{
    private const float FullBend = 100f;

    public required Base leg;
    public required MorphRenderer legRenderer;
    public Vector3 fromRotation;
    public Vector3 toRotation;
    public float rotationDuration;
    public float hitDuration;

    private readonly List<Action> hitCallbacks = [];

    public void AddHitCallback(Action onHit) => hitCallbacks.Add(onHit);

    /// <summary>A kick in progress takes new doors along; a door added after it landed is dropped when the kick ends.</summary>
    public void AnimateHitDoor()
    {
        if (leg.IsAnySequenceRunning()) return;
        leg.Activate();
        leg.SetLocalRotation(fromRotation);
        Bend(0f);
        leg.Sequence(
            leg.RotateLocal(toRotation, rotationDuration).WithEase(Ease.InSine),
            leg.OnFinish(Land),
            Tween.Value(0f, FullBend, hitDuration, Bend),
            Tween.Value(FullBend, 0f, hitDuration, Bend),
            leg.RotateLocal(fromRotation, rotationDuration).WithEase(Ease.InSine),
            leg.OnFinish(HideLeg));
    }

    public void HideLeg()
    {
        hitCallbacks.Clear();
        leg.Deactivate();
    }

    private void Land()
    {
        foreach (Action onHit in hitCallbacks) onHit();
        hitCallbacks.Clear();
    }

    private void Bend(float weight) => legRenderer.SetBlendWeight(0, weight);
}
