/*
 * Extends sequences with helpers built mostly on LINQ operators and iterator methods, so the work
 * is usually done as the result is walked, and done again on a second walk. Methods with an
 * iterator body run nothing until then, while those that check arguments first do so at the call.
 * ConcatOne is the one that keeps state, in a private wrapper that collects the appended items.
 */
using System.Collections;

namespace Ambrel.Core;

/// <summary>Sequence helpers. Those that return a sequence work lazily, unless they say otherwise.</summary>
public static class IEnumerableUtils
{
    /// <summary>Runs at once.</summary>
    public static IEnumerable<T> IEnumForEach<T>(this IEnumerable<T> enumerable, Action<T> action)
    {
        // Walks the source here and then hands back that same source, not a copy, so a lazy source
        // is evaluated again when the caller walks the result.
        foreach (T element in enumerable) action(element);
        return enumerable;
    }

    public static IEnumerable<T> Apply<T>(this IEnumerable<T> source, Action<T> action)
    {
        foreach (T element in source)
        {
            action(element);
            yield return element;
        }
    }

    /// <summary>
    /// The sort draws one random key per element on each walk, so walking the result twice gives
    /// two different orders.
    /// </summary>
    public static IEnumerable<T> RandomOrder<T>(this IEnumerable<T> enumerable, Random random) => enumerable.OrderBy(_ => random.Next());

    /// <summary>Appending to an earlier result of this extends that same sequence.</summary>
    public static IEnumerable<T> ConcatOne<T>(this IEnumerable<T> source, T item) =>
        (source as SingleConcattableIEnumerable<T> ?? new(source)).AddItem(item);

    /// <summary>The source, and then so many more passes over it.</summary>
    public static IEnumerable<T> Repeat<T>(this IEnumerable<T> source, int times)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(times);
        // The source itself is walked again for each pass: 1, 2 with times 2 gives 1, 2, 1, 2, 1,
        // 2.
        return times == 0 ? source : Enumerable.Repeat(source, times + 1).SelectMany(pass => pass);
    }

    public static IEnumerable<U> SelectNotNullU<T, U>(this IEnumerable<T> source, Func<T, U?> selector)
        where U : Entity => source.SelectNotNull(element => selector(element).OrNull());

    /// <summary>
    /// OfType is what drops the nulls, and it also narrows the element type to non-null.
    /// </summary>
    public static IEnumerable<U> SelectNotNull<T, U>(this IEnumerable<T> source, Func<T, U?> selector)
        where U : class => source.Select(selector).OfType<U>();

    /// <summary>The first index varies fastest.</summary>
    public static IEnumerable<T> ToIEnumerable<T>(this T[,] arr) =>
        Enumerable.Range(0, arr.Length).Select(i => arr[i % arr.GetLength(0), i / arr.GetLength(0)]);

    public static IEnumerable<T> PadWith<T>(this IEnumerable<T> src, T pad) => src.PadWith(() => pad);

    /// <summary>Never ends.</summary>
    public static IEnumerable<T> PadWith<T>(this IEnumerable<T> src, Func<T> pad)
    {
        foreach (T element in src) yield return element;
        while (true) yield return pad();
    }

    public static IEnumerable<T?> PadWithDefault<T>(this IEnumerable<T?> src) => src.PadWith(() => default(T));

    public static IEnumerable<T>? EmptyToNull<T>(this IEnumerable<T> src) => src.Any() ? src : null;

    /// <summary>Unlike the standard library's, the later of equal elements wins, and an empty sequence is an error.</summary>
    public static T MaxBy<T, TKey>(IEnumerable<T> src, Func<T, TKey> f)
        where TKey : IComparable<TKey> => src.Aggregate((current, next) => f(current).CompareTo(f(next)) > 0 ? current : next);

    /// <summary>The rest consumes the enumerator, so it can be walked once.</summary>
    public static bool TryGetRest<T>(this IEnumerator<T> enumerator, out IEnumerable<T>? rest)
    {
        // The first MoveNext happens here, at the call, to learn whether anything is left. Rest
        // therefore yields Current before it moves on, or the first element would be lost.
        rest = enumerator.MoveNext() ? Rest() : null;
        return rest is not null;

        IEnumerable<T> Rest()
        {
            do yield return enumerator.Current;
            while (enumerator.MoveNext());
        }
    }

    public static IEnumerable<T> Nth<T>(this IEnumerable<T> src, int period)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(period);
        // Position 0 always passes, so a period of 3 over a, b, c, d, e, f, g gives a, d, g.
        return src.Where((_, position) => position % period == 0);
    }

    public static bool TryAdd<TKey, TValue>(IDictionary<TKey, TValue> dictionary, TKey key, TValue value)
    {
        ArgumentNullException.ThrowIfNull(dictionary);
        // A key already present keeps its old value.
        if (dictionary.ContainsKey(key)) return false;
        dictionary.Add(key, value);
        return true;
    }

    /// <summary>Puts a value made from each two neighbours between them.</summary>
    public static IEnumerable<T> Between<T>(this IEnumerable<T> src, Func<T, T, T> func)
    {
        T previous = default!;
        foreach ((int position, T element) in src.Index())
        {
            // With addition as the function, 1, 2, 3 becomes 1, 3, 2, 5, 3. The first element has
            // no left neighbour, so a single element comes out alone.
            if (position > 0) yield return func(previous, element);
            yield return previous = element;
        }
    }

    public static int IndexOf<T>(this IEnumerable<T> src, T elementToFind) =>
        src.Index().Where(entry => Equals(entry.Item, elementToFind)).Select(entry => entry.Index).FirstOrDefault(-1);

    private sealed class SingleConcattableIEnumerable<T>(IEnumerable<T> source) : IEnumerable<T>
    {
        private readonly List<T> concattedItems = [];

        public SingleConcattableIEnumerable<T> AddItem(T item)
        {
            concattedItems.Add(item);
            // Returning itself lets a chain of ConcatOne calls share one wrapper and one list
            // instead of nesting a new sequence per item.
            return this;
        }

        public IEnumerator<T> GetEnumerator() => source.Concat(concattedItems).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
