/*
 * Runs the monkey once for each of a row of seeds and reports how it went. Create maps the options
 * to Run, which gives each seed its own HeadlessGame and Monkey, saves the script of a run that
 * ends in a PlayFailure, and carries on with the next seed. The exit code is 1 if at least one
 * seed failed, otherwise 0.
 */
using System.CommandLine;

namespace Tool;

/// <summary>The verb that plays at random.</summary>
public static class MonkeyVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Odd: a new game. Even: a lived-in one." };
        var count = new Option<int>("--count") { Description = "How many seeds, from that one on." };
        var minutes = new Option<float>("--minutes") { Description = "Of game time, for each." };
        var folder = new Option<string>("--out") { Description = "Where failures go." };
        (seed.DefaultValueFactory, count.DefaultValueFactory) = (_ => 1, _ => 1);
        (minutes.DefaultValueFactory, folder.DefaultValueFactory) = (_ => 30, _ => "out");
        var command = new Command("monkey", "Plays at random, and fails if the game does.")
        {
            seed, count, minutes, folder,
        };
        // Seed 4 with count 3 plays 4, 5 and 6, so a count of two or more covers both new and
        // lived-in games.
        command.SetAction(options => Run(
            Enumerable.Range(options.GetValue(seed), options.GetValue(count)),
            options.GetValue(minutes),
            options.GetRequiredValue(folder)));
        return command;
    }

    private static int Run(IEnumerable<int> seeds, float minutes, string outFolder)
    {
        var (reached, failed) = (new List<string>(), false);
        foreach (var seed in seeds)
        {
            using var game = new HeadlessGame(seed);
            var monkey = new Monkey(game, seed);
            try
            {
                monkey.Play(minutes);
                Console.WriteLine($"Seed {seed} passed.");
            }
            catch (PlayFailure failure)
            {
                // Explain is given the game, which is disposed only when this pass of the loop
                // ends. An exception of another kind is not caught here and stops the seeds that
                // remain.
                Report(seed, monkey, PlayVerb.Explain(failure, game, Path.Combine(outFolder, $"{seed}")), outFolder);
                failed = true;
            }
            reached.AddRange(monkey.Reached.Entries);
        }
        // A run holds each entry once, so the numbers count seeds, failed ones included. Sorting
        // first makes the tally come out in order of name.
        var tally = reached.Order(StringComparer.Ordinal).CountBy(entry => entry);
        Console.WriteLine($"Reached, by so many seeds: {string.Join(", ", tally.Select(n => $"{n.Key} {n.Value}"))}");
        return failed ? 1 : 0;
    }

    private static void Report(int seed, Monkey monkey, string explanation, string outFolder)
    {
        var file = Path.Combine(Directory.CreateDirectory(outFolder).FullName, $"monkey-{seed}.play");
        File.WriteAllLines(file, monkey.Script);
        Console.Error.WriteLine($"Seed {seed} FAILED: {explanation}");
        Console.Error.WriteLine($"To repeat it: scripts/tool play {file} --seed {seed}");
    }
}
