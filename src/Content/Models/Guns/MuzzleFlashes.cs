/*
 * Answers the gun's muzzle event by moving one emitter to that muzzle and playing it.
 */
namespace Content.Models;

/// <summary>Lights a flash on whichever of the gun's muzzles fires.</summary>
public sealed class MuzzleFlashes : Component
{
    public required PlayerWeapon weapon;
    public required List<ParticleEmitter> flashes;

    private int next;

    protected override void OnCreate() => weapon.onMuzzleFired += Flash;

    private void Flash(SceneObject muzzle)
    {
        ParticleEmitter flash = flashes[next];
        // With four flashes the index runs 0, 1, 2, 3, 0; the list must not be empty.
        next = (next + 1) % flashes.Count;
        flash.Owner.Position = muzzle.Position;
        flash.Play();
    }
}
