/*
 * Fits a helmet or a shield to a figure and builds the effects of their breaking. The Add methods
 * hang armour on a joint while the figure is built and return its parts as an ArmorRig. The Break
 * methods instead make separate objects, whose pieces are flung by an animation while sparks play.
 */
using Content.Animations;
using Content.Models.Effects;

namespace Content.Models.Figures;

/// <summary>The helmet and the shield, and the effects of their breaking, which play when they are activated.</summary>
public static class EnemyArmors
{
    /// <summary>
    /// The clips pick out the pieces by these names, so the child objects must carry the same ones
    /// or they will not be flung.
    /// </summary>
    private const string Piece = "Piece";
    private const string OtherPiece = "Other piece";

    /// <summary>
    /// Worn armour and broken pieces share this material, so the pieces match what was on the
    /// enemy.
    /// </summary>
    private static readonly Material Metal = new() { Name = "Armour", OverrideColor = Palette.Orange, OverrideShadowColor = Palette.Red };

    private static readonly AnimationGraph HelmetFlight =
        new(AnimationClip.Once("Helmet break", 0.9f).Fling(Piece, new(0.8f, 4.5f, -1.6f), new(-520f, 90f, -60f)));

    /// <summary>
    /// The halves go to opposite sides, 2 and -2 in x, with slightly different values otherwise, so
    /// that they do not move as mirror images.
    /// </summary>
    private static readonly AnimationGraph ShieldSplit = new(AnimationClip.Once("Shield break", 0.7f)
        .Fling(Piece, new(2f, 3f, -0.4f), new(-60f, 150f, -140f))
        .Fling(OtherPiece, new(-2f, 3.4f, -0.6f), new(-90f, -130f, 160f)));

    public static SceneObject HelmetBreak()
    {
        SceneObject root = Break("Helmet break", HelmetFlight);
        root.AddChild(Piece).Show(GearMeshes.Helmet, Metal);
        return root;
    }

    public static SceneObject ShieldBreak()
    {
        SceneObject root = Break("Shield break", ShieldSplit);
        root.AddChild(Piece).Show(GearMeshes.ShieldHalf, Metal);
        root.AddChild(OtherPiece).Show(GearMeshes.OtherShieldHalf, Metal);
        return root;
    }

    internal static ArmorRig AddHelmet(SceneObject head) =>
        Wear(head.AddChild("Helmet", new(0f, 0.41f, -0.01f), new(-5f, 0f, 0f)), GearMeshes.Helmet, hitPoint: new(0f, 0.12f, 0.25f));

    // On the torso rather than the arm, so that it stays in front whatever the arms do.
    internal static ArmorRig AddShield(SceneObject torso) =>
        Wear(torso.AddChild("Shield", new(-0.14f, 0.17f, 0.6f), new(-6f, -6f, 0f)), GearMeshes.Shield, hitPoint: new(0f, 0.1f, 0.06f));

    /// <summary>
    /// The hit point hangs from the root and not from the holder, so moving the holder or the model
    /// leaves it in place.
    /// </summary>
    private static ArmorRig Wear(SceneObject root, Mesh mesh, Vector3 hitPoint)
    {
        SceneObject holder = root.AddChild("Holder");
        return new(root, holder, holder.AddChild("Model").Show(mesh, Metal), root.AddChild("Hit point", hitPoint));
    }

    private static SceneObject Break(string name, AnimationGraph flight)
    {
        var root = new SceneObject(name);
        root.Add(new Animator { Graph = flight });
        Particles.HitSparks(root, scale: 1.6f).PlaysOnEnable = true;
        return root;
    }
}
