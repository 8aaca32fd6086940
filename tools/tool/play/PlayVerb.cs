/*
 * Defines the play command, which builds a HeadlessGame from the options, runs one script in it
 * and returns 0, or 1 after a PlayFailure. The window size is applied first, then the script comes
 * from a file or from standard input. Explain words the failure and adds the scene and a picture
 * if there is something to show.
 */
using System.CommandLine;

namespace Tool;

/// <summary>The verb that runs a play script.</summary>
public static class PlayVerb
{
    public static Command Create()
    {
        var file = new Argument<string>("file") { Description = "The script; - reads standard input." };
        var data = new Option<string>("--data-dir") { Description = "Keep the save here, not in memory." };
        var pictures = new Option<string>("--out")
        {
            Description = "Where pictures go.",
            DefaultValueFactory = _ => "out",
        };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var size = new Option<string>("--size") { Description = "The window.", DefaultValueFactory = _ => "540x960" };
        var command = new Command("play", "Runs a play script against the real game.")
        {
            file, data, pictures, seed, size,
        };
        command.SetAction(options =>
        {
            // Lives until the handler returns, so Explain can still look at the game in the catch
            // below.
            using var game = new HeadlessGame(options.GetValue(seed), options.GetValue(data));
            var (path, outFolder) = (options.GetRequiredValue(file), options.GetRequiredValue(pictures));
            var script = new PlayScript(game, outFolder, Console.Out);
            try
            {
                // The size goes through the script's own size line, so a bad one is reported like
                // any other failure, with --size:1 as its place.
                script.Run($"size {options.GetValue(size)}", "--size");
                // Standard input is read to its end before the first line runs. It sets no folder,
                // so includes are looked for from the current directory.
                if (path == "-")
                    script.Run(Console.In.ReadToEnd());
                else
                    script.RunFile(path);
                return 0;
            }
            catch (PlayFailure failure)
            {
                Console.Error.WriteLine(Explain(failure, game, outFolder));
                return 1;
            }
        });
        return command;
    }

    /// <summary>The failure, what was on screen, and the path of a picture of it.</summary>
    public static string Explain(PlayFailure failure, HeadlessGame game, string outFolder) =>
        game.Running && Stage.Camera != null
            ? $"{failure.Message}\n{Sight.Describe()}{game.Shot(Path.Combine(outFolder, "failure.png"))}"
            : failure.Message;
}
