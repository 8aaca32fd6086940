/*
 * Checks where a text gets its words: its own field, a language file, the device's tag, baked
 * tables or a sheet fetched from the network. The base class starts an engine and resets the
 * static state before a test, so that a test can set the static language itself. The sheet test
 * depends on order, since the load runs as a routine and its words appear only after frames have
 * run.
 */
using static Trelvin.StringT;

namespace Trelvin.Tests;

public sealed class LocalisedTextTests : FrameworkTest
{
    /// <summary>
    /// The key k?1 of the link loaded below stands here as k%3F1, because a bare question mark
    /// would begin the query.
    /// </summary>
    private const string Address = "https://sheets.invalid/spreadsheets/d/k%3F1/gviz/tq?tqx=out:csv&range=A:C";

    [Theory]
    [InlineData(Language.FR, "Carotte")]
    [InlineData(Language.GER, "Möhre")]
    [InlineData(Language.KOR, "Carrot")]
    [InlineData(Language.CUSTOM, "Carrot")]
    [InlineData((Language)14, "Carrot")]
    public void ATextComesFromItsFieldThenItsLanguagesFileThenEnglish(Language chosen, string shown)
    {
        using var content = new TempFolder();
        Directory.CreateSymbolicLink(content["fonts"], Path.Combine(Assets.Folder, "fonts"));
        Directory.CreateDirectory(content["data/languages"]);
        File.WriteAllText(content["data/languages/FR.yaml"], "Carrot: Carotte");
        // This word must lose: the text has a GER field of its own, and the file serves only where
        // the field is lacking, as for FR.
        File.WriteAllText(content["data/languages/GER.yaml"], "Carrot: Karotte");
        Start(World.Outside, new AssetLibrary(content.Path));
        var text = new DataReader(Assets.DataFolder).Read<StringT>(DataNode.Parse("{EN: Carrot, GER: Möhre}"));

        SetLanguage(chosen);

        Assert.Equal((shown, $"{(int)chosen}"), (text.Get, World.Store.Get("lang")));
    }

    [Theory]
    [InlineData("zh", Language.CNSimplified)]
    [InlineData("zh-Hans-HK", Language.CNSimplified)]
    [InlineData("zh_TW", Language.CNTaiwan)]
    [InlineData("pt-PT", Language.ptBR)]
    [InlineData("ms", Language.EN)]
    [InlineData("", Language.EN)]
    public void TheDevicesTagChoosesTheLanguage(string tag, Language expected)
    {
        World.Device.Language = tag;
        Assert.Equal(expected, PullSystemLanguage());
    }

    [Fact]
    public void ALabelTakesTheFontOfItsLanguageOrKeepsTheOneItHas()
    {
        var label = new Label { Weight = FontWeight.Bold };
        var switcher = new FontSwitcher
        {
            textComponents = [label],
            presets = [new FontPreset { languages = [Language.RU], fontAsset = FontWeight.ExtraBold }],
        };
        // The only preset is for Russian and the language is still another, so the label stays
        // Bold.
        switcher.SetFont();
        Assert.Equal(FontWeight.Bold, label.Weight);

        language = Language.RU;
        switcher.SetFont();
        Assert.Equal(FontWeight.ExtraBold, label.Weight);
    }

    [Fact]
    public void BakedTextsSurviveExportAndImport()
    {
        List<StringT> texts = [Text("c", 0, 7), Text("a", 0, 3), Text("b", 0, 5)];
        BakeInternalID(texts, 2);
        new StringTWrapper { texts = texts }.ExportAsFile("texts");

        // Baking gives category 2 and the places 0, 1, 2 in the order a, b, c, replacing the old
        // places 3, 5, 7.
        Assert.Equal(
            [("a", 2, 0), ("b", 2, 1), ("c", 2, 2)],
            StringTWrapper.FromFile("texts")!.texts.Select(text => (text.ID, text.categoryID, text.internalID)));
    }

    [Fact]
    public void ACustomSheetIsFetchedParsedOverFramesAndForgivenItsBadLines()
    {
        TrelvinSettings.Instance = new TrelvinSettings { spreadsheetHost = "sheets.invalid" };
        // The third heading becomes the language's name. Neither the row of category 12 nor the
        // row with a single cell may stop the reading before the song, whose quoted cell runs over
        // three lines.
        World.Network.Documents[Address] = """
            "Category","ID","Pirate"
            "0","hello","Ahoy, matey"
            "12","stray","No such category"
            "0"
            "1","song","Yo
            ho
            ho"
            """;
        language = Language.CUSTOM;
        var (hello, song) = (Text("hello", 0, 0), Text("song", 1, 0));

        Routines.Start(LoadCustomTranslation("https://sheets.invalid/spreadsheets/d/k?1/edit"));
        var custom = StringT.CustomTranslation!;
        // The translation object is there at once but holds no words yet, so the song still shows
        // its English.
        Assert.Equal(("song", false), (song.Get, custom.notUpdated));

        Frames(10);
        Assert.Equal(("Pirate", "Ahoy, matey", "Yo\nho\nho"), (custom.languageName, hello.Get, song.Get));
        Assert.Equal("stray", Text("stray", 12, 0).Get);
        Assert.Contains("\"notUpdated\":true", World.Files.ReadText("customTranslation.json"));

        Routines.Start(LoadCustomTranslation("missing"));
        Assert.Same(custom, StringT.CustomTranslation);
    }

    private static StringT Text(string id, int category, int place) =>
        new(id, id) { categoryID = category, internalID = place };
}
