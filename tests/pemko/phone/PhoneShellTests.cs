/// <summary>
/// Tests the phone itself: booting, closing, tilting, its app icons, its skin and the menu button
/// that announces news. Most tests call OpenPhone, which waits for the boot to end, and then act
/// through gestures or an icon's Toggle. Those about booting or the tutorial call Phone.Open
/// directly, since they need the moments that OpenPhone skips. The rehearsal tests compare
/// snapshots from Drawn, taken before, during and after PhoneLook, to show that the rehearsal
/// matches a real press and is fully undone.
/// </summary>
public sealed class PhoneShellTests : PhoneTest
{
    [Fact]
    public void BootsOnlyTheFirstTime()
    {
        Phone.Open();
        Game.Seconds(3.1f);
        // The first boot is still running after 3.1 seconds and is over by 3.5.
        Assert.False(Phone.launched);
        Game.Seconds(0.4f);
        Assert.True(Phone.launched);
        Phone.Close();
        Game.Seconds(1);
        Phone.Open();
        // The second opening is usable at once, with no frame stepped in between.
        Assert.True(Phone.tiltActive);
    }

    [Fact]
    public void EveryPictureOfTheOpenPhoneWasReadyBeforeItOpened()
    {
        OpenPhone();
        var shown = Phone.Entity.GetAll<Image>()
            .Where(image => image.Entity.ActiveInTree && image.Sprite != null)
            .Select(image => image.Sprite!)
            .ToList();

        // Finding the skin's texture in the list proves that the list was really gathered, as the
        // check below would pass on an empty one.
        Assert.Contains(GameData.Instance.phoneMaterial.texture, shown);
        Assert.All(shown, sprite => Assert.True(Assets.Rasters.Keeps(sprite), sprite.Name));
    }

    [Fact]
    public void ItsFirstPressIsRehearsedAsItWillLookAndLeavesNothingBehind()
    {
        var closed = Drawn();
        // PhoneLook puts the phone into its pressed look and returns the action that undoes it, so
        // the snapshot has to be taken before putBack runs.
        var putBack = UIController.Instance.PhoneLook();
        var rehearsed = (Drawn: Drawn(), Blur: UIController.Instance.blurPopup.Entity.Get<Fader>()!.Alpha);
        putBack();
        Assert.Equal(closed, Drawn());

        OpenPhone();
        Game.Play("press 'Map App'\nwait 0.1");
        // A real press on the map icon, held for 0.1 seconds, must draw the same graphics with the
        // same blur as the rehearsal did.
        Assert.Equal(rehearsed.Drawn, Drawn());
        Assert.Equal(rehearsed.Blur, UIController.Instance.blurPopup.Entity.Get<Fader>()!.Alpha);
    }

    [Fact]
    public void ItsRehearsedLookThatFailsPartWayLeavesNothingBehind()
    {
        var (closed, blur) = (Drawn(), UIController.Instance.blurPopup.Entity.Get<Fader>()!.Alpha);
        var listed = Save.locationsOnPhone;
        // The missing list makes PhoneLook throw partway through, so no undo action is returned
        // and it has to clean up by itself.
        Save.locationsOnPhone = null!;

        // The map's icon fails to tell whether it has news, once the phone is up and tilted and the icons before it out.
        Assert.Throws<NullReferenceException>(UIController.Instance.PhoneLook);
        // The list goes back before the comparison, so that the snapshots differ only by what the
        // rehearsal left behind.
        Save.locationsOnPhone = listed;
        Assert.Equal(closed, Drawn());
        Assert.Equal(blur, UIController.Instance.blurPopup.Entity.Get<Fader>()!.Alpha);
    }

    [Fact]
    public void NoAppCanBeOpenedWhileItBoots()
    {
        Phone.Open();
        // Checked on each frame until the tilt becomes active, so an icon that is clickable for a
        // single frame is caught as well.
        for (; !Phone.tiltActive; Game.Frames(1))
            Assert.DoesNotContain(Phone.apps, icon => Sight.PointToClick(icon.appBG.Entity) != null);
    }

    /// <summary>
    /// In turn: a short tap closes the phone, the same tap does nothing while closing is switched
    /// off, a press held for half a second is not a tap, and neither is a drag that ends on the
    /// backdrop.
    /// </summary>
    [Theory]
    [InlineData("click 50%,2%", true, true)]
    [InlineData("click 50%,2%", false, false)]
    [InlineData("press 50%,2%\nwait 0.5\nrelease", true, false)]
    [InlineData("press 50%,12%\nmove 50%,2% 0.05\nrelease", true, false)]
    public void OnlyAShortTapOnTheBackdropClosesIt(string gesture, bool closeActive, bool closes)
    {
        OpenPhone();
        Phone.closeActive = closeActive;
        Game.Play(gesture);
        Game.Frames(2);
        Assert.Equal(closes, Phone.phoneState == Phone.PhoneState.Closed);
    }

    [Fact]
    public void LeansTowardAHeldFingerAndComesBack()
    {
        OpenPhone();
        Game.Play("press 60%,90%\nwait 2");
        // The lean approaches its target gradually, so it is compared within a tolerance, unlike
        // the return to level below.
        Assert.True(Vector2.Distance(new Vector2(20, -5), Phone.body.Entity.Tilt) < 0.1f);
        Game.Play("release\nwait 2");

        // Level at last, and not ever so slightly turned: a turned phone is drawn through masks of its glass.
        Assert.Equal(Vector2.Zero, Phone.body.Entity.Tilt);
    }

