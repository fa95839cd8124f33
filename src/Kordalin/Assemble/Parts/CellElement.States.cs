/*
 * Runs a part through idle, drag and merge, using one state object of each kind that is made with
 * the part and reused. ChangeState does the switching, and OnUpdate passes each update to the
 * current state. The states act on the part through host and raise its callbacks as they are
 * entered or left. Order matters for their data: a merge needs its point and callback before it is
 * entered, but a drag target must be set after, since entering the drag overwrites it.
 */
namespace Kordalin.Assemble;

public sealed partial class CellElement
{
    private readonly CellElementStateIdle stateIdle;
    private readonly CellElementStateDrag stateDrag;
    private readonly CellElementStateMerge stateMerge;
    /// <summary>
    /// Null until a state is first entered; until then updates do nothing and stateName is empty.
    /// </summary>
    private CellElementState? currentState;

    public CellElement() => (stateIdle, stateDrag, stateMerge) = (new(this), new(this), new(this));

    public string stateName => currentState?.GetType().Name ?? "";

    public void EnterIdleState() => ChangeState(stateIdle);

    public void EnterDragState() => ChangeState(stateDrag);

    public void SetDragTargetPosition(Vector3 position) => stateDrag.targetDragPosition = position;

    /// <summary>
    /// Goes to where the latest drag began. The start position outlives the drag, so this also
    /// works once the part is idle; during a drag, the next update moves it towards the target
    /// again.
    /// </summary>
    public void InstantMoveToStartDragPosition() => SetPosition(stateDrag.startPosition);

    /// <summary>Slides to the point, then runs the callback.</summary>
    /// <param name="sign">+1 for the part that stays in its cell, -1 for the one that arrives.</param>
    public void Merge(Vector3 mergePoint, int sign, Action? onFinish)
    {
        // Both values must be in place before ChangeState, because OnEnter starts the animation
        // with them at once.
        stateMerge.SetMergePositionSign(mergePoint, sign);
        stateMerge.SetMergeAnimationFinishedCallback(onFinish);
        ChangeState(stateMerge);
    }

    protected override void OnUpdate() => currentState?.OnUpdate();

    private void ChangeState(CellElementState state)
    {
        // Entering the current state again does nothing, so a repeated EnterDragState keeps the
        // first start position.
        if (state == currentState) return;
        currentState?.OnExit();
        // Stored before OnEnter, so that a callback raised on entry can itself change the state
        // and have the new one exited properly.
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
        /// <summary>
        /// Removes the fade that OnUnableToAssembleFade may have left on the part.
        /// </summary>
        public override void OnEnter() => host.SetAssembleFadeLerp(0f);
    }

    private sealed class CellElementStateDrag(CellElement owner) : CellElementState(owner)
    {
        public Vector3 startPosition;
        public Vector3 targetDragPosition;

        public override void OnEnter()
        {
            // The target begins at the part's own position, so the part stays put until
            // SetDragTargetPosition is called.
            targetDragPosition = startPosition = host.GetPosition();
            host.onStartDrag?.Invoke();
        }

        /// <summary>
        /// Covers a share of the remaining distance: at 30 per second, a frame of 1/60 s covers
        /// half. From 1/30 s upwards the clamp gives 1, so a slow frame lands on the target and
        /// does not overshoot it.
        /// </summary>
        public override void OnUpdate() =>
            host.SetPosition(Vector3.Lerp(host.GetPosition(), targetDragPosition, Maths.Clamp01(Clock.DeltaTime * DragLerp)));

        public override void OnExit() => host.onFinishDrag?.Invoke();
    }

    private sealed class CellElementStateMerge(CellElement owner) : CellElementState(owner)
    {
        private const float SecondsPerUnit = 0.5f;
        private const float TranslateDistance = 0.3f;
        private const float TranslateSeconds = 1.2f;

        private int mergeSign;
        private Vector3 mergePoint;
        private Action? onMergeAnimationFinished;

        public void SetMergePositionSign(Vector3 point, int sign) => (mergePoint, mergeSign) = (point, sign);

        public void SetMergeAnimationFinishedCallback(Action? onFinish) => onMergeAnimationFinished = onFinish;

        /// <summary>The other merge animation, in which the two parts close in from either side.</summary>
        public void RunTranslateAnimation()
        {
            Vector3 side = Vector3.Right * mergeSign;
            host.SetPosition(mergePoint + side * TranslateDistance);
            host.Owner.LookAt(host.GetPosition() + side);
            host.Sequence(host.Move(mergePoint, TranslateSeconds), host.OnFinish(onMergeAnimationFinished));
        }

        public override void OnEnter()
        {
            host.onStartMerge?.Invoke();
            // The time grows with the distance, so a part 2 units away takes 1 s. The end of the
            // move does not leave this state; that takes a later call such as EnterIdleState or
            // OnReturnedToPool.
            float seconds = Vector3.Distance(host.GetPosition(), mergePoint) * SecondsPerUnit;
            host.Sequence(host.Move(mergePoint, seconds).WithEase(Ease.InSine), host.OnFinish(onMergeAnimationFinished));
        }
    }
}
