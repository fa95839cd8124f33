namespace Engine.Animation;

/// <summary>A condition of a transition: an animator parameter lies in a range.</summary>
public readonly struct When
{
    private readonly double min;
    private readonly double max;

    private When(string parameter, double min, double max, bool isTrigger = false) =>
        (Parameter, this.min, this.max, IsTrigger) = (Animator.Hash(parameter), min, max, isTrigger);

    internal int Parameter { get; }

    internal bool IsTrigger { get; }

    /// <summary>A trigger stays set until a transition uses it up.</summary>
    public static When Trigger(string parameter) => new(parameter, 1, 1, isTrigger: true);

    public static When Is(string parameter, bool value) => Is(parameter, value ? 1 : 0);

    public static When Is(string parameter, int value) => new(parameter, value, value);

    public static When Above(string parameter, float value) => new(parameter, Math.BitIncrement(value), double.PositiveInfinity);

    internal bool Accepts(double value) => value >= min && value <= max;
}
