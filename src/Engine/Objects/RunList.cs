/*
 * Gives each item a slot that stays put during walks: Remove blanks it, Add appends a new one, and
 * Compact closes the gaps when no walk is open.
 */
namespace Engine;

/// <summary>An ordered set that may change while it is walked: removed items are skipped, added ones wait for the next walk.</summary>
internal sealed class RunList<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public int Count => slotOf.Count;

    public void Add(T item)
    {
        // With 10 items left, compacting is first tried at 37 slots.
        if (slots.Count > 2 * slotOf.Count + 16) Compact();
        if (slotOf.TryAdd(item, slots.Count)) slots.Add(item);
    }

    public void Remove(T item)
    {
        if (slotOf.Remove(item, out int slot)) slots[slot] = null;
    }

    public void Reserve(int capacity)
    {
        slots.EnsureCapacity(capacity);
        slotOf.EnsureCapacity(capacity);
    }

    public Walk GetEnumerator() => new(this);

    private void Compact()
    {
        // Shifting slots under an open walk would make it skip items; a later Add tries again.
        if (walks > 0) return;
        slots.RemoveAll(static item => item is null);
        for (int i = 0; i < slots.Count; i++) slotOf[slots[i]!] = i;
    }

    public struct Walk : IDisposable
    {
        private readonly RunList<T> list;
        private readonly int end;
        private int index = -1;

        public Walk(RunList<T> list)
        {
            this.list = list;
            // Fixing the end here leaves added items, even ones removed and added again, to the
            // next walk.
            end = list.slots.Count;
            list.walks++;
        }

        public readonly T Current => list.slots[index]!;

        public bool MoveNext()
        {
            while (++index < end)
            {
                if (list.slots[index] is not null) return true;
            }
            return false;
        }

        /// <summary>
        /// Must run once per walk, as foreach sees to; otherwise walks stays above zero and
        /// compacting stops.
        /// </summary>
        public readonly void Dispose() => list.walks--;
    }
}
