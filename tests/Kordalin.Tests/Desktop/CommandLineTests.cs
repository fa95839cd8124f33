/*
 * Passes argument lines to CommandLine.Run in this process and checks what the player would get
 * back. Run splits the line, captures both text streams and records the options given to the start
 * callback. A null Started therefore means that the callback was not reached, which is how the
 * tests tell a refused line or a help request from a start.
 */
using Desktop;
using Desktop.Rendering;

namespace Kordalin.Tests;

public sealed class CommandLineTests
{
    /// <summary>
    /// A missing value gets the same message as a bad one, and "--data --dev" shows that a
    /// following option is not swallowed as the folder name.
    /// </summary>
    [Theory]
    [InlineData("--smoothing bogus", "--smoothing must be one of auto, msaa, edges, none.")]
    [InlineData("--smoothing", "--smoothing must be one of auto, msaa, edges, none.")]
    [InlineData("--variant x", "--variant must be a whole number.")]
    [InlineData("--variant 1.5", "--variant must be a whole number.")]
    [InlineData("--variant", "--variant must be a whole number.")]
    [InlineData("--data", "--data needs a folder.")]
    [InlineData("--data --dev", "--data needs a folder.")]
    [InlineData("--dev --data", "--data needs a folder.")]
    [InlineData("--bogus", "Unrecognized command or argument '--bogus'. Kordalin --help lists the options.")]
    [InlineData("saves", "Unrecognized command or argument 'saves'. Kordalin --help lists the options.")]
    public void AWrongOptionIsToldInOneLineAndTheGameDoesNotStart(string line, string told)
    {
        (int code, string output, string error, GameOptions? started) = Run(line);
        // Only the end of the error text is trimmed, so a second line of text or anything on the
        // normal output fails the comparison.
        Assert.Equal((CommandLine.WrongUsage, "", told), (code, output, error.TrimEnd()));
        Assert.Null(started);
    }

    /// <summary>
    /// Variant 3 is what an absent option gives, "-2" is read as a value despite its dash, and
    /// "NONE" shows that case is ignored.
    /// </summary>
    [Theory]
    [InlineData("", 3, false, Smoothing.Auto)]
    [InlineData("--smoothing edges --variant -2 --dev", -2, true, Smoothing.Edges)]
    [InlineData("--smoothing NONE --data saves", 3, false, Smoothing.None)]
    public void GoodOptionsStartTheGame(string line, int variant, bool isDevelopment, Smoothing smoothing)
    {
        (int code, _, string error, GameOptions? started) = Run(line);
        Assert.Equal((0, ""), (code, error));
        Assert.Equal((variant, isDevelopment, smoothing), (started!.Variant, started.IsDevelopment, started.Smoothing));
        Assert.EndsWith(line.Contains("--data") ? "saves" : "Kordalin", started.DataFolder);
    }

    [Fact]
    public void HelpNamesTheGameAndSpellsTheValues()
    {
        (int code, string output, _, GameOptions? started) = Run("--help");
        Assert.Equal(0, code);
        Assert.Null(started);
        // Line endings differ between platforms, so they are unified before a text that spans two
        // lines is looked for.
        Assert.Contains("Usage:\n  Kordalin [options]", output.ReplaceLineEndings("\n"));
        Assert.Contains("--smoothing <auto|msaa|edges|none>", output);
        Assert.DoesNotContain("Desktop", output);
    }

    private static (int Code, string Output, string Error, GameOptions? Started) Run(string line)
    {
        GameOptions? started = null;
        using StringWriter output = new(), error = new();
        // Dropping empty entries turns the line "" into no arguments instead of one empty
        // argument.
        int code = CommandLine.Run(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), options =>
        {
            started = options;
            return 0;
        }, output, error);
        return (code, output.ToString(), error.ToString(), started);
    }
}
