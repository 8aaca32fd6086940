/// <summary>Loads all designer data into the data assets.</summary>
public static class GameContent
{
    /// <summary>In the order of loading: each may use the assets of those before it, and the names of all.</summary>
    private static IContentSource[] Sources() =>
    [
        new SettingsContent(),
        new AudioContent(),
        new GameDataContent(),
        new ItemContent(),
        new GachaContent(),
        new FurnitureContent(),
        new DiaryContent(),
        new PhoneContent(),
        new PlaceContent(),
        new ConversationContent(),
        new CharacterContent(),
    ];

    /// <summary>The reader through which the data came, for screens that have a file of their own.</summary>
    public static DataReader Reader { get; private set; } = null!;

    public static DataReader Load()
    {
        var reader = Reader = NewReader();
        reader.Prefetch("languages");

        var sources = Sources();
        foreach (var source in sources)
            source.DeclareNames(reader);
        foreach (var source in sources)
            source.Load(reader);
        return reader;
    }

    /// <summary>A reader that knows the palette's colours by name.</summary>
    public static DataReader NewReader()
    {
        var reader = new DataReader(Assets.DataFolder);
        foreach (var color in typeof(Palette).GetFields())
            reader.Colors[color.Name] = (Color)color.GetValue(null)!;
        return reader;
    }
}
