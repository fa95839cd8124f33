namespace Engine.Sound;

/// <summary>Sound requests on their way to the host, which takes them after each frame. Left untaken, the oldest are dropped.</summary>
public static class SoundQueue
{
    private const int Capacity = 256;

    private static readonly Queue<SoundRequest> Requests = new(Capacity);

    public static bool TryTake(out SoundRequest request) => Requests.TryDequeue(out request);

    internal static void Add(in SoundRequest request)
    {
        if (Requests.Count == Capacity) Requests.Dequeue();
        Requests.Enqueue(request);
    }

    internal static void Clear() => Requests.Clear();
}
