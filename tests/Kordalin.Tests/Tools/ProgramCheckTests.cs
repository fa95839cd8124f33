/*
 * Runs the WindowsProgram checker on real libraries from the test's output folder. The game's own
 * library must pass with no faults, the engine's library must show the faults expected of a plain
 * one, and a truncated file must be turned away by the constructor. Faults takes the raw bytes and
 * the expected name and returns sentences, which the tests compare word for word, so rewording one
 * there means changing it here.
 */
using ProgramCheck;

namespace Kordalin.Tests;

public sealed class ProgramCheckTests
{
    // The program's library carries the same resources that the published program takes from it, and is built on every system.
    private static readonly string Library = Path.Combine(AppContext.BaseDirectory, "Desktop.dll");

    [Fact]
    public void TheGamesLibraryIsAWindowProgramWithItsIconNameAndManifest()
    {
        byte[] file = File.ReadAllBytes(Library);
        Assert.Empty(WindowsProgram.Faults(file, "Kordalin"));

        var program = new WindowsProgram(file);
        Dictionary<string, string> strings = program.VersionStrings();
        // The values follow the order of NamedFields, with ProductVersion added last, so
        // reordering that list breaks this comparison.
        Assert.Equal(
            ["Kordalin", "Kordalin", "Kordalin", "Kordalin", "Kordalin.exe", "1.0.0"],
            [.. WindowsProgram.NamedFields.Append("ProductVersion").Select(field => strings[field])]);
        Assert.Contains("PerMonitorV2", program.Manifest());
    }

    [Fact]
    public void ALibraryOfTheCompilersOwnResourcesHasEveryFault()
    {
        IReadOnlyList<string> faults = WindowsProgram.Faults(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Engine.dll")), "Kordalin");
        Assert.Contains(faults, fault => fault.Contains("console (its subsystem number is 3)"));
        Assert.Contains("It has no icon.", faults);
        Assert.Contains("Its version says InternalName \"Engine.dll\", not \"Kordalin\".", faults);
        Assert.Contains(faults, fault => fault.Contains("monitor's scale"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(200)]
    [InlineData(1000)]
    public void AFileCutShortIsRefused(int length)
    {
        // The slice stands outside the assertion, so the library must be at least 1000 bytes long
        // or the test fails here.
        byte[] file = File.ReadAllBytes(Library)[..length];
        Assert.Throws<InvalidDataException>(() => new WindowsProgram(file));
    }
}
