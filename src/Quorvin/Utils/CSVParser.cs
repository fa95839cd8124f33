using System.Text.RegularExpressions;

namespace Quorvin.Utils;

/// <summary>Splits a line at the commas outside double quotes. The quotes stay in the fields.</summary>
public static partial class CSVParser
{
    public static string[] Parse(string text) => CommaOutsideQuotes().Split(text);

    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*(?![^"]*"))""")]
    private static partial Regex CommaOutsideQuotes();
}
