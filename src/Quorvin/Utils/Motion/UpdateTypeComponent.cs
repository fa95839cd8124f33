namespace Quorvin.Utils;

/// <summary>A component that does its work in the kind of update chosen for it. The manual kind never runs by itself.</summary>
public abstract class UpdateTypeComponent : Base
{
    public UpdateType updateType;

    protected abstract void Step(float deltaTime);

    protected override void OnUpdate() => StepIn(UpdateType.Normal);

    protected override void OnLateUpdate() => StepIn(UpdateType.Late);

    protected override void OnPhysicsStep() => StepIn(UpdateType.Fixed);

    private void StepIn(UpdateType current)
    {
        if (current == updateType) Step(Clock.DeltaTime);
    }
}
