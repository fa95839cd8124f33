namespace Kordalin.GameShared;

/// <summary>The mark that slides to where the gun aims, in the run-forward and machine-gun modes.</summary>
public sealed class DynamicAimScreen : CanvasElement
{
    /// <summary>Share of the remaining way covered per second.</summary>
    public float aimLerp;

    public required UiRect aim;
    public required SceneObject noShootPointFoundPos;

    private Vector3 targetPos;

    public override void Subscribe()
    {
        foreach (PlayModeEvents mode in new[] { GameRunForwardEvents.Lifecycle, GameMachineGunEvents.Lifecycle })
        {
            mode.GameStarted += Show;
            mode.GameLosed += Hide;
            mode.GameSucceed += Hide;
            mode.AfterGenerationReset += Hide;
            mode.ExitGameState += Hide;
        }
        GameEvents.StartWaitForSkipOrReviveResponse += Hide;
        GameEvents.ReviveAccepted += TryToShow;
    }

    public void TryToShow()
    {
        GlobalGameManager game = GlobalGameManager.GetInstance();
        if (game.IsGameRunForwardState() || game.IsGameMachineGunState()) Show();
    }

    public void OnWeaponNotFoundShootPoint() => targetPos = noShootPointFoundPos.Position;

    // The gun reports a target every frame that it has one; the log file folds the repeats into one line.
    public void OnWeaponFoundShootPoint(Vector3 point)
    {
        Log.Info("Found");
        targetPos = GetRectWorldSpacePositionFromWorldSpacePoint(point);
    }

    protected override void OnStartShowing()
    {
        aim.Owner.Position = targetPos = noShootPointFoundPos.Position;
        GameEvents.WeaponNotFoundShootPoint += OnWeaponNotFoundShootPoint;
        GameEvents.WeaponFoundShootPoint += OnWeaponFoundShootPoint;
    }

    protected override void OnStartHiding()
    {
        GameEvents.WeaponNotFoundShootPoint -= OnWeaponNotFoundShootPoint;
        GameEvents.WeaponFoundShootPoint -= OnWeaponFoundShootPoint;
    }

    protected override void OnUpdate() => aim.Owner.Position = aim.Owner.Position.LerpTo(targetPos, aimLerp * Clock.DeltaTime);
}
