using System.Globalization;

namespace Quorvin.Utils;

/// <summary>Downloads one sheet of an online spreadsheet as rows of text cells. The address holds the key, so nothing is logged.</summary>
public class GoogleSheetsManager : Base
{
    private const string StartMarker = "values\": [\n    [";
    private const string EndMarker = "]\n  ]\n}";
    private const string RowSeparator = "    ],\n    [";

    private static readonly HttpClient Client = new();

    /// <summary>The service's scheme and host.</summary>
    public string BaseAddress = "";
    public string API_Key = "";
    public string SpreadsheetId = "";

    public static GoogleSheetsManager? GetInstance() => Scenes.Find<GoogleSheetsManager>();

    /// <summary>The table is empty when the download fails or holds no values.</summary>
    public void FetchSheetData(string sheetName, Action<List<List<string>>> dataCallback) =>
        FetchSheetDataJSON(sheetName, json =>
        {
            FillData(json, out List<List<string>> data);
            dataCallback(data);
        });

    /// <summary>The text is empty when the download fails.</summary>
    public void FetchSheetDataJSON(string sheetName, Action<string> onFinish) => StartRoutine(Fetch(sheetName, onFinish));

    public void FillData(string json, out List<List<string>> data)
    {
        FillDataUtil(json, out data);
        FormatArrayOfArraysToMatrixViewUtil(data);
    }

    /// <summary>Reads the service's pretty-printed layout. Quotes are dropped, and escapes are not decoded.</summary>
    public void FillDataUtil(string json, out List<List<string>> data)
    {
        data = [];
        // A blank row is printed on one line; opened up, it splits like any other.
        json = json.Replace("\n    []", "\n    [\n    ]");
        int start = json.IndexOf(StartMarker, StringComparison.Ordinal);
        if (start < 0 || json.IndexOf(EndMarker, StringComparison.Ordinal) < start + StartMarker.Length) return;

        foreach (string row in FindStringBetween(json, StartMarker, EndMarker).Split(RowSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            data.Add([.. CSVParser.Parse(row).Select(cell => cell.Trim().Replace("\"", ""))]);
        }
    }

    /// <summary>Pads every row to the length of the longest.</summary>
    public void FormatArrayOfArraysToMatrixViewUtil(List<List<string>> data)
    {
        int width = data.Select(row => row.Count).DefaultIfEmpty().Max();
        foreach (List<string> row in data) row.AddRange(Enumerable.Repeat("", width - row.Count));
    }

    public string FindStringBetween(string input, string firstString, string lastString)
    {
        int first = input.IndexOf(firstString, StringComparison.Ordinal);
        ArgumentOutOfRangeException.ThrowIfNegative(first, nameof(firstString));
        return input[(first + firstString.Length)..input.IndexOf(lastString, StringComparison.Ordinal)];
    }

    public void FillIntegerList(List<int> values, List<List<string>> lines, int columnIndex, int rowIndex)
    {
        foreach (string cell in Column(lines, columnIndex, rowIndex)) values.Add(int.Parse(cell, CultureInfo.CurrentCulture));
    }

    public void FillFloatList(List<float> values, List<List<string>> lines, int columnIndex, int rowIndex)
    {
        foreach (string cell in Column(lines, columnIndex, rowIndex)) values.Add(float.Parse(cell, CultureInfo.InvariantCulture));
    }

    private static IEnumerable<string> Column(List<List<string>> lines, int columnIndex, int rowIndex) =>
        lines.Skip(rowIndex).Select(row => row[columnIndex]).TakeWhile(cell => cell.Length > 0);

    private IEnumerator<Wait> Fetch(string sheetName, Action<string> onFinish)
    {
        string address = $"{BaseAddress.TrimEnd('/')}/v4/spreadsheets/{Uri.EscapeDataString(SpreadsheetId)}" +
            $"/values/{Uri.EscapeDataString(sheetName)}?key={Uri.EscapeDataString(API_Key)}";
        Task<string>? download = Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https"
            ? Client.GetStringAsync(uri)
            : null;
        do
        {
            yield return Wait.Frame;
        }
        while (download is { IsCompleted: false });
        onFinish(download is { IsCompletedSuccessfully: true } ? download.Result : "");
    }
}
