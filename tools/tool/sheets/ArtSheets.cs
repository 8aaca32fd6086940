namespace Tool;

/// <summary>
/// The poses, icons and other pictures as they are drawn, by folder; a flipbook shows its first frame.
/// </summary>
public sealed class ArtSheets : ISheets
{
    private const int PicturesPerSheet = 80;

    /// <summary>These are better seen assembled, on their own sheets.</summary>
    private static readonly string[] Assembled = ["furniture", "places"];

    public IEnumerable<(string Name, ContactSheet Sheet)> Draw(HeadlessGame game)
    {
        var folders = Assets.SpriteNames.Where(name => !IsLaterFrame(name)).Order().GroupBy(name => name.Split('/')[0]);
        foreach (var folder in folders.ExceptBy(Assembled, folder => folder.Key))
        {
            foreach (var (page, names) in folder.Chunk(PicturesPerSheet).Index())
            {
                var sheet = SheetVerb.NewSheet(170);
                foreach (var name in names)
                    sheet.AddPng(name[(folder.Key.Length + 1)..], Assets.Sprite(name).ToPng());
                yield return ($"{folder.Key}-{page + 1}", sheet);
            }
        }
    }

    private static bool IsLaterFrame(string name) => int.TryParse(name.Split('-')[^1], out var frame) && frame > 0;
}
