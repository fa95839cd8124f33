namespace Content.Animations;

/// <summary>The names of a jointed figure's bones.</summary>
public static class Bones
{
    public const string Hips = "Hips";
    public const string Torso = "Torso";
    public const string Head = "Head";
    public const string Shadow = "Shadow";

    public static SideBones Left { get; } = new("Left", -1f);

    public static SideBones Right { get; } = new("Right", 1f);

    public static SideBones[] Sides { get; } = [Left, Right];
}

/// <summary>The limbs of one side. <c>Sign</c> is the side's direction along x, and the roll that lifts a limb outwards.</summary>
public sealed record SideBones(string Name, float Sign)
{
    public string Arm => $"{Name} arm";

    public string Forearm => $"{Name} forearm";

    public string Hand => $"{Name} hand";

    public string Thigh => $"{Name} thigh";

    public string Shin => $"{Name} shin";

    public string Foot => $"{Name} foot";
}
