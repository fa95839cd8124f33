/*
 * Assembles an enemy as a tree of joints: the hips carry the torso and thighs, and the torso
 * carries the head and arms. Build also adds the face, pistol, armour and shadow, and returns the
 * parts that other code drives as an EnemyRig. The order matters, since the torso's renderer must
 * exist before the other joints borrow its material, and the limbs before the pistol and the
 * animator need them.
 */
using Content.Animations;

namespace Content.Models.Figures;

/// <summary>Joints the enemy's meshes into an animated figure.</summary>
public static class EnemyFigure
{
    /// <summary>
    /// Just above the crown, which is at 0.72 + 0.62 + 0.49 = 1.83. CameraClearance relies on this
    /// and on the radius.
    /// </summary>
    public const float Height = 1.85f;
    public const float Radius = 0.4f;

    private static readonly Material Skin = new()
    {
        Name = "Enemy",
        Color = Rgba.Hex(0xFF4438),
        ShadowColor = Rgba.Hex(0xB8241C),
        RimColor = Rgba.Hex(0xFFB0A8),
        // Lost hit points darken the body towards these; a hit flashes it white above them.
        OverrideColor = Rgba.Hex(0x5C3448),
        OverrideShadowColor = Rgba.Hex(0x331B2A),
        FlashColor = Rgba.White,
    };

    public static EnemyRig Build(EnemyLook look, SceneObject? parent = null)
    {
        SceneObject root = parent?.AddChild("Figure") ?? new SceneObject("Figure");
        // Hip height is thigh plus shin, 0.33 + 0.39 = 0.72, which puts the soles at the root's
        // own height when the legs are straight.
        SceneObject hips = root.AddChild(Bones.Hips, new(0f, 0.72f, 0f));
        SceneObject torso = hips.AddChild(Bones.Torso);
        ModelRenderer body = torso.Show(BodyMeshes.Torso, Skin);
        SceneObject head = Joint(torso, Bones.Head, new(0f, 0.62f, 0.03f), BodyMeshes.Head);
        // A second renderer on the head, which does not take its material from the body as the
        // joints do.
        head.Show(FaceMeshes.Of(look));

        List<Limb> limbs = [];
        foreach (SideBones side in Bones.Sides)
        {
            bool isLeft = side == Bones.Left;
            SceneObject arm = Joint(torso, side.Arm, new(0.42f * side.Sign, 0.5f, 0f), BodyMeshes.Arm);
            SceneObject forearm = Joint(arm, side.Forearm, new(0f, -0.27f, 0f), BodyMeshes.Forearm);
            SceneObject thigh = Joint(hips, side.Thigh, new(0.14f * side.Sign, 0f, 0f), BodyMeshes.Thigh);
            SceneObject shin = Joint(thigh, side.Shin, new(0f, -0.33f, 0f), BodyMeshes.Shin);
            limbs.Add(new(isLeft ? LimbGoal.LeftHand : LimbGoal.RightHand, arm, forearm, forearm.AddChild(side.Hand, new(0f, -0.29f, 0f))));
            limbs.Add(new(isLeft ? LimbGoal.LeftFoot : LimbGoal.RightFoot, thigh, shin, shin.AddChild(side.Foot, new(0f, -0.39f, 0f))));
        }

        // Has to follow the loop, which creates the hand that is looked up here.
        SceneObject pistol = root.FindChild(Bones.Right.Hand)!.AddChild("Pistol", default, new(90f, 0f, 0f));
        pistol.Show(GearMeshes.Pistol);
        pistol.SetActive(false);
        // Other looks wear nothing, so users of the rig must allow for armour that is null.
        ArmorRig? armor = look switch
        {
            EnemyLook.Helmeted => EnemyArmors.AddHelmet(head),
            EnemyLook.ShieldBearer => EnemyArmors.AddShield(torso),
            _ => null,
        };
        root.AddChild(Bones.Shadow).Add(new BlobShadow { Radius = 0.65f });
        Animator animator = root.Add(new Animator { Graph = EnemyAnimations.Graph, Limbs = [.. limbs] });
        SceneObject chest = torso.AddChild("Chest", new(0f, 0.4f, 0.1f));
        return new(root, animator, body, chest, pistol, pistol.AddChild("Muzzle", GearMeshes.PistolMuzzle), armor);

        // Returns the joint's object rather than its renderer, so that the next joint can hang
        // from it.
        SceneObject Joint(SceneObject holder, string name, Vector3 position, Mesh mesh) =>
            holder.AddChild(name, position).Add(new ModelRenderer { Mesh = mesh, MaterialSource = body }).Owner;
    }
}
