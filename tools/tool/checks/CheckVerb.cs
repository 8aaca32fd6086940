/*
 * Builds the "check" command, which loads the game's content without a window and runs each
 * content check over it. Run gathers counts and problems in one ContentReport, and Print writes
 * them out and turns them into the exit code: 0 with no problems, otherwise 1. A failed load ends
 * the run before any check, while a failed check is noted and the next one still runs.
 */
using System.CommandLine;

namespace Tool;

/// <summary>The verb that loads all content and holds it to the rules.</summary>
public static class CheckVerb
{
    public static Command Create()
    {
        var command = new Command("check", "Loads all content and tests every rule that the code relies on.");
        command.SetAction(_ => Print(Run()));
        return command;
    }

    private static ContentReport Run()
    {
        var report = new ContentReport();
        using var game = new HeadlessGame();
        try
        {
            game.Launch(skipTutorial: true, beforeLoading: () => StringT.WasRead += report.NoteText);
            game.Settle();
        }
        catch (Exception failure) when (failure is DataException or PlayFailure)
        {
            report.Problems.Add(failure.Message);
            return report;
        }

        // False sorts before true, so UnusedContentCheck runs after all the others.
        foreach (var check in Discovery.AllOf<IContentCheck>().OrderBy(check => check is UnusedContentCheck))
        {
            try
            {
                check.Run(report);
                // Called inside the try, so that faults the game raises are reported under the
                // name of the check that has just run.
                game.ThrowFaults();
            }
            catch (Exception failure)
            {
                report.Problems.Add(
                    $"{check.GetType().Name}: {(failure is DataException ? failure.Message : failure)}");
            }
        }
        return report;
    }

    private static int Print(ContentReport report)
    {
        foreach (var (what, number) in report.Counts)
            Console.WriteLine($"{number,6} {what}");
        foreach (var problem in report.Problems)
            Console.Error.WriteLine(problem);
        Console.WriteLine(report.Problems.Count == 0 ? "The content is sound." : $"{report.Problems.Count} problems.");
        return report.Problems.Count == 0 ? 0 : 1;
    }
}
