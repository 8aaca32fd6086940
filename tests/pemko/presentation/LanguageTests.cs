/// <summary>The interface in each of its languages, in the narrowest window.</summary>
public sealed class LanguageTests
{
    /// <summary>A label may shrink to fit, but no further than this.</summary>
    private const float LeastFontSize = 26;

    /// <summary>
    /// The phone tour turns each name into a click on '&lt;name&gt; App', first to open the app and
    /// then to put it away, and uses the bare name to label faults.
    /// </summary>
    private static readonly string[] Apps =
        ["Messages", "Punchcard", "Map", "Photos", "Album", "Clicker", "Clock", "Fishing", "Style"];

    /// <summary>
    /// The rows come from the enum, so a language added there is tested without a change here. Only
    /// CUSTOM is left out.
    /// </summary>
    public static TheoryData<StringT.Language> Languages =>
        [.. Enum.GetValues<StringT.Language>().Except([StringT.Language.CUSTOM])];

    /// <summary>
    /// The language is stored by the first start and has to be taken up again by the second.
    /// Nothing is asserted: the test rests on the last step finding "Kaufen" in the shop's viewer.
    /// </summary>
    [Fact]
    public void Screens_built_before_the_save_is_read_follow_its_language()
    {
        using var game = new TestGame();
        game.Play("""
            language de-AT
            start skip-tutorial
            quit
            start
            """);
        game.Visit(SLocation.RirasShop);
        game.Play("click ShopFurniture#4\nuntil \"Kaufen\"");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_label_fits_and_can_be_read(StringT.Language language)
    {
        // The window is narrowed before the launch, so the letter too is laid out at that width.
        using var game = new TestGame();
        game.Resize(412, 960);
        game.Launch();
        StringT.SetLanguage(language);
        game.Until("the letter", () => BaseGame.instance.letter.Visible);
        // Faults is lazy, so ToList makes it read the labels now, while the letter is still on
        // screen.
        var faults = Faults("letter").ToList();

        game.Kill();
        game.StoredSave = "";
        // The fields are set between quit and the second start, so that start reads them. The
        // doubled dollar sign keeps the single braces of the JSON literal, and the D format writes
        // the language as its number.
        game.Play($$"""
            start skip-tutorial
            quit
            set save language {{language:D}}
            set save diarySaves [{"num":50,"diaryAchievedOA":46450,"state":1}]
            set save gachaSaves [{"setID":0,"ID":0}]
            start
            """);
        // The tours are lazy iterators. Each one stops at a yield with its screen open, the loop
        // body inspects that screen, and only the next step closes it. Turning the chain into a
        // list first would run all the tours before a single label was checked.
        foreach (var screen in Menus(game).Concat(Cards(game)).Concat(Announcements(game)).Concat(Phone(game)))
        {
            game.Seconds(1.5f);
            faults.AddRange(Faults(screen));
        }
        // Guards the whole run: had the save brought back another language, the labels checked
        // above would have been the wrong ones.
        Assert.Equal(language, StringT.language);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Yields one message for each label that overflows or is drawn too small. A screen without
    /// labels fails outright, since it would otherwise pass unchecked.
    /// </summary>
    private static IEnumerable<string> Faults(string screen)
    {
        var labels = UI.VisibleLabels().ConvertAll(seen => seen.Label);
        Assert.NotEmpty(labels);
        foreach (var label in labels)
        {
            // The tallest character, divided by the line height, gives the size at which the label
            // is really drawn, after any shrinking.
            var size = label.Characters.ToArray().Max(character => character.Quad.Height) / TextLayout.LineHeight;
            // Overflow is reported first, so a label gives at most one fault. The size limit is
            // the lower of 26 and one below the label's own size: a label set at 40 may go down to
            // 26, one set at 20 only to 19.
            if (label.Overflows)
                yield return $"{screen}: \"{label.PlainText}\" overflows {label.Entity.Name}.";
            else if (size < Math.Min(LeastFontSize, label.FontSize - 1))
                yield return $"{screen}: \"{label.PlainText}\" has shrunk to {size:0}.";
        }
    }

    // Each of the tours opens a screen, pauses with its name, and puts it away again.
    private static IEnumerable<string> Menus(TestGame game)
    {
        game.Visit(SLocation.Farm);
        game.Play("click Edit");
        yield return "farm bag";
        game.Play("click Edit\nwait 1");

        game.Visit(SLocation.RirasShop);
        game.Play("click Options");
        yield return "options";
        game.Play("key escape\nclick Bag");
        yield return "bag";
        game.Play("key escape\nwait 0.5\nclick ShopFurniture#4");
        yield return "viewer";
        game.Play("click 'Close viewer'\nwait 0.5");

        game.Visit(SLocation.TownHall);
        game.Play("click 'Bounty Board'");
        yield return "bounty board";
        game.Play("click 'Close board'\nwait 1");
    }

    private static IEnumerable<string> Cards(TestGame game)
    {
        var ui = UIController.Instance;
        InfoPopup.Info[] cards =
        [
            NotificationData.Instance.notifInfo,
            ui.CarrotHandler.notEnoughCarrots,
            new() { title = ui.Inventory.fullBagTitle, description = ui.Inventory.fullBagDesc },
            FirstDay<InfoPopup.Info>(nameof(SlyTutorial.stealingInfo)),
            FirstDay<InfoPopup.Info>(nameof(FishingTutorial.fishingInfo)),
        ];
        foreach (var card in cards)
        {
            ui.Info.ShowInfo(card);
            yield return "info card";
            // Closed without a transition, so the next card starts from an empty screen.
            ui.Info.CloseImmediate();
        }
    }

    private static IEnumerable<string> Announcements(TestGame game)
    {
        BlurbLayers.Announce(FirstDay<StringT>("banner"), FirstDay<Sprite>("bannerPicture")).Run();
        yield return "banner";
        UIController.Instance.Blurb.CloseImmediate();

        var reveal = UIController.Instance.GetPopup<GachaPopup>()!;
        reveal.ShowGacha(GachaData.Instance.Prizes.MaxBy(prize => prize.rarity)!, bSkin: false);
        yield return "capsule";
        // Three clicks lead from the closed capsule to the prize, and the one after the yield puts
        // the popup away.
        game.Play("repeat 3\nclick 'Open capsule'\nend");
        yield return "prize";
        game.Play("click 'Open capsule'\nwait 2");

        // The file only sets the number of rounds. ShowAd is not told which item to show.
        foreach (var _ in GameContent.Reader.File("adverts.yaml").Items)
        {
            Routines.Start(AdManager.instance.ShowAd(_ => { }));
            game.Seconds(2);
            yield return "advert";
            game.Play("click 'Close advert'\nwait 1");
        }
    }

    private static IEnumerable<string> Phone(TestGame game)
    {
        PemkoSave.Get.locationsOnPhone =
            [.. PhoneData.Instance.map.Select(pin => new LocationLock(pin.Location, true))];
        // The greeting is caught 0.4 seconds after the click, and the phone itself two seconds
        // later.
        game.Play("click Phone\nwait 0.4");
        yield return "greeting";
        game.Seconds(2);
        yield return "phone";
        foreach (var app in Apps)
        {
            game.Play($"click '{app} App'\nwait 1");
            yield return app;
            game.Play($"click '{app} App'\nwait 1");
        }

        game.Play("click 'Photos App'\nclick 'Camera Tab'");
        yield return "camera";
        game.Play("click 'Photos App'\nwait 1\nclick 'Punchcard App'\nwait 3");
        var punchcard = Stage.Root.GetAll<PunchcardApp>()[0];
        // Only the big text nodes are shown, one after another, with the app left open between
        // them.
        foreach (var page in punchcard.punchcardDialogue.SelectMany(note => note.nodes).OfType<PunchcardBigText>())
        {
            Routines.Start(punchcard.ShowPunchcardText(page));
            yield return "punchcard note";
        }
    }

    /// <summary>
    /// Searches the activities of the whole cast in file order and reads the value of the first
    /// that has the key. Two keys may therefore come from different activities, and a key that none
    /// has makes First throw.
    /// </summary>
    private static T FirstDay<T>(string key) => GameContent.Reader.Read<T>(
        GameContent.Reader.File("first-day/activities.yaml").Pairs.SelectMany(cast => cast.Value.Items)
            .First(activity => activity.Has(key))[key]);
}
