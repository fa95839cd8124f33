namespace Quorvin.Utils;

/// <summary>Waits that can be awaited. They run in the frame loop, on unscaled time, and belong to no object.</summary>
public static class QuorvinTasks
{
    /// <summary>Completes once the predicate is false; it is asked at once, then after each delay.</summary>
    public static async Task WaitWhile(Func<bool> predicate, int millisecondsCheckDelay)
    {
        while (predicate())
        {
            var delay = new TaskCompletionSource();
            Routine.After(millisecondsCheckDelay / 1000f, delay.SetResult);
            await delay.Task;
        }
    }
}