    [Fact]
    public void TheWindowCoversTheIconsWhileTheScreenAppears()
    {
        OpenPhone();
        var icon = IconOf<MapApp>();
        icon.Toggle();
        Game.Until("the screen to appear", () => icon.app.AbsVisible);
        // On the first frame the screen is visible, the icon's window must already have its corner
        // and size, or the other icons would show around it.
        Assert.True(Vector2.Distance(icon.app.Box.WorldBounds.Min, icon.appBG.Box.WorldBounds.Min) < 0.01f);
        Assert.Equal(icon.app.Box.Size, icon.appBG.Box.Size);
    }

    [Fact]
    public void OneAppOpensAtATimeAndClosesWithThePhone()
    {
        OpenPhone();
        IconOf<ClickerApp>().Toggle();
        // The second toggle comes while the first app is still opening and must be ignored.
        IconOf<MessagesApp>().Toggle();
        Game.Seconds(2);
        Assert.Equal([IconOf<ClickerApp>()], Phone.apps.Where(icon => icon.opened));
        Phone.Close();
        Game.Seconds(1);
        Assert.DoesNotContain(Phone.apps, icon => icon.opened || icon.app.AbsVisible);
    }

    /// <summary>
    /// The map depends on the place as well as the step: at the Bed step it can be used at Home but
    /// not in the shop.
    /// </summary>
    [Theory]
    [InlineData(TutorialSteps.Farming, false, false, false)]
    [InlineData(TutorialSteps.Fishing, true, false, false)]
    [InlineData(TutorialSteps.Bounty, false, false, false)]
    [InlineData(TutorialSteps.Bed, true, true, false)]
    [InlineData(TutorialSteps.Bed, false, true, false, SLocation.RirasShop)]
    [InlineData(TutorialSteps.Done, true, true, true)]
    public void TheFirstDayHandsOutTheApps(
        int step, bool map, bool punchcard, bool options, SLocation at = SLocation.Home)
    {
        Game.Visit(at);
        // Marking the phone as launched skips the first boot, so the icons can be read right after
        // Open.
        Phone.launched = true;
        Tutorial.TutorialStep = step;
        Phone.Open();
        Assert.Equal(
            (map, punchcard, options),
            (IconOf<MapApp>().appBG.Interactable, IconOf<PunchcardApp>().Entity.Active,
                IconOf<OptionsApp>().Entity.Active));
    }

    [Fact]
    public void TheFirstChangeOfSkinGivesBackTheDefaultOneEvenIntoAFullBag()
    {
        // Without a phone save no skin has been chosen yet, which makes this the first change.
        Save.phoneSave = null;
        var skin = ItemData.Instance.items.OfType<PhoneSkin>().First(item => item.Openable);
        Save.items.TryAdd(skin, 1);
        FillBag();
        skin.Open(0);
        Game.Frames(5);
        // The restart shows that the skin, the texture and the bag's contents come from the save
        // and not from memory.
        Game.Restart();
        Assert.Equal(skin.ID, Save.phoneSave!.skinID);
        Assert.Equal($"PhoneSkins/{skin.TrueName}", GameData.Instance.phoneMaterial.texture!.Name);
        Assert.Equal(1, Save.items.GetQuantity(ItemInventory.InvType.ITEM, ItemIds.DefaultPhoneSkin));
        // The opened skin leaves the bag as the default one enters it.
        Assert.Equal(0, Save.items.GetQuantity(skin));
    }

    [Fact]
    public void TheMenuButtonShowsNewsUntilItIsRead()
    {
        var button = UIController.Instance.MenuBar.buttons.OfType<PhoneButton>().Single();
        // Locations and the punchcard are silenced first, so that messages are the only possible
        // source of news.
        Save.locationsOnPhone.ForEach(listed => listed.seen = true);
        Save.punchcard.rewards[0].claimed = true;
        // An unread message followed by a read one does not count as news, so the button stays
        // quiet until a new message is added at the end.
        var messages = CharEnum.Rira.GetNPC()!.Save.messages = [new(), new() { read = true }];
        Game.Frames(2);
        Assert.False(button.notificationActive);
        messages.Add(new());
        Game.Frames(2);
        Assert.Equal(IconOf<MessagesApp>().window.Color, button.screen.Color);

        var contacts = OpenApp<MessagesApp>().contacts;
        var row = contacts.options.Single().optionObject;
        row.Get<Button>()!.Click();
        // The message card starts out from the position of the row that was clicked.
        Assert.True(Vector2.Distance(row.Position2D, contacts.messageViewer.card.Box.Position2D) < 0.01f);
        // Opening the conversation marks all its messages as read, the older unread one included.
        Assert.All(messages, message => Assert.True(message.read));
        Assert.False(IconOf<MessagesApp>().app.NotificationActive);
    }

    /// <summary>What is drawn of the phone, and how: through any faders, and turned or not.</summary>
    private static string[] Drawn() =>
    [
        .. Phone.Entity.GetAll<Graphic>()
            .Where(graphic => graphic.Enabled && graphic.Entity.ActiveInTree && graphic.Color.A > 0
                && Fader.Over(graphic.Entity).Alpha > 0 && graphic.Entity.LocalToWorld.GetDeterminant() != 0)
            .Select(graphic => $"{graphic.Entity.Name} {graphic.Entity.LocalToWorld.M21 != 0}"),
    ];
}
