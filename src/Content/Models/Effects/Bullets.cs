/*
 * Builds the player's and the enemy's bullets as new scene objects on each call, from meshes and
 * materials that all of them share. Each method shows the model first, then attaches the trails to
 * the same object and hands them to the bullet component, which is what the caller gets back.
 */
namespace Content.Models.Effects;

/// <summary>Templates of the bullets.</summary>
public static class Bullets
{
    private static readonly Mesh Slug =
        Meshes.Make(m => m.Paint(Palette.White).Cone(new(0f, 0f, -0.06f), new(0f, 0f, 0.08f), 0.022f, 0.008f, sides: 5));

    // Large, because a bullet that flies at the eye shows nothing of its length or its trail.
    private static readonly Mesh Ball = Meshes.Make(m => m.Paint(Palette.White).Sphere(default, 0.22f, sides: 8));
    private static readonly Material Hot = Material.Unlit(Palette.Yellow.Lighter(0.6f));
    private static readonly Material Hostile = Material.Unlit(Palette.Red);

    public static PlayerWeaponBullet PlayerBullet()
    {
        var bullet = new SceneObject("Bullet");
        bullet.Show(Slug, Hot);
        return bullet.Add(new PlayerWeaponBullet
        {
            trail = Trails.Tracer(bullet, Palette.Orange, width: 0.09f, seconds: 0.07f),
            fireTrail = Particles.FlameTrail(bullet, scale: 0.5f),
        });
    }

    public static EnemyBullet EnemyBullet()
    {
        var bullet = new SceneObject("Enemy bullet");
        bullet.AddModel("Ball", Ball, material: Hostile);
        // Scaled to a radius of 0.55 × 0.22 = 0.121 and set 0.14 ahead, the core reaches 0.261 and
        // so pokes out of the ball's front.
        bullet.AddModel("Core", Ball, new(0f, 0f, 0.14f), material: Hot).Owner.LocalScale = new(0.55f);
        return bullet.Add(new EnemyBullet { trail = Trails.Tracer(bullet, Palette.Red, width: 0.24f, seconds: 0.2f) });
    }
}
