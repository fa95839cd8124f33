/*
 * Stores an event's subscribers and lets them be walked in reverse while they come and go. A raise
 * is a foreach over LastToFirst, which counts the raise in, and whose Dispose counts it out.
 * Removals during a raise only blank their slot, and the end of the outermost raise closes the
 * gaps.
 */
namespace Quorvin;

/// <summary>What the event forms share: an ordered list of subscribers that may change while the event is raised.</summary>
public abstract class SubscriberList<TCallback>(string name) : IEvent(name)
    where TCallback : Delegate
{
    // During a raise a removed subscriber leaves a gap, so that the others keep their places.
    private readonly List<TCallback?> subscribers = [];
    /// <summary>
    /// A count rather than a flag, because a subscriber may raise the same event again.
    /// </summary>
    private int raises;
    private bool hasGaps;

    public void DoubleSubscriptionCheck(TCallback subscriber)
    {
        if (subscribers.Contains(subscriber)) ThrowSubscribeException();
    }

    private protected IEvent Add(TCallback subscriber)
    {
        // A duplicate is only logged: it is still added, and then runs twice per raise.
        DoubleSubscriptionCheck(subscriber);
        subscribers.Add(subscriber);
        return this;
    }

    private protected IEvent Remove(TCallback subscriber)
    {
        int index = subscribers.IndexOf(subscriber);
        if (index < 0) return this;
        if (raises == 0) subscribers.RemoveAt(index);
        else (subscribers[index], hasGaps) = (null, true);
        return this;
    }

    private protected Raise LastToFirst()
    {
        raises++;
        return new Raise(this);
    }

    private void EndRaise()
    {
        if (--raises > 0 || !hasGaps) return;
        subscribers.RemoveAll(static subscriber => subscriber is null);
        hasGaps = false;
    }

    private protected struct Raise(SubscriberList<TCallback> list) : IDisposable
    {
        /// <summary>
        /// Fixed at the start and only lowered, so a subscriber added during this raise lands above
        /// it and waits for the next one.
        /// </summary>
        private int index = list.subscribers.Count;

        public readonly TCallback Current => list.subscribers[index]!;

        public readonly Raise GetEnumerator() => this;

        public bool MoveNext()
        {
            while (--index >= 0)
            {
                if (list.subscribers[index] is not null) return true;
            }
            return false;
        }

        /// <summary>
        /// The foreach calls this even when a subscriber throws, so the count cannot stay up.
        /// </summary>
        public readonly void Dispose() => list.EndRaise();
    }
}
