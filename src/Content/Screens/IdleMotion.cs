namespace Content.Screens;

/// <summary>Keeps a decoration spinning, pulsing or swaying, also while the game is paused.</summary>
public sealed class IdleMotion : Component
{
    [NotCopied] private Vector3 swayed;
    [NotCopied] private float age;

    /// <summary>Degrees a second about each local axis.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>How far the scale goes above and below 1.</summary>
    public float Pulse { get; set; }

    public Vector3 Sway { get; set; }

    /// <summary>Seconds for one pulse or sway.</summary>
    public float Period { get; set; } = 1.2f;

    protected override void OnUpdate()
    {
        age = Maths.Repeat(age + Clock.UnscaledDeltaTime, Period);
        float wave = MathF.Sin(age / Period * MathF.Tau);
        if (Spin != Vector3.Zero) Owner.LocalRotation *= Rotations.Euler(Spin * Clock.UnscaledDeltaTime);
        if (Pulse != 0f) Owner.LocalScale = new(1f + Pulse * wave);
        if (Sway == Vector3.Zero) return;
        Owner.LocalPosition += Sway * wave - swayed;
        swayed = Sway * wave;
    }
}
