namespace Kordalin.GameShared;

/// <summary>The rig that carries the view from one stage's end to the next stage's start.</summary>
public sealed class ComplexLevelPlayer : Base
{
    private const float UnitsPerSecond = 5f;

    public void Show() => Activate();

    public void Hide() => Deactivate();

    public void MoveToPoint(SceneObject from, SceneObject to, Action onFinish)
    {
        SetPosition(from.Position);
        SetRotation(from.Rotation);
        float duration = Vector3.Distance(from.Position, to.Position) / UnitsPerSecond;
        Sequence(Move(to.Position, duration), OnFinish(onFinish));
        Sequence(Rotate(to.Rotation, duration));
    }
}
