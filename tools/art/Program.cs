/*
 * Turns the drawings of the art sets into SVG files under the content folder's art directory, and
 * on request into one PNG sheet. The command line is parsed first and hands its values to Draw,
 * whose result becomes the exit code. Draw renders and checks the whole selection before it
 * touches a file, so a refused run leaves the old art as it was.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Art;
using Host;

var patterns = new Argument<string[]>("patterns")
{
    Description = "Sprite names to draw, with * and ?. Without any, all are drawn and stale files are deleted.",
};
var sheet = new Option<FileInfo>("--sheet") { Description = "Also write the pictures as one contact sheet (PNG)." };
var cell = new Option<int>("--cell") { Description = "A picture's size on the sheet.", DefaultValueFactory = _ => 210 };
var command = new RootCommand("Draws the game's art into content/art.") { patterns, sheet, cell };
command.SetAction(options => Draw(options.GetValue(patterns) ?? [], options.GetValue(sheet), options.GetValue(cell)));
return command.Parse(args).Invoke();

static int Draw(string[] patterns, FileInfo? sheetFile, int cellSize)
{
    var folder = Directory.CreateDirectory(Path.Combine(ContentFolder.Find(), "art"));
    var pictures = ArtSets.Draw()
        .Where(picture => patterns.Length == 0
            || patterns.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, picture.Name, false)))
        .AsParallel().AsOrdered()
        .Select(picture => (picture.Name, Svg: picture.Drawing.ToSvg()))
        .ToList();
    if (pictures.Count == 0)
        return Fail("No picture has such a name.");
    // Names become file paths, so a duplicate would overwrite its twin. If none repeats, the
    // default pair has a null key and the pattern does not match.
    if (pictures.CountBy(picture => picture.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
        return Fail($"Two pictures are named {twice}.");

    // Only a full run may delete, since a filtered one would not redraw the rest.
    if (patterns.Length == 0)
        foreach (var file in folder.GetFiles("*.svg", SearchOption.AllDirectories))
            file.Delete();
    foreach (var (name, svg) in pictures)
    {
        var path = Path.Combine(folder.FullName, name + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, svg);
    }

    if (sheetFile != null)
    {
        var sheet = new ContactSheet(Drawing.FontFile, cellSize);
        // Drops the first folder from the label: "cast/rod" becomes "rod". A name without a slash
        // gives index -1, so it is kept whole.
        foreach (var (name, svg) in pictures)
            sheet.AddSvg(name[(name.IndexOf('/') + 1)..], svg);
        File.WriteAllBytes(sheetFile.FullName, sheet.ToPng());
    }
    Console.WriteLine($"Drew {pictures.Count} pictures.");
    return 0;
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
