public static partial class Extensions
{
    /// <summary>The top is excluded.</summary>
    public static int[] CreateFillFromToArray(this int from, int to) => [.. Enumerable.Range(from, to - from)];

    /// <summary>
    /// The top is excluded: 2 to 5 appends 2, 3 and 4, and a top at or below the start appends
    /// nothing.
    /// </summary>
    public static void FillFromTo(this List<int> list, int from, int to)
    {
        for (int value = from; value < to; value++) list.Add(value);
    }

    /// <summary>
    /// An empty list gives the largest int, which any other value undercuts, where Min alone would
    /// throw.
    /// </summary>
    public static int GetMinElement(this IReadOnlyList<int> list) => list.Count == 0 ? int.MaxValue : list.Min();

    public static int GetMaxElement(this IReadOnlyList<int> list) => list.Count == 0 ? int.MinValue : list.Max();

    public static int CalculateCircleIndex<T>(this IReadOnlyList<T> list, int index) => index.CalculateCircleIndex(list.Count);

    /// <summary>
    /// With 5 elements, -1 reads the last and 5 the first. An empty list has nothing to wrap to, so
    /// the lookup throws.
    /// </summary>
    public static T GetElementWithCircleIndex<T>(this IReadOnlyList<T> list, int index) => list[list.CalculateCircleIndex(index)];

    /// <summary>
    /// With 5 elements, -3 reads the first and 9 the last.
    /// </summary>
    public static T GetElementWithClampedIndex<T>(this IReadOnlyList<T> list, int index) => list[Maths.Clamp(index, 0, list.Count - 1)];

    public static void AddFirst<T>(this List<T> list, T value) => list.Insert(0, value);

    public static void AddLast<T>(this List<T> list, T value) => list.Add(value);

    /// <summary>Appends without looking; <see cref="TryAdd"/> is the form that tests.</summary>
    public static void AddElementIfNotExist<T>(this List<T> array, T element) => array.Add(element);

    public static bool TryAdd<T>(this List<T> list, T element)
    {
        if (list.Contains(element)) return false;
        list.Add(element);
        return true;
    }

    public static T PopFirst<T>(this List<T> list) => Pop(list, 0);

    public static T PopLast<T>(this List<T> list) => Pop(list, list.Count - 1);

    public static void RemoveFirst<T>(this List<T> list) => list.RemoveAt(0);

    public static T RemoveLast<T>(this List<T> list) => list.PopLast();

    /// <summary>
    /// Takes out one match, the first, for each element given: [1, 1, 2] without [1] leaves [1, 2].
    /// Passing the list itself would change it while it is walked, which throws.
    /// </summary>
    public static void RemoveRange<T>(this List<T> list, IEnumerable<T> collection)
    {
        foreach (T element in collection) list.Remove(element);
    }

    /// <summary>
    /// The elements to save are searched anew for each list element, so a lazy sequence would be
    /// run many times; pass a collection.
    /// </summary>
    public static void SaveOnlyElements<T>(this List<T> sourceList, IEnumerable<T> elementsToSave) =>
        sourceList.RemoveAll(element => !elementsToSave.Contains(element));

    /// <summary>
    /// Repeats are not counted: [1, 2] contains all of [1, 1]. An empty compare list gives true.
    /// </summary>
    public static bool ContainsAll<T>(this IEnumerable<T> sourceList, IEnumerable<T> compareList) => compareList.All(sourceList.Contains);

    /// <summary>
    /// The result comes from the second list: source [1, 2] against [2, 3, 3] gives [3, 3].
    /// </summary>
    public static List<T> GetNotPresentElements<T>(this IEnumerable<T> sourceList, IEnumerable<T> compareList) =>
        [.. compareList.Where(element => !sourceList.Contains(element))];

    public static void ForEach<T>(this IEnumerable<T>? source, Action<T> action)
    {
        foreach (T element in source ?? []) action(element);
    }

    /// <summary>
    /// A null source counts as empty; a null action still walks the source but calls nothing.
    /// </summary>
    public static void ForEach<T>(this IEnumerable<T>? source, Action<T, int>? action)
    {
        int index = 0;
        foreach (T element in source ?? []) action?.Invoke(element, index++);
    }

    public static void Swap<T>(ref T first, ref T second) => (first, second) = (second, first);

    /// <summary>
    /// Reads before removing, since the removal shifts later elements down. On an empty list the
    /// read throws.
    /// </summary>
    private static T Pop<T>(List<T> list, int index)
    {
        T element = list[index];
        list.RemoveAt(index);
        return element;
    }
}
