namespace Tool;

/// <summary>Every location as the game shows it, by day and by night, in a tall window and in a wide one.</summary>
public sealed class LocationSheets : ISheets
{
    private static readonly (string Name, int Hour)[] Times = [("day", 14), ("night", 22)];
    private static readonly (string Name, int Width, int Height)[] Windows = [("tall", 338, 600), ("wide", 880, 495)];

    public IEnumerable<(string Name, ContactSheet Sheet)> Draw(HeadlessGame game)
    {
        foreach (var (time, hour) in Times)
        {
            game.Away(game.World.Clock.Now.Date.AddHours(hour) - game.World.Clock.Now);
            foreach (var (window, width, height) in Windows)
            {
                game.Resize(width, height);
                foreach (var (page, locations) in Enum.GetValues<SLocation>().Chunk(width > height ? 7 : 13).Index())
                {
                    var sheet = SheetVerb.NewSheet(Math.Max(width, height));
                    foreach (var location in locations)
                    {
                        game.Visit(location);
                        sheet.AddPng(location.ToString(), Engine.Current.Capture().ToPng());
                    }
                    yield return ($"locations-{time}-{window}-{page + 1}", sheet);
                }
            }
        }
    }
}
