namespace Kordalin.Assemble;

public sealed partial class CellElement
{
    private readonly CellElementStateIdle stateIdle;
    private readonly CellElementStateDrag stateDrag;
    private readonly CellElementStateMerge stateMerge;
    private CellElementState? currentState;

    public CellElement() => (stateIdle, stateDrag, stateMerge) = (new(this), new(this), new(this));

    public string stateName => currentState?.GetType().Name ?? "";

    public void EnterIdleState() => ChangeState(stateIdle);

    public void EnterDragState() => ChangeState(stateDrag);

    public void SetDragTargetPosition(Vector3 position) => stateDrag.targetDragPosition = position;

    public void InstantMoveToStartDragPosition() => SetPosition(stateDrag.startPosition);

    /// <summary>Slides to the point, then runs the callback.</summary>
    public void Merge(Vector3 mergePoint, Action? onFinish)
    {
        (stateMerge.mergePoint, stateMerge.onMergeAnimationFinished) = (mergePoint, onFinish);
        ChangeState(stateMerge);
    }

    protected override void OnUpdate() => currentState?.OnUpdate();

    private void ChangeState(CellElementState state)
    {
        if (state == currentState) return;
        currentState?.OnExit();
        currentState = state;
        state.OnEnter();
    }

    private abstract class CellElementState(CellElement owner)
    {
        protected readonly CellElement host = owner;

        public virtual void OnEnter() { }

        public virtual void OnExit() { }

        public virtual void OnUpdate() { }
    }

    private sealed class CellElementStateIdle(CellElement owner) : CellElementState(owner)
    {
        public override void OnEnter() => host.SetAssembleFadeLerp(0f);
    }

    private sealed class CellElementStateDrag(CellElement owner) : CellElementState(owner)
    {
        public Vector3 startPosition;
        public Vector3 targetDragPosition;

        public override void OnEnter()
        {
            targetDragPosition = startPosition = host.GetPosition();
            host.onStartDrag?.Invoke();
        }

        public override void OnUpdate() =>
            host.SetPosition(Vector3.Lerp(host.GetPosition(), targetDragPosition, Maths.Clamp01(Clock.DeltaTime * DragLerp)));

        public override void OnExit() => host.onFinishDrag?.Invoke();
    }

    private sealed class CellElementStateMerge(CellElement owner) : CellElementState(owner)
    {
        private const float SecondsPerUnit = 0.5f;

        public Vector3 mergePoint;
        public Action? onMergeAnimationFinished;

        public override void OnEnter()
        {
            host.onStartMerge?.Invoke();
            float seconds = Vector3.Distance(host.GetPosition(), mergePoint) * SecondsPerUnit;
            host.Sequence(host.Move(mergePoint, seconds).WithEase(Ease.InSine), host.OnFinish(onMergeAnimationFinished));
        }
    }
}
