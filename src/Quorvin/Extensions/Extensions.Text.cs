public static partial class Extensions
{
    private const string Ellipsis = "...";

    /// <summary>Shortens a text that leaves no room for the three dots within the length.</summary>
    public static string GetAbbreviation(this string source, int length)
    {
        // A length of 10 keeps 7 characters: a text of 7 stays whole, and one of 8 becomes 7 plus
        // the dots. A length below 3 makes this negative, and the slice throws.
        int kept = length - Ellipsis.Length;
        return source.Length <= kept ? source : source[..kept] + Ellipsis;
    }

    public static string ReplaceLastOccurrence(this string source, string find, string replace)
    {
        int place = source.LastIndexOf(find, StringComparison.InvariantCulture);
        // Without a match the text comes back unchanged; "a-b-a" with "a" replaced by "c" gives
        // "a-b-c".
        return place < 0 ? source : source.Remove(place, find.Length).Insert(place, replace);
    }

    /// <summary>
    /// Numbers follow the current culture, so the semicolon keeps the parts apart where the decimal
    /// sign is a comma.
    /// </summary>
    public static string ToQuorvinString(this Vector2 vector) => $"({vector.X}; {vector.Y})";

    public static string ToQuorvinString(this Vector3 vector) => $"({vector.X}; {vector.Y}; {vector.Z})";

    public static string ToQuorvinString(this Int2 vector) => $"({vector.X}, {vector.Y})";

    public static string ToQuorvinString(this IReadOnlyList<Int2> list) =>
        string.Join(", ", list.Select(vector => vector.ToQuorvinString()));

    /// <summary>
    /// The separator follows the last element too: 1 and 2 give "1, 2, ".
    /// </summary>
    public static string ToQuorvinString<T>(this IReadOnlyList<T> list) => string.Concat(list.Select(element => $"{element}, "));

    public static void Print<T>(this IReadOnlyList<T> list) => Log.Info(string.Concat(list.Select(element => $"[{element}] ")));

    /// <summary>Logs a square matrix, a line for each row.</summary>
    public static void Print<T>(this T[,] matrix)
    {
        // Length counts all cells, so a 3 by 3 matrix gives 9 and a side of 3.
        int size = (int)Math.Sqrt(matrix.Length);
        for (int row = 0; row < size; row++) Log.Info(string.Concat(Enumerable.Range(0, size).Select(column => $"{matrix[row, column]} ")));
    }
}
