using System.CommandLine;

namespace Tool;

/// <summary>The verb that plays at random.</summary>
public static class MonkeyVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed")
            { Description = "Odd: a new game. Even: a lived-in one.", Required = true };
        var minutes = new Option<float>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 30 };
        var pictures = new Option<string>("--out")
            { Description = "Where a failure goes.", DefaultValueFactory = _ => "out" };
        var command = new Command("monkey", "Plays at random, and fails if the game does.") { seed, minutes, pictures };
        command.SetAction(
            options => Run(options.GetValue(seed), options.GetValue(minutes), options.GetRequiredValue(pictures)));
        return command;
    }

    private static int Run(int seed, float minutes, string outFolder)
    {
        using var game = new HeadlessGame(seed);
        var monkey = new Monkey(game, seed);
        try
        {
            monkey.Play(minutes);
            Console.WriteLine($"Seed {seed} reached: {string.Join(", ", monkey.Reached)}");
            return 0;
        }
        catch (PlayFailure failure)
        {
            var file = Path.Combine(Directory.CreateDirectory(outFolder).FullName, $"monkey-{seed}.play");
            File.WriteAllLines(file, monkey.Script);
            Console.WriteLine(string.Join('\n', monkey.Script));
            Console.Error.WriteLine(PlayVerb.Explain(failure, game, outFolder));
            Console.Error.WriteLine($"To repeat it: scripts/tool play {file} --seed {seed}");
            return 1;
        }
    }
}
