/*
 * Builds the two modes in which the player stands still, machine gun and sniper, and then the
 * finish arch and scope screens. Each mode gets a world object of its own, a body from AddBody, a
 * weapon hung from the eye, a shake camera and its own four managers. The namespace aliases are
 * needed because both modes have types of the same name, such as Player and PlayerManager.
 */
using Content.Levels;
using Content.Settings;
using MachineGun = Kordalin.GameMachineGun;
using Sniper = Kordalin.GameSniper;

namespace Content;

/// <summary>The players, managers and screens of the machine-gun and sniper modes.</summary>
public static class StationaryScenes
{
    private const float EyeHeight = 1.7f;
    private const float FieldOfView = 66f;

    public static void Build(MainStage stage)
    {
        AddMachineGunMode(stage);
        AddSniperMode(stage);

        SceneObject finish = stage.AddWorld("Finish of the last stage");
        finish.AddModel("Arch", TownProps.FinishArch).Owner.LocalScale = new(StreetCourse.ArchScale);
        finish.Add(new ComplexLevelFinish());

        ScopeScreens.AddOverlays(stage.AddScreen(ScreenLayer.Scope, "Scope"));
        ScopeScreens.AddEnemyArrows(stage.AddScreen(ScreenLayer.Hud, "Enemy arrows"));
    }

    private static void AddMachineGunMode(MainStage stage)
    {
        SceneObject body = stage.AddWorld<MachineGun.GameMachineGunStateHideable>("Machine gun").AddChild("Player");
        (SceneObject eye, Base shake, InteractablePlayer legs) = AddBody(body);

        // It stands far enough ahead that a pushing crowd never fills the view.
        SceneObject backWall = body.AddChild("Back wall");
        // The box reaches from z 0 to 2, since its centre is at 1 and its depth is 2. It is 12
        // wide and stands from the ground to a height of 3.
        backWall.Add(new BoxCollider { Center = new(0f, 1.5f, 1f), Size = new(12f, 3f, 2f) });
        MachineGun.Player player = body.Add(new MachineGun.Player
        {
            weapon = GunRigs.AddDouble(eye),
            enemyBackCollider = backWall,
            interactablePlayer = legs,
            loseReasonConfig = SharedSettings.LoseReason,
        });
        // The general shake lasts 0.25 s at 0.1 m. The one for firing is shorter and weaker, 0.08
        // s at 0.04 m.
        body.Add(new StationaryPlayerShakeCamera
        {
            shakePivot = shake,
            shakeSettings = Shake(0.25f, 0.1f),
            fireShakeSettings = Shake(0.08f, 0.04f),
        });

        stage.AddManager(new MachineGun.GenerationManager());
        stage.AddManager(new MachineGun.EnemiesController { enemiesPoolController = CombatScene.EnemyPools(stage) });
        stage.AddManager(new MachineGun.PlayerManager { player = player });
        stage.AddManager(new MachineGun.GameFlowController());
    }

    private static void AddSniperMode(MainStage stage)
    {
        SceneObject body = stage.AddWorld<Sniper.GameSniperStateHideable>("Sniper").AddChild("Player");
        (SceneObject eye, Base shake, InteractablePlayer legs) = AddBody(body);
        // The rig must exist before the player is made, because Require takes the PlayerWeapon
        // from the rifle that the rig returns.
        Sniper.PlayerSniperWeapon rifle = SniperRig.Add(eye);
        Sniper.Player player = body.Add(new Sniper.Player
        {
            sniperWeapon = rifle,
            weapon = rifle.Require<PlayerWeapon>(),
            interactablePlayer = legs,
            loseReasonConfig = SharedSettings.LoseReason,
        });
        body.Add(new Sniper.PlayerShakeCamera
        {
            shakePivot = shake,
            shakeSettings = Shake(0.2f, 0.08f),
            fireShakeSettings = Shake(0.15f, 0.12f),
        });

        stage.AddManager(new Sniper.GenerationManager());
        stage.AddManager(new Sniper.EnemiesController { enemiesPoolController = CombatScene.EnemyPools(stage) });
        stage.AddManager(new Sniper.PlayerManager { player = player });
        stage.AddManager(new Sniper.GameFlowController());
    }

    /// <summary>
    /// Head, Fall, Shake and Eye are nested in that order. A fall therefore carries the shake and
    /// the camera with it, and a shake moves its own pivot without overwriting the fall's. Callers
    /// hang the gun from the returned eye, which makes it follow both movements.
    /// </summary>
    private static (SceneObject Eye, Base Shake, InteractablePlayer Legs) AddBody(SceneObject body)
    {
        Base fall = body.AddChild("Head", new(0f, EyeHeight, 0f)).AddChild("Fall").Add(new Base());
        Base shake = fall.Owner.AddChild("Shake").Add(new Base());
        VirtualCamera eye = shake.Owner.AddChild("Eye").Add(new VirtualCamera { FieldOfView = FieldOfView, BlendSeconds = 0f });
        body.Add(new HPController());
        body.Add(new StationaryPlayerCamera { cameraPivot = fall, virtualCamera = eye });
        return (eye.Owner, shake, body.Add(new InteractablePlayer { playerLeg = PlayerLegRig.Build(body) }));
    }

    /// <summary>
    /// Seconds come first here, the reverse of ShootingRangeScene's helper of the same name, so a
    /// call copied from there needs its arguments swapped.
    /// </summary>
    private static ShakeSettings Shake(float seconds, float metres) =>
        new() { duration = seconds, strength = new(metres, metres, 0f), vibrato = 4, fadeOut = true };
}
