namespace Engine;

/// <summary>Named layers, numbered in the order they are first asked for. A mask has bit n set for layer n.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 1;
    public const int Count = 32;
    public const int Everything = ~0;

    private static readonly List<string> Names = ["Default", "UI"];

    public static int Named(string name)
    {
        int number = Names.IndexOf(name);
        if (number >= 0) return number;
        if (Names.Count == Count) throw new InvalidOperationException($"No room for the layer {name}.");
        Names.Add(name);
        return Names.Count - 1;
    }

    public static int Mask(params ReadOnlySpan<string> names)
    {
        int mask = 0;
        foreach (string name in names) mask |= 1 << Named(name);
        return mask;
    }

    public static bool IsInMask(int layer, int mask) => (mask & (1 << layer)) != 0;
}
