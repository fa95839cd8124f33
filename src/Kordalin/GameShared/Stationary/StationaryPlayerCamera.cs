/*
 * Plays the camera's answer to the player's events: a fall on death, a return on revive, and
 * shakes on hits and shots. Both components find the StationaryPlayer through Require and
 * subscribe to its events. The fall and the return each run two sequences side by side on
 * cameraPivot, one for height and one for roll, so killing the pivot's sequences stops both.
 */
namespace Kordalin.GameShared;

/// <summary>Drops and rolls the view when the player on the same object dies, and raises it on a revive.</summary>
public sealed class StationaryPlayerCamera : Component
{
    private const float FallenHeight = -1.3f;
    private const float StaggerRoll = 20f;
    private const float FallenRoll = -80f;
    private const float MoveTime = 0.3f;

    public required Base cameraPivot;
    public required VirtualCamera virtualCamera;

    public float GetCameraDutch() => virtualCamera.Roll;

    public void SetCameraDutch(float degrees) => virtualCamera.Roll = degrees;

    public void OnPlayerReset()
    {
        SetCameraDutch(0f);
        cameraPivot.KillSequences();
        cameraPivot.SetLocalPosition(Vector3.Zero);
    }

    public void OnPlayerDied()
    {
        cameraPivot.Sequence(cameraPivot.Delay(0.25f), cameraPivot.MoveLocalY(FallenHeight, MoveTime));
        // The roll ends 0.7 seconds after the death, the drop already after 0.55.
        cameraPivot.Sequence(Roll(0f, StaggerRoll, 0.3f), Roll(StaggerRoll, FallenRoll, 0.4f));
    }

    public void OnPlayerRevived()
    {
        // A fall still under way would pull against the return.
        cameraPivot.KillSequences();
        cameraPivot.Sequence(cameraPivot.Delay(0.1f), cameraPivot.MoveLocalY(0f, MoveTime), cameraPivot.OnFinish(OnPlayerReset));
        // Starts from the roll reached so far, so a revive in mid-fall does not make the view
        // jump.
        cameraPivot.Sequence(Roll(GetCameraDutch(), 0f, 0.2f));
    }

    protected override void OnCreate()
    {
        StationaryPlayer player = Require<StationaryPlayer>();
        player.onReset += OnPlayerReset;
        player.onDied += OnPlayerDied;
        player.onRevived += OnPlayerRevived;
    }

    private Tween Roll(float from, float to, float duration) => Tween.Value(from, to, duration, SetCameraDutch).WithEase(Ease.InSine);
}

/// <summary>Shakes the view when the player on the same object is hit or fires.</summary>
public class StationaryPlayerShakeCamera : IPlayerShakeCamera
{
    public required ShakeSettings fireShakeSettings;

    public virtual void OnFire() => Shake(fireShakeSettings);

    protected override void OnCreate()
    {
        base.OnCreate();
        // GetWeapon must already give a weapon here, as the handler is attached to that object.
        Require<StationaryPlayer>().GetWeapon().onFire += OnFire;
    }

    protected override void SubscribeOnPlayerResetEvent() => Require<StationaryPlayer>().onReset += OnPlayerReset;

    protected override void SubscribeOnPlayerReceiveDamageEvent() => Require<StationaryPlayer>().onDamage += OnPlaceReceiveDamage;
}
