using System.Diagnostics;

namespace Playtest;

/// <summary>The wall time that one step of the frame loop took, and the bytes it allocated.</summary>
public readonly record struct FrameCost(TimeSpan Time, long Bytes)
{
    /// <summary>Steps the frame loop.</summary>
    internal static FrameCost OfStep(float seconds)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        FrameLoop.Step(seconds);
        return new FrameCost(Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
    }
}
