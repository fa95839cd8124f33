/*
 * Simulates particles in the late update: Move ages and shifts the living ones, then Emit bears
 * new ones while isEmitting is set. Play resets the emission state, after which Emit waits out the
 * delay, bears the burst once, and goes on by time and distance until EmitTime is used up. Play,
 * Stop and Clear go through ForAll to the emitters below as well. The style decides whether
 * particles are kept in world space or in the owner's.
 */
using System.Runtime.InteropServices;

namespace Engine.Effects;

/// <summary>Emits and moves particles. Playing, stopping and clearing also reach every emitter below it.</summary>
public sealed partial class ParticleEmitter : QuadRenderer
{
    /// <summary>
    /// Changed in place through spans, so nothing may be added or removed while such a span is in
    /// use.
    /// </summary>
    [NotCopied] private readonly List<Particle> particles = [];
    [NotCopied] private bool isEmitting;
    [NotCopied] private bool hasBurst;
    [NotCopied] private float time;
    /// <summary>
    /// The fraction of a particle left over from one frame to the next, so that low rates still
    /// emit.
    /// </summary>
    [NotCopied] private float birthsOwed;
    [NotCopied] private Vector3? lastPosition;

    public required ParticleStyle Style { get; init; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>Multiplied into every particle's colour.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>Seconds from <see cref="Play"/> until this emitter and those below it have nothing left to show.</summary>
    public float Duration => FindAllInChildren<ParticleEmitter>(includeInactive: true).Max(emitter => emitter.Style.Duration);

    public int ParticleCount => particles.Count;

    /// <summary>
    /// Looks at this emitter alone, not at those below it.
    /// </summary>
    public bool IsPlaying => isEmitting || particles.Count > 0;

    /// <summary>Starts from the beginning. The first particles appear late in this frame, so the emitter may still be moved.</summary>
    public void Play() => ForAll(Owner, static emitter => emitter.Restart());

    /// <summary>Ends the emission; the particles that are out live on.</summary>
    public void Stop() => ForAll(Owner, static emitter => emitter.isEmitting = false);

    /// <summary>Removes the particles that are out; the emission goes on.</summary>
    public void Clear() => ForAll(Owner, static emitter => emitter.RemoveParticles());

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable) Play();
    }

    /// <summary>
    /// Affects this emitter only. Enabling it again does not resume the emission; that takes
    /// PlaysOnEnable or a call to Play.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        isEmitting = false;
        RemoveParticles();
    }

    protected override void OnLateUpdate()
    {
        // Moving comes first, so that a newborn particle is shown at its birthplace with an age of
        // 0.
        if (particles.Count > 0) Move(Clock.DeltaTime);
        if (isEmitting) Emit(Clock.DeltaTime);
    }

    /// <summary>
    /// An inactive child is skipped with everything below it; the root is not tested.
    /// </summary>
    private static void ForAll(SceneObject root, Action<ParticleEmitter> action)
    {
        foreach (Component component in root.Components)
        {
            if (component is ParticleEmitter emitter) action(emitter);
        }
        foreach (SceneObject child in root.ChildSpan)
        {
            if (child.IsActive) ForAll(child, action);
        }
    }

    /// <summary>
    /// Particles already out live on. Forgetting the last position keeps an emitter that was moved
    /// before replaying from leaving a trail across the gap.
    /// </summary>
    private void Restart() => (isEmitting, hasBurst, time, birthsOwed, lastPosition) = (true, false, 0f, 0f, null);

    private void RemoveParticles()
    {
        particles.Clear();
        lastPosition = null;
    }

    private void Move(float seconds)
    {
        // For a local style, down is turned into the owner's space, so that particles still fall
        // down in the world.
        Vector3 fall = (Style.IsLocal ? Owner.DirectionToLocal(Vector3.Down) : Vector3.Down) * (Style.Gravity * seconds);
        // The share of the speed that drag leaves. With a drag of 2 over 0.5 seconds it is 0.37,
        // and the travel below is 0.32 seconds' worth instead of 0.5.
        float kept = MathF.Exp(-Style.Drag * seconds);

        // The exact way covered under drag, so that a burst is as wide at any frame rate.
        float travel = Style.Drag > 0f ? (1f - kept) / Style.Drag : seconds;
        Span<Particle> all = CollectionsMarshal.AsSpan(particles);
        // Survivors slide down over the dead in their old order; this index never passes the one
        // being read, and SetCount then cuts the tail.
        int alive = 0;
        foreach (ref Particle particle in all)
        {
            particle.Age += seconds / particle.Life;
            // Put this way round so that an age that is not a number, from zero seconds over a
            // zero life, also counts as dead.
            if (!(particle.Age < 1f)) continue;
            particle.Velocity += fall * particle.Scale;
            particle.Position += particle.Velocity * travel;
            particle.Velocity *= kept;
            particle.Angle += particle.Spin * seconds;
            all[alive++] = particle;
        }
        CollectionsMarshal.SetCount(particles, alive);
    }

    private void Emit(float seconds)
    {
        // In the first call after a restart both ends are the same, so no distance is owed.
        Vector3 to = Owner.Position, from = lastPosition ?? to;
        lastPosition = to;
        // Only time past the delay counts: with a delay of 1, going from 0.9 to 1.1 owes 0.1
        // seconds of births, not 0.2.
        float before = MathF.Max(time - Style.Delay, 0f);
        time += seconds;
        if (time < Style.Delay) return;

        for (int i = 0; !hasBurst && i < Style.Burst; i++) Bear(to);
        hasBurst = true;

        float emitted = MathF.Min(time - Style.Delay, Style.EmitTime);
        birthsOwed += Style.PerSecond * (emitted - before) + Style.PerDistance * Vector3.Distance(from, to);
        // Limited before the cast, so that a huge debt cannot overflow the int.
        int births = (int)MathF.Min(birthsOwed, Style.MaxParticles);
        // Of 2.7 owed, 2 are born and 0.7 is kept. Whole births beyond MaxParticles are dropped,
        // not put off.
        birthsOwed %= 1f;
        // Spaced along the way moved, so that a fast emitter leaves no clumps: two births fall at
        // the halfway point and the end.
        for (int i = 1; i <= births; i++) Bear(Vector3.Lerp(from, to, i / (float)births));
        // An EmitTime of 0 gives the burst and ends in the same call.
        isEmitting = emitted < Style.EmitTime;
    }

    private void Bear(Vector3 origin)
    {
        if (particles.Count >= Style.MaxParticles) return;
        Vector3 direction = Rotations.FromTo(Vector3.Up, Style.Direction) * CosmeticRng.InCone(Style.ConeAngle);
        Vector3 scatter = new Vector3(CosmeticRng.Value, CosmeticRng.Value, CosmeticRng.Value) - new Vector3(0.5f);
        Vector3 offset = direction * Style.Radius.Draw() + scatter * Style.Box;
        // World-space particles take the owner's scale now, in offset, speed and size; local ones
        // get it from the owner's matrix when drawn.
        float scale = Style.IsLocal ? 1f : MathF.Abs(Owner.WorldScale.X);
        particles.Add(new Particle
        {
            Position = Style.IsLocal ? offset : origin + Owner.DirectionToWorld(offset) * scale,
            Velocity = (Style.IsLocal ? direction : Owner.DirectionToWorld(direction)) * (Style.Speed.Draw() * scale),
            Axis = CosmeticRng.OnUnitSphere,
            Color = Style.Colors[(int)(CosmeticRng.Value * Style.Colors.Length)],
            Life = Style.Life.Draw(),
            Size = Style.Size.Draw() * scale,
            Scale = scale,
            Angle = Style.Angle.Draw() * Maths.DegToRad,
            Spin = Style.Spin.Draw() * Maths.DegToRad,
        });
    }

    /// <summary>Age runs from 0 to 1; angles are radians.</summary>
    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 Axis;
        public Rgba Color;
        public float Age;
        public float Life;
        public float Size;
        /// <summary>
        /// The owner's scale at birth, by which Move multiplies gravity, so that a scaled effect
        /// keeps the shape of its arcs.
        /// </summary>
        public float Scale;
        public float Angle;
        public float Spin;
    }
}
