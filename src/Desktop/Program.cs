using System.CommandLine;
using Content;
using Desktop.Rendering;

namespace Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder for the save and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        data.Validators.Add(result =>
        {
            if (result.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value) || token.Value.StartsWith("--")))
            {
                result.AddError("Option '--data' needs a folder.");
            }
        });
        var variant = new Option<int>("--variant")
        {
            Description = "The A/B number that the publisher hands out.",
            HelpName = "N",
            DefaultValueFactory = _ => Game.DefaultVariant,
        };
        var dev = new Option<bool>("--dev") { Description = "Switch on the developers' panel and keys." };

        var smoothing = new Option<Smoothing>("--smoothing")
        {
            Description = "How edges are smoothed: by multisampling on a graphics card, or by a pass over the picture if frames run late, and not at all in software (auto); always by multisampling (msaa) or by the pass (edges); or never (none).",
            HelpName = "auto|msaa|edges|none",
        };

        var command = new RootCommand($"{Game.Title}: merge gun parts, then shoot. Played with the mouse.") { data, variant, dev, smoothing };
        command.SetAction(given => GameHost.Run(
            given.GetRequiredValue(data), given.GetValue(variant), given.GetValue(dev), given.GetValue(smoothing)));

        // The host answers termination signals itself, so that it can save first.
        return command.Parse(arguments).Invoke(new() { ProcessTerminationTimeout = null });
    }

    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Game.Title);
}
