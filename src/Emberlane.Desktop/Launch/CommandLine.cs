/*
 * Turns the arguments into a LaunchOptions and passes it to the play function, whose result
 * becomes the exit code. The parsers of --size and --backend report a bad value through Refuse,
 * which records an error on the parse result. Run checks for errors before it invokes the command,
 * so play never sees a refused value. For --help the library prints its text in place of the
 * action.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Emberlane.Desktop.Hosting;
using Emberlane.Engine.Host;

namespace Emberlane.Desktop.Launch;

/// <summary>Reads the game's options.</summary>
internal static class CommandLine
{
    private const int BadOptionExitCode = 2;

    /// <summary>Calls <paramref name="play"/> unless the arguments are wrong or ask for help, and answers the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "The folder for the preferences, the saved game and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => LaunchOptions.DefaultDataDirectory,
        };
        var size = new Option<WindowSize?>("--size")
        {
            Description = "The window's size in pixels, such as 540x960. By default it fits the monitor.",
            HelpName = "WxH",
            CustomParser = result => WindowSize.Parse(result.Tokens[0].Value)
                ?? Refuse<WindowSize?>(result, $"a size such as 540x960, each side from {WindowSize.Smallest} to {WindowSize.Largest}"),
        };
        var backend = new Option<Uri?>("--backend")
        {
            Description = "Play on that server instead of starting one.",
            HelpName = "URL",
            CustomParser = result => Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var address) && address.IsWeb()
                ? address
                : Refuse<Uri>(result, "an address such as http://127.0.0.1:8080"),
        };
        var dev = new Option<bool>("--dev") { Description = "Show the developer's tools." };
        var platform = new Option<string>("--platform")
        {
            Description = "Behave as on that platform, with local stand-ins for its services.",
            DefaultValueFactory = _ => "desktop",
        }.AcceptOnlyFromAmong("desktop", "android", "ios");

        var command = new RootCommand("Emberlane, a game of heroes, cards and lanes.") { dataDirectory, size, backend, dev, platform };
        // Size and Backend stay null when left out; a null Backend makes the session start its own
        // server. The platform is already one of the three accepted names, so Enum.Parse need only
        // ignore their case.
        command.SetAction(values => play(new LaunchOptions(values.GetRequiredValue(dataDirectory))
        {
            Size = values.GetValue(size),
            Backend = values.GetValue(backend),
            DevMode = values.GetValue(dev),
            Platform = Enum.Parse<DevicePlatform>(values.GetRequiredValue(platform), ignoreCase: true),
        }));

        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message.ReplaceLineEndings("").Replace('\t', ' ')} (see --help)");
            return BadOptionExitCode;
        }

        // With the library's own handler off, an exception from play passes through to the caller.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// The default it returns only fills the place of a value; the recorded error stops the run.
    /// For --size 540 it reads: --size needs a size such as 540x960, each side from 180 to 8192,
    /// not '540'.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult result, string wanted)
    {
        result.AddError($"{((OptionResult)result.Parent!).Option.Name} needs {wanted}, not '{result.Tokens[0].Value}'.");
        return default;
    }
}
