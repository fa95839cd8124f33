/*
 * Turns a rig about its Y axis so that it faces the selected table, using two states. The ring's
 * enter and exit events switch between the idle state, which does nothing, and the tracking state,
 * which listens to the tables controller. While tracking, the controller's initialization sets the
 * angle at once and a later selection turns to it over TurnTime.
 */
namespace Kordalin.WeaponTables;

/// <summary>The rig at the ring's centre, which turns to the selected table while the ring is shown.</summary>
public sealed class WeaponTablesCamera : Base
{
    private const float TurnTime = 0.3f;

    [NotCopied] private WeaponTablesCameraState? currentState;
    [NotCopied] private WeaponTablesCameraState stateIdle = null!;
    [NotCopied] private WeaponTablesCameraState stateTrackTables = null!;

    private static WeaponTablesController Tables => WeaponTablesControllerReferenceHolder.Controller;

    protected override void OnCreate()
    {
        stateIdle = new WeaponTablesCameraStateIdle(this);
        stateTrackTables = new WeaponTablesCameraStateTrackTables(this);
        EnterIdle();
        WeaponTableEvents.EnterWeaponTableState += EnterTracking;
        WeaponTableEvents.ExitWeaponTableState += EnterIdle;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        WeaponTableEvents.EnterWeaponTableState -= EnterTracking;
        WeaponTableEvents.ExitWeaponTableState -= EnterIdle;
    }

    private void EnterIdle() => ChangeState(stateIdle);

    private void EnterTracking() => ChangeState(stateTrackTables);

    private void ChangeState(WeaponTablesCameraState state)
    {
        // Entering the tracking state twice in a row would subscribe its handlers twice, so a
        // repeated state is ignored.
        if (state == currentState) return;
        currentState?.OnExit();
        currentState = state;
        state.OnEnter();
    }

    private abstract class WeaponTablesCameraState(WeaponTablesCamera host)
    {
        protected readonly WeaponTablesCamera host = host;

        public virtual void OnEnter() { }

        public virtual void OnExit() { }
    }

    private sealed class WeaponTablesCameraStateIdle(WeaponTablesCamera rig) : WeaponTablesCameraState(rig);

    private sealed class WeaponTablesCameraStateTrackTables(WeaponTablesCamera rig) : WeaponTablesCameraState(rig)
    {
        public override void OnEnter()
        {
            Tables.onInitialized += SnapTo;
            Tables.onTableSelected += TurnTo;
        }

        public override void OnExit()
        {
            Tables.onInitialized -= SnapTo;
            Tables.onTableSelected -= TurnTo;
        }

        /// <summary>
        /// Tables stand at equal steps round the circle: with 8 of them, index 2 gives -90 degrees.
        /// The float factor comes first, so the division keeps its fraction.
        /// </summary>
        private static float AngleOf(WeaponTable table) => -360f * Tables.GetTableIndex(table) / Tables.GetTablesCount();

        private void SnapTo(WeaponTable table)
        {
            // A turn still running would go on moving the rig away from the angle set here.
            host.KillSequences();
            host.SetLocalRotationY(AngleOf(table));
        }

        private void TurnTo(WeaponTable table)
        {
            // On quick selections the new turn starts from wherever the stopped one had got to.
            host.KillSequences();
            host.Sequence(host.RotateLocal(new Vector3(0f, AngleOf(table), 0f), TurnTime).WithEase(Ease.InSine));
        }
    }
}
