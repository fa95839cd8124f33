/*
 * Builds one object tree per enemy type and hands back its Enemy component. The root carries the
 * kinematic body, the hit points and the behaviours; its child Size carries the trigger collider,
 * the label and the sparks; Pop, inside Size, holds the figure from EnemyFigure. Build picks the
 * look, builds the rig and then wires the rig's parts into the components, so the rig must exist
 * before them. A rig with armour also goes through AddArmor, which gives the armour hit points of
 * its own.
 */
using Content.Models.Effects;

namespace Content.Models.Figures;

/// <summary>Turns the enemy figures into the templates that the pools copy.</summary>
public static class EnemyTemplates
{
    private const float HelmetHpShare = 0.3f;
    private const float ShieldHpShare = 0.5f;

    public static Enemy Build(EnemyType type)
    {
        var root = new SceneObject(type.ToString()) { Layer = Kordalin.GameLayers.Enemy.Layer };
        root.Add(new HPController());

        // The collider grows with the figure, but not with the pop of a hit.
        SceneObject size = root.AddChild("Size");
        // The trigger sits on this object and not on the root, so the enemy layer has to be set
        // here as well.
        size.Layer = root.Layer;
        Base pop = size.AddChild("Pop").Add(new Base());
        EnemyRig rig = EnemyFigure.Build(LookOf(type), pop.Owner);
        rig.Root.Add(new EnemyAnimatorCallback());

        Enemy enemy = root.Add(new Enemy
        {
            animator = rig.Animator,
            body = root.Add(new RigidBody { IsKinematic = true, UseGravity = false, Frozen = BodyAxes.Rotation | BodyAxes.PositionY }),
            detectionCollider = size.Add(new CapsuleCollider
            {
                Center = new(0f, EnemyFigure.Height / 2f + 0.05f, 0f),
                Radius = EnemyFigure.Radius + 0.05f,
                Height = EnemyFigure.Height,
                IsTrigger = true,
            }),
            damageScaleHolder = pop,
            hpDependableEnemyColor = root.Add(new HPDependableEnemyColor { rendererColor = rig.Body }),
            pistolView = rig.Pistol,
            pistolShootPoint = rig.Muzzle,
        });
        root.Add(new HPDependableOverlapColor { rendererColor = rig.Body });
        root.Add(new HPDependableEnemyScale { view = size });
        root.Add(new CameraClearance { figure = rig.Root });
        // The rig decides, not the type: where Armor is null the enemy gets the plain
        // EnemyShootable, and otherwise one whose list holds that single piece.
        root.Add(rig.Armor is { } armor
            ? new EnemyShootableWithArmor { hitPoint = rig.Chest, armors = [AddArmor(armor, type)] }
            : new EnemyShootable { hitPoint = rig.Chest });

        SceneObject label = AddHpLabel(root, size, height: type == EnemyType.with_helmet ? 2.25f : 2.1f);
        root.Add(new SparksOnHit { point = size.AddChild("Sparks", new(0f, 1.15f, 0.55f)) });
        root.Add(new PoofOnDeath { point = rig.Chest, label = label });
        return enemy;
    }

    private static EnemyLook LookOf(EnemyType type) => type switch
    {
        EnemyType.with_helmet => EnemyLook.Helmeted,
        EnemyType.with_shield => EnemyLook.ShieldBearer,
        _ => EnemyLook.Brawler,
    };

    private static EnemyArmor AddArmor(ArmorRig rig, EnemyType type)
    {
        // Whatever is not a shield gets the helmet's values, so a third kind of armour needs its
        // own case in the choices below.
        bool isShield = type == EnemyType.with_shield;
        HPController hp = rig.Root.Add(new HPController());
        rig.Root.Add(new HPDependableOverlapColorArmor { rendererColor = rig.Model });
        rig.Root.Add(new SparksOnHit { point = rig.HitPoint.AddChild("Sparks", new(0f, 0f, 0.15f)) });
        return rig.Root.Add(new EnemyArmor
        {
            hpPercentageFromEnemyHp = isShield ? ShieldHpShare : HelmetHpShare,
            animationKey = isShield ? EnemyAnimationKey.shield : EnemyAnimationKey.run,
            armorType = isShield ? EnemyArmorType.shield : EnemyArmorType.helmet,
            hitPoint = rig.HitPoint,
            hpController = hp,
            animationHolder = rig.Holder.Add(new Base()),
            fullArmor = rig.Model.Owner,
        });
    }

    private static SceneObject AddHpLabel(SceneObject root, SceneObject size, float height)
    {
        // The height counts in Size's own units: at a scale of 1.5 a label at 2.1 hangs 3.15 above
        // the root.
        SceneObject view = size.AddChild("Hit points", new(0f, height, 0f));
        SceneObject text = view.AddChild("Number");
        view.Add(new CrowdLabel { label = text.Add(new WorldLabel { FontSize = 1f, IsBillboard = true, Text = "1" }) });
        text.LocalPosition = new(0f, 0.5f, 0f);
        root.Add(new HPEnemyView { hpText = text.Add(new BaseRichText()), view = view });
        return view;
    }
}
