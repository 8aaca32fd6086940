/*
 * Turns the arguments into an Options record, or throws a StartupException with the first error.
 * The static option objects carry their own defaults, parsers and validators, and Parse gathers
 * them under a root command whose action builds the record. Options that need parsing of their own
 * go through Read, which turns a null from the parser into an error on that option.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Desktop;

/// <summary>Reads the command line.</summary>
internal static class CommandLine
{
    private const int LongestSide = 16384;

    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "Where the save, the log and photos go.",
        HelpName = "DIR",
        DefaultValueFactory = _ => DefaultDataFolder(),
    };

    private static readonly Option<bool> Offline = new("--offline")
    {
        Description = "Trust this machine's clock and send nothing.",
    };

    private static readonly Option<ServerAddress?> TimeServer = new("--time-server")
    {
        Description = "Ask this server for the time instead of the public ones.",
        HelpName = "HOST[:PORT]",
        CustomParser = given => Read(given, ServerAddress.Parse, "--time-server takes HOST or HOST:PORT"),
    };

    private static readonly Option<string?> Scene = new("--scene")
    {
        Description = "Open a developer scene instead of the game.",
    };

    private static readonly Option<(int, int)?> Size = new("--size")
    {
        Description = "The size of the window at first.",
        HelpName = "WIDTHxHEIGHT",
        CustomParser = given => Read(given, ParseSize, "--size takes a size such as 540x960"),
    };

    static CommandLine()
    {
        Scene.AcceptOnlyFromAmong("inspector", "sandbox", "tiling");
        // Runs during parsing, so an empty name ends up among the errors that Parse turns into an
        // exception, before any folder is touched.
        DataDir.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<string>() is "")
                given.AddError("--data-dir takes a folder, not an empty name.");
        });
    }

    /// <returns>None if only help or the version was asked for; it has then been printed.</returns>
    public static Options? Parse(string[] args)
    {
        var command = new RootCommand("Pemko, a cosy life in a small town.")
        {
            DataDir, Offline, TimeServer, Scene, Size,
        };
        // Stays null when Invoke runs the built-in help or version action in place of the one set
        // below.
        Options? options = null;
        command.SetAction(given =>
        {
            options = new Options(
                given.GetRequiredValue(DataDir),
                given.GetValue(Offline),
                given.GetValue(TimeServer),
                given.GetValue(Scene),
                given.GetValue(Size));
        });

        var parsed = command.Parse(args);
        // Errors must be looked at before Invoke, which would print them itself and leave the
        // options null, and Launcher takes null for a successful end.
        if (parsed.Errors is [var first, ..])
            throw new StartupException($"{first.Message} See --help.");
        parsed.Invoke();
        return options;
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; otherwise the result
    /// would be empty and the data would land in a relative folder.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Pemko");

    private static T? Read<T>(ArgumentResult given, Func<string, T?> parse, string expectation)
    {
        var text = given.Tokens[0].Value;
        var value = parse(text);
        if (value == null)
            given.AddError($"{expectation}, not '{text}'.");
        return value;
    }

    /// <summary>
    /// "540x960" gives (540, 960), while "540", "1x2x3", "540X960" and "0x960" give null.
    /// </summary>
    private static (int, int)? ParseSize(string text) =>
        text.Split('x') is [var left, var right] && IsSide(left, out var width) && IsSide(right, out var height)
            ? (width, height)
            : null;

    /// <summary>
    /// Text that is no number or overflows an int fails in TryParse; 16384 still passes and 16385
    /// does not.
    /// </summary>
    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, out side) && side is > 0 and <= LongestSide;
}
