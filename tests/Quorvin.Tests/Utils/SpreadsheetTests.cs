/*
 * Checks the spreadsheet reader against a tiny HTTP server on the loopback address, so no real
 * service is called. ServeOnce starts the server and points the reader at it, and must therefore
 * run before Fetch, which starts the download and runs frames until the callback brings a table.
 * The tests then compare the request line, the table and the log.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Engine.Tests;

namespace Quorvin.Tests;

public sealed class SpreadsheetTests : EngineTest
{
    /// <summary>
    /// The rows have 2, 3, 0 and 1 cells, and one cell contains a comma, so padding and splitting
    /// are both put to the test.
    /// </summary>
    private const string Sheet = """
        {
          "range": "A1:C5",
          "values": [
            [
              "x, y",
              "b"
            ],
            [
              "3",
              "1.5",
              "c"
            ],
            [],
            [
              "5"
            ]
          ]
        }
        """;

    private readonly GoogleSheetsManager reader = SceneObject.Spawn("Sheets").Add(new GoogleSheetsManager());

    [Fact]
    public async Task DownloadsAPaddedTableAndReadsColumnsToTheFirstGap()
    {
        (reader.SpreadsheetId, reader.API_Key) = ("doc", "secret");
        Task<string> request = ServeOnce("200 OK", Sheet.ReplaceLineEndings("\n"));
        List<List<string>> table = Fetch("a/b c?");

        // The slash, the space and the question mark in the sheet name must be escaped, or they
        // would change the path and the query.
        Assert.Equal("GET /v4/spreadsheets/doc/values/a%2Fb%20c%3F?key=secret HTTP/1.1", await request);
        Assert.Equal(["x, y|b|", "3|1.5|c", "||", "5||"], table.Select(row => string.Join('|', row)));
        (List<int> integers, List<float> floats) = ([], []);
        // Reading starts at row 1, below the headings, and stops at the empty third row, so the 5
        // after the gap is left out.
        reader.FillIntegerList(integers, table, 0, 1);
        reader.FillFloatList(floats, table, 1, 1);
        Assert.Equal((3, 1.5f), (integers.Single(), floats.Single()));
    }

    /// <summary>
    /// The cases are no server started, an error status whose body is a valid sheet, and a success
    /// without any values.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("403 Forbidden", Sheet)]
    [InlineData("200 OK", "{}")]
    public void AnyFailureGivesAnEmptyTableAndLogsNothing(string? status, string body)
    {
        List<LogEntry> logged = [];
        Log.Written += logged.Add;
        if (status is not null) _ = ServeOnce(status, body);
        List<List<string>> table = Fetch("sheet");
        Log.Written -= logged.Add;
        Assert.Equal((0, 0), (table.Count, logged.Count));
    }

    private List<List<string>> Fetch(string sheetName)
    {
        List<List<string>>? table = null;
        reader.FetchSheetData(sheetName, data => table = data);
        // Frames have to keep running while the download is under way. Null means that nothing has
        // arrived yet, which differs from the empty table of a failure; the time limit stops a
        // lost callback from hanging the run.
        Assert.True(SpinWait.SpinUntil(HasArrived, TimeSpan.FromSeconds(30)));
        return table!;

        bool HasArrived()
        {
            RunFrames();
            return table is not null;
        }
    }

    /// <summary>Points the reader at a loopback server that answers one request, and gives that request's first line.</summary>
    private Task<string> ServeOnce(string status, string body)
    {
        // Port 0 lets the system pick a free one. Listening starts before the task does, so an
        // early connection waits in the queue.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        reader.BaseAddress = $"http://{listener.LocalEndpoint}";
        return Task.Run(() =>
        {
            using TcpClient client = listener.AcceptTcpClient();
            listener.Dispose();
            using var input = new StreamReader(client.GetStream());
            string requestLine = input.ReadLine()!;
            // The request headers are read up to the blank line before the answer is sent.
            while (input.ReadLine() is { Length: > 0 }) { }
            // The length in characters serves as the length in bytes only because the bodies are
            // plain ASCII.
            client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
            return requestLine;
        });
    }
}
