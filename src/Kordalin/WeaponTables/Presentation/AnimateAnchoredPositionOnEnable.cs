namespace Kordalin.WeaponTables;

/// <summary>Slides a panel into place each time it appears.</summary>
public sealed class AnimateAnchoredPositionOnEnable : Base
{
    public Vector2 from;
    public Vector2 to;
    public float duration;
    public Ease ease;

    protected override void OnEnable()
    {
        KillSequences();
        SetAnchoredPosition(from);
        Sequence(MoveAnchored(to, duration).WithEase(ease));
    }
}
