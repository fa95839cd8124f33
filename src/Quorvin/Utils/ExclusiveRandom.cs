namespace Quorvin.Utils;

/// <summary>A bag that hands out each entry once a cycle, in random order, and never the same entry twice in a row.</summary>
public sealed class ExclusiveRandom<T>
{
    private readonly List<ElementWrapper> originalArray = [];
    private readonly List<ElementWrapper> elements = [];
    private ElementWrapper? previousElement;

    public ExclusiveRandom() { }

    public ExclusiveRandom(IEnumerable<T> collection) => AddRange(collection);

    public void AddElement(T item)
    {
        var entry = new ElementWrapper(item);
        originalArray.Add(entry);
        elements.Add(entry);
    }

    public void AddRange(IEnumerable<T> collection) => collection.ForEach(AddElement);

    public void RemoveElement(T item)
    {
        RemoveFirstEqual(originalArray, item);
        RemoveFirstEqual(elements, item);
    }

    public void RemoveRange(IEnumerable<T> collection) => collection.ForEach(RemoveElement);

    /// <summary>Takes the value out of this cycle only.</summary>
    public void TryRemoveFromNext(T next) => RemoveFirstEqual(elements, next);

    /// <summary>Starts a fresh cycle.</summary>
    public void Reset()
    {
        elements.Clear();
        elements.AddRange(originalArray);
    }

    public void Clear()
    {
        originalArray.Clear();
        elements.Clear();
    }

    public bool HasNext() => elements.Count > 0;

    /// <summary>The entries left in this cycle.</summary>
    public int GetCount() => elements.Count;

    public List<T> GetAvailableElements() => elements.ConvertAll(entry => entry.Value);

    public List<T> GetOriginalArray() => originalArray.ConvertAll(entry => entry.Value);

    public T GetNext()
    {
        ElementWrapper? barred = originalArray.Count > 1 ? previousElement : null;
        // A cycle with only the barred entry left is over too.
        if (elements.Count == 0 || (elements.Count == 1 && elements[0] == barred)) Reset();

        int index;
        do
        {
            index = elements.GetRandomIndex();
        }
        while (elements[index] == barred);

        previousElement = elements[index];
        elements.RemoveAt(index);
        return previousElement.Value;
    }

    private static void RemoveFirstEqual(List<ElementWrapper> entries, T item)
    {
        int index = entries.FindIndex(entry => EqualityComparer<T>.Default.Equals(entry.Value, item));
        if (index >= 0) entries.RemoveAt(index);
    }

    /// <summary>Gives a value an identity, so that equal values are different entries.</summary>
    private sealed class ElementWrapper(T value)
    {
        public T Value => value;
    }
}
