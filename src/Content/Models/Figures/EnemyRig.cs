namespace Content.Models.Figures;

public enum EnemyLook { Brawler, Helmeted, ShieldBearer }

/// <summary>A dormant enemy model that stands on its origin and faces +z.</summary>
/// <param name="Root">Carries the animator.</param>
/// <param name="Animator">Runs the enemies' state graph.</param>
/// <param name="Body">The whole body shows this renderer's material: tint and flash it here.</param>
/// <param name="Chest">Where bullets aim.</param>
/// <param name="Pistol">In the right hand; inactive.</param>
/// <param name="Muzzle">The end of the pistol's barrel.</param>
/// <param name="Armor">The helmet or shield that the look wears.</param>
public sealed record EnemyRig(
    SceneObject Root, Animator Animator, ModelRenderer Body, SceneObject Chest, SceneObject Pistol, SceneObject Muzzle, ArmorRig? Armor);

/// <summary>A piece of armour on a figure.</summary>
/// <param name="Root">Fixed to a bone; the place for the armour's components.</param>
/// <param name="Holder">Scales about the armour's middle.</param>
/// <param name="Model">The intact armour. Its break effect belongs at this object's pose.</param>
/// <param name="HitPoint">Where bullets aim.</param>
public sealed record ArmorRig(SceneObject Root, SceneObject Holder, ModelRenderer Model, SceneObject HitPoint);
