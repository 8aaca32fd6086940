/*
 * Tours the village once for each pairing of hour and window shape and puts the captured screens
 * on sheets. Draw sets the hour and the size, and Tour then visits one sheet's share of locations
 * under those settings.
 */
namespace Tool;

/// <summary>Every location as the game shows it, by day and by night, in a tall window and in a wide one.</summary>
public sealed class LocationSheets : ISheets
{
    private static readonly (string Name, int Hour)[] Times = [("day", 14), ("night", 22)];

    /// <summary>
    /// PerSheet limits the locations on a sheet: 14 of them would fill two tall sheets (12 and 2)
    /// or three wide ones (6, 6 and 2).
    /// </summary>
    private static readonly (string Name, int Width, int Height, int PerSheet)[] Windows =
        [("tall", 290, 516, 12), ("wide", 880, 495, 6)];

    public IEnumerable<(string Name, ContactSheet Sheet)> Draw(HeadlessGame game)
    {
        foreach (var (time, hour) in Times)
        {
            game.AwayUntil(hour);
            foreach (var (window, width, height, perSheet) in Windows)
            {
                game.Resize(width, height);
                // The longer side becomes the cell size, 516 for tall and 880 for wide, so a
                // capture fits without being shrunk.
                foreach (var (page, locations) in ShortCuts.Village.Chunk(perSheet).Index())
                    yield return (
                        $"locations-{time}-{window}-{page + 1}", Tour(game, locations, Math.Max(width, height)));
            }
        }
    }

    private static ContactSheet Tour(HeadlessGame game, SLocation[] locations, int cellSize)
    {
        var sheet = SheetVerb.NewSheet(cellSize);
        foreach (var location in locations)
        {
            game.Visit(location);
            // Lets a second of play pass after the visit, before the screen is captured.
            game.Seconds(1);
            sheet.AddPng(location.ToString(), Engine.Current.Capture().ToPng());
        }
        return sheet;
    }
}
