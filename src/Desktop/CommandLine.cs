using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using Content;
using Desktop.Rendering;

namespace Desktop;

/// <summary>What the player asked for on the command line.</summary>
internal sealed record GameOptions(string DataFolder, int Variant, bool IsDevelopment, Smoothing Smoothing);

/// <summary>
/// Reads the options, and answers help and version itself. A wrong one is told in one line that names it and what it takes, and
/// ends the program with <see cref="WrongUsage"/>.
/// </summary>
internal static class CommandLine
{
    public const int WrongUsage = 2;

    private const string DataNeeds = "--data needs a folder.";
    private const string VariantNeeds = "--variant must be a whole number.";

    private static readonly string[] SmoothingNames = [.. Enum.GetValues<Smoothing>().Select(NameOf)];
    private static readonly string SmoothingNeeds = $"--smoothing must be one of {string.Join(", ", SmoothingNames)}.";

    /// <param name="play">Runs the game, and gives the exit code.</param>
    public static int Run(string[] arguments, Func<GameOptions, int> play, TextWriter output, TextWriter error)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder for the save and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
            CustomParser = result => result.Tokens is [{ Value: var folder }] && !string.IsNullOrWhiteSpace(folder) && !folder.StartsWith("--")
                ? folder
                : Refuse<string>(result, DataNeeds),
            Arity = ArgumentArity.ZeroOrOne,
        };
        var variant = new Option<int>("--variant")
        {
            Description = "The A/B number that the publisher hands out.",
            HelpName = "N",
            DefaultValueFactory = _ => Game.DefaultVariant,
            CustomParser = result => result.Tokens is [{ Value: var text }] && int.TryParse(text, out int number)
                ? number
                : Refuse<int>(result, VariantNeeds),
            Arity = ArgumentArity.ZeroOrOne,
        };
        var dev = new Option<bool>("--dev") { Description = "Switch on the developers' panel and keys." };
        var smoothing = new Option<Smoothing>("--smoothing")
        {
            Description = "How edges are smoothed: by multisampling on a graphics card, or by a pass over the picture if frames run late, and not at all in software (auto); always by multisampling (msaa) or by the pass (edges); or never (none).",
            HelpName = string.Join('|', SmoothingNames),
            CustomParser = result => result.Tokens is [{ Value: var text }]
                && Enum.GetValues<Smoothing>().Where(value => NameOf(value) == text.ToLowerInvariant()).ToArray() is [var chosen]
                ? chosen
                : Refuse<Smoothing>(result, SmoothingNeeds),
            Arity = ArgumentArity.ZeroOrOne,
        };

        foreach (Option option in (Option[])[data, variant, smoothing]) option.Validators.Add(NeedsValue);

        // The root is named for the game, not for the library that holds it.
        var command = new Command(Game.Title, $"{Game.Title}: merge gun parts, then shoot. Played with the mouse.")
        {
            data, variant, dev, smoothing, new HelpOption(), new VersionOption(),
        };
        command.SetAction(given => play(new(given.GetRequiredValue(data), given.GetValue(variant), given.GetValue(dev), given.GetValue(smoothing))));

        ParseResult parsed = command.Parse(arguments);
        if (parsed.Errors.Count > 0)
        {
            foreach (string line in parsed.Errors.Select(Explain).Distinct()) error.WriteLine(line);
            return WrongUsage;
        }

        // The host answers termination signals itself, so that it can save first.
        return parsed.Invoke(new() { Output = output, Error = error, ProcessTerminationTimeout = null });
    }

    private static string NameOf(Smoothing value) => value.ToString().ToLowerInvariant();

    private static T Refuse<T>(ArgumentResult result, string message)
    {
        result.AddError(message);
        return default!;
    }

    // An option given with no value at all is not parsed, so its check says what it needs.
    private static void NeedsValue(OptionResult result)
    {
        if (result.Implicit || result.Tokens.Count > 0) return;
        result.AddError(result.Option.Name switch
        {
            "--data" => DataNeeds,
            "--variant" => VariantNeeds,
            _ => SmoothingNeeds,
        });
    }

    // The parser's own messages speak of types and tokens; the ones above already speak of the options.
    private static string Explain(ParseError error) => error.Message.StartsWith("--")
        ? error.Message
        : $"{error.Message.TrimEnd('.')}. {Game.Title} --help lists the options.";

    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Game.Title);
}
