namespace Quorvin.UI;

/// <summary>Sways between two anchored x positions for as long as it is enabled.</summary>
public class MoveLeftRight : Base
{
    public float leftX;
    public float rightX;

    /// <summary>Seconds for one way.</summary>
    public float time = 1.2f;
    public Ease ease = Ease.InOutSine;

    public virtual void Animate()
    {
        SetAnchoredPositionX(leftX);
        Sequence(MoveAnchoredX(rightX, time).WithEase(ease), MoveAnchoredX(leftX, time).WithEase(ease)).Forever();
    }

    protected override void OnEnable() => Animate();
}
