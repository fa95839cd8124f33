/*
 * Assembles the runner under the given world object and returns its Player component. The body's
 * components sit on one root, and the view hangs from that root through two nested pivots, so that
 * movement of either pivot carries the eye with it. The guns hang from the eye and share all of
 * that motion. The two camera components come last, since they are handed the pivots and the eye
 * made before them.
 */
using Content.Levels;
using Content.Settings;
using Kordalin.GameRunForward;

namespace Content.Models;

/// <summary>The first-person body of the modes in which the player runs.</summary>
public static class PlayerRigs
{
    private const float Height = 1.9f;
    private const float Radius = 0.42f;
    private const float EyeHeight = 2.45f;
    private const float LookDown = 8f;

    public static Player Runner(SceneObject world)
    {
        // The follow point is a sibling of the player, not a child, so moving the root does not
        // drag it along.
        SceneObject root = world.AddChild("Player"), follower = world.AddChild("Player's follow point");
        root.Layer = GameLayers.Player.Layer;
        root.Add(new RigidBody { IsKinematic = true });
        root.Add(new HPController());

        Base pivot = root.AddChild("Camera pivot").Add(new Base()), shake = pivot.Owner.AddChild("Shake pivot").Add(new Base());
        VirtualCamera eye = shake.Owner.AddChild("Eye", new(0f, EyeHeight, 0f), new(LookDown, 0f, 0f))
            .Add(new VirtualCamera { FieldOfView = 64f, BlendSeconds = 0f });
        // Half the height, 0.95, puts the foot of both capsules at their own object's origin and
        // the top at 1.9.
        Vector3 middle = new(0f, Height / 2f, 0f);
        // The initializer runs before the outer Add, so the collider, legs and guns are in place
        // when the Player joins the root.
        Player player = root.Add(new Player
        {
            groundCheckRadiusMultiplier = 0.35f,
            groundCheckDistance = 1.2f,
            gravity = 6f,
            capsuleCollider = root.Add(new CapsuleCollider { Center = middle, Radius = Radius, Height = Height, IsTrigger = true }),
            characterControllerFollowPoint = follower.Add(new CharacterController { Center = middle, Radius = Radius, Height = Height }),
            dummy = world.AddChild("Slide gauge"),
            weapon = GunRigs.AddDouble(eye.Owner),
            interactablePlayer = root.Add(new InteractablePlayer { playerLeg = PlayerLegRig.Build(root) }),
            loseReasonConfig = SharedSettings.LoseReason,
            startJumpTriggerData = PathMarkers.JumpStart,
            finishJumpTriggerData = PathMarkers.JumpFinish,
            changeSplineTriggerData = PathMarkers.Fork,
            defaultEnemySpawnDistanceSplineTriggerData = PathMarkers.SpawnAsUsual,
            customEnemySpawnDistancePathTriggersData = [PathMarkers.SpawnNear],
        });
        root.Add(new PlayerCamera { cameraPivot = pivot, virtualCamera = eye });
        root.Add(new PlayerShakeCamera
        {
            shakePivot = shake,
            shakeSettings = new() { duration = 0.3f, strength = new(0.16f, 0.12f, 0f), vibrato = 8, fadeOut = true },
        });
        return player;
    }
}
