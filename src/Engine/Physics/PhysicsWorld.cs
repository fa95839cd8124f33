namespace Engine.Physics;

/// <summary>Gravity, the matrix of layers that meet, and the casts and overlaps.</summary>
public static partial class PhysicsWorld
{
    private static readonly Vector3 EarthGravity = new(0f, -9.81f, 0f);
    private static readonly int[] IgnoredByLayer = new int[Layers.Count];

    public static Vector3 Gravity { get; set; } = EarthGravity;

    /// <summary>Whether two layers collide and set off each other's triggers. At first all do; casts go by their own mask alone.</summary>
    public static void SetLayersMeet(int first, int second, bool doMeet)
    {
        IgnoredByLayer[first] = doMeet ? IgnoredByLayer[first] & ~(1 << second) : IgnoredByLayer[first] | (1 << second);
        IgnoredByLayer[second] = doMeet ? IgnoredByLayer[second] & ~(1 << first) : IgnoredByLayer[second] | (1 << first);
    }

    /// <summary>Sets a whole row of the matrix: the layer meets those of the mask and no others.</summary>
    public static void SetLayersMetBy(int layer, int layerMask)
    {
        for (int other = 0; other < Layers.Count; other++) SetLayersMeet(layer, other, Layers.IsInMask(other, layerMask));
    }

    public static int LayersMetBy(int layer) => ~IgnoredByLayer[layer];

    public static bool DoLayersMeet(int first, int second) => Layers.IsInMask(second, LayersMetBy(first));

    internal static void Step()
    {
        Simulation.Step();
        Triggers.Step();
    }

    internal static void Clear()
    {
        Simulation.Clear();
        ColliderIndex.Clear();
        Hits.Clear();
        StartedIn.Clear();
        Array.Clear(IgnoredByLayer);
        Gravity = EarthGravity;
    }
}
