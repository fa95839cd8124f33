/*
 * Moves the rocket by script instead of physics. Throw starts Fly, which sets the position each
 * frame relative to a detached frame left at the launch point, until a trigger contact or the end
 * of the range explodes it. The direction passed to Throw is not used, as Fly takes the player's
 * forward.
 */
namespace Kordalin.GameShared;

/// <summary>A missile that spirals along the player's forward direction.</summary>
public sealed class Rocket : IHeavyWeaponMissile
{
    public required ParticleEmitter trailParticle;
    public float flyDistance;
    public float flySpeed;

    /// <summary>The frame of the flight path; a child until the throw.</summary>
    public required SceneObject dummy;
    public float driftRadius;

    /// <summary>Half turns of the spiral for each metre flown.</summary>
    public float driftSpeed;
    public float driftLerp;

    public override int GetThrowDistance_PopUpStat() => 200;

    public override void PrepareForThrow(SceneObject pivotPoint)
    {
        base.PrepareForThrow(pivotPoint);
        SetColliderTrigger(true);
    }

    public override void Throw(Vector3 direction)
    {
        Unparent();
        SetScale(1f);
        Require<Collider>().Enabled = true;
        StartRoutine(Fly());
        trailParticle.Play();
    }

    protected override void OnExploded()
    {
        // Ends Fly, so the hidden rocket stays where it exploded.
        StopAllRoutines();
        trailParticle.Stop();
    }

    /// <summary>
    /// Fly has detached the frame, so destroying the rocket would no longer take it along.
    /// </summary>
    protected override void OnMissilePreDestroy() => dummy.Destroy();

    private IEnumerator<Wait> Fly()
    {
        // Positions are measured from this frame; as a child it would move with the rocket and add
        // up the offsets.
        dummy.SetParent(null);
        dummy.Position = GetPosition();
        dummy.Rotation = Rotations.Look((GameGlobalReferencesManager.FindPlayerPivot() ?? Owner).Forward);
        Vector2 drift = Vector2.Zero;
        for (float flown = 0f; flown < flyDistance;)
        {
            flown += flySpeed * Clock.DeltaTime;
            (float sin, float cos) = MathF.SinCos(driftSpeed * flown * MathF.PI);
            // With driftSpeed 0.5, 2 metres flown give an angle of pi, so the target is
            // (-driftRadius, 0). Easing from zero spares the rocket a sideways jump at launch.
            drift = drift.LerpTo(new Vector2(cos, sin) * driftRadius, driftLerp * Clock.DeltaTime);
            SetPosition(dummy.PointToWorld(new(drift, flown)));
            yield return Wait.Frame;
        }

        // Reached when the full distance is flown without a hit.
        Explode();
    }
}
