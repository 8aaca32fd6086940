/*
 * Defines the sheet command, which finds the ISheets classes, lets each draw in a game of its own
 * and writes the results as PNG files. NewSheet is shared by the families, so that their sheets
 * use the same font.
 */
using System.CommandLine;

namespace Tool;

/// <summary>The verb that draws contact sheets.</summary>
public static class SheetVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the sheets go." };
        var only = new Option<string>("--only") { Description = "One family, such as Furniture, Art or Location." };
        var command = new Command("sheet", "Draws each piece, pose, icon and location on contact sheets.")
        {
            folder, only,
        };
        command.SetAction(options => Draw(options.GetRequiredValue(folder), options.GetValue(only) ?? ""));
        return command;
    }

    public static ContactSheet NewSheet(int cellSize) =>
        new(Path.Combine(Assets.Folder, "fonts", "Nunito-ExtraBold.ttf"), cellSize);

    private static int Draw(DirectoryInfo folder, string family)
    {
        // Matches the start of the class name in any case: art finds ArtSheets, a finds
        // ActivitySheets too, and the empty default finds all.
        var wanted = Discovery.AllOf<ISheets>()
            .Where(sheets => sheets.GetType().Name.StartsWith(family, StringComparison.OrdinalIgnoreCase)).ToList();
        if (wanted is [])
        {
            Console.Error.WriteLine($"There is no family called {family}.");
            return 1;
        }

        folder.Create();
        foreach (var sheets in wanted)
        {
            // A new game for each family keeps the hour, window size and furniture that one leaves
            // behind from the next.
            using var game = new HeadlessGame();
            game.Start(skipTutorial: true);
            // Families that draw lazily have each sheet written before the next is made.
            foreach (var (name, sheet) in sheets.Draw(game))
            {
                var file = Path.Combine(folder.FullName, name + ".png");
                File.WriteAllBytes(file, sheet.ToPng());
                Console.WriteLine(file);
            }
            // Checked after the family's files are written, so they remain on disk if this throws.
            game.ThrowFaults();
        }
        return 0;
    }
}
