using Content.Models.Effects;

namespace Content.Models;

/// <summary>Hangs the player's guns, with hands and animation, under an eye that has a field of view of 60 to 70 degrees.</summary>
public static class GunRigs
{
    private const int FlashesAtOnce = 4;

    /// <summary>Where the right hand grips, seen from the eye.</summary>
    private static readonly Vector3 GripPlace = new(0.19f, -0.36f, 0.85f);

    /// <summary>Seen from the grip. The kick and the reload turn about it, so that the arm swings down with the gun.</summary>
    private static readonly Vector3 Elbow = new(0f, -0.2f, -0.3f);

    /// <summary>Turns a gun from the board, where it points along +x, to point ahead.</summary>
    private static readonly Vector3 FromBoard = new(0f, -90f, 0f);

    // Metres for each cell of the board. Taller guns shrink, so that their top stays below the enemies.
    private static readonly List<ScaleOnWeaponHeight> Scales =
        [new(1, 0.062f), new(2, 0.054f), new(3, 0.046f), new(4, 0.04f), new(5, 0.034f)];

    public static PlayerWeapon AddSingle(SceneObject eye) => AddGun(eye, "Gun", side: 1f);

    public static DoublePlayerWeapon AddDouble(SceneObject eye)
    {
        SceneObject pair = eye.AddChild("Guns");
        return pair.Add(new DoublePlayerWeapon { mainWeapon = AddSingle(pair), secondWeapon = AddGun(pair, "Second gun", side: -1f) });
    }

    /// <param name="eye">What the gun hangs from.</param>
    /// <param name="name">The name of the gun's object.</param>
    /// <param name="side">1 for the right hand, -1 for the left.</param>
    private static PlayerWeapon AddGun(SceneObject eye, string name, float side)
    {
        SceneObject root = eye.AddChild(name);
        SceneObject sway = root.AddChild("Sway");
        sway.Add(new WeaponSway());
        HeadBob bob = sway.AddChild("Bob", GripPlace with { X = GripPlace.X * side })
            .Add(new HeadBob { amount = 0.007f, frequency = 11f, smooth = 9f, timeOffset = side > 0f ? 0f : 0.28f });
        Base drop = Pivot(bob, "Drop"), jump = Pivot(drop, "Jump"), run = Pivot(jump, "Run"), aim = Pivot(run, "Aim");
        Base kick = aim.Owner.AddChild("Elbow", Elbow).AddChild("Kick").Add(new Base());

        // A little toe-in and cant show the gun's side, where its parts can be told apart.
        SceneObject pose = kick.Owner.AddChild("Pose", -Elbow, new(0f, -14f * side, -10f * side));
        WeaponHolder oneHanded = AddHolder(pose, AssembledWeaponHandType.pistol, side);
        WeaponHolder twoHanded = AddHolder(pose, AssembledWeaponHandType.automatic, side);

        PlayerWeapon gun = root.Add(new PlayerWeapon
        {
            lookAtLerp = 12f,
            lookAtPivot = aim.Owner,
            bulletPrefab = Bullets.PlayerBullet(),
            headBob = bob,
            weaponHolders = [oneHanded, twoHanded],
            heavyWeapons = HeavyWeaponRigs.Build(sway),
            weaponAnimator = root.Add(new PlayerWeaponAnimator
            {
                weaponAnimationPivot = kick,
                weaponJumpAnimationPivot = jump,
                runAnimator = new()
                {
                    pivot = run,
                    weaponRunAnimationPoint = new(new(0f, -0.05f, 0f), Rotations.Euler(14f, -35f * side, 0f)),
                },
                moveUpDownAnimator = new() { grenadePivot = drop },
                recoilOffset = -0.05f,
                recoilRotation = new(-4f, 0f, 0f),
                recoilDuration1 = 0.04f,
                recoilEase1 = Ease.OutSine,
            }),
        });
        AddSupportingHands(twoHanded.weaponPivot, gun);
        root.Add(new MuzzleFlashes
        {
            weapon = gun,
            flashes = [.. Enumerable.Range(0, FlashesAtOnce).Select(_ => Particles.MuzzleFlash(pose, scale: 0.3f))],
        });
        return gun;
    }

    private static Base Pivot(Component parent, string name) => parent.Owner.AddChild(name).Add(new Base());

    private static WeaponHolder AddHolder(SceneObject pose, AssembledWeaponHandType handType, float side)
    {
        SceneObject holder = pose.AddChild(handType.ToString());
        SceneObject scaler = holder.AddChild("Scaler");
        scaler.LocalScale = new(Scales[0].scale);
        scaler.AddModel("Hand", side > 0f ? HandMeshes.Right : HandMeshes.Left);
        return new()
        {
            handType = handType,
            holder = holder,
            weaponScalerPivot = scaler,
            weaponPivot = scaler.AddChild("Gun pivot", default, FromBoard),
            scalesOnHeight = Scales,
        };
    }

    // They take a grip's pose, so they live in the board's axes like the gun's parts.
    private static void AddSupportingHands(SceneObject weaponPivot, PlayerWeapon gun)
    {
        Add(WeaponGripLeftHandType.not_defined, HandMeshes.UnderBarrel, tilt: 0f).LocalPosition = new(2.2f, 0.5f, 0f);
        Add(WeaponGripLeftHandType.grip_vertical, HandMeshes.OnForeGrip, tilt: 0f);
        Add(WeaponGripLeftHandType.grip_angle, HandMeshes.OnForeGrip, tilt: 25f);

        SceneObject Add(WeaponGripLeftHandType type, Mesh mesh, float tilt)
        {
            SceneObject hand = weaponPivot.AddChild(type.ToString());
            hand.AddModel("Hand", mesh, default, new(tilt, -FromBoard.Y, 0f));
            hand.Add(new PlayerWeaponGripHand { weapon = gun, handType = type });
            return hand;
        }
    }
}
