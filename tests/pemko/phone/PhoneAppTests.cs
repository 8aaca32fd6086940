/// <summary>
/// Exercises the phone's apps: map, options, picture feed and camera, gacha album, clicker and
/// clock. A test usually prepares the save and the player's place first, opens the app through the
/// base class, and then reads its controls. Animations are waited out by stepping the game. Values
/// that must last are read back from the save, after a short wait or a restart. The camera and
/// sharing tests start from OpenCamera, which supplies the place and the picture they need.
/// </summary>
public sealed class PhoneAppTests : PhoneTest
{
    [Fact]
    public void TheMapRevealsNewPlacesAndCountsTheFarmAsHome()
    {
        Game.Visit(SLocation.Farm);
        Save.locationsOnPhone = [new(SLocation.Home, true), new(SLocation.Pier, false)];
        var map = OpenApp<MapApp>();
        Assert.False(map.NotificationActive);
        // Pier is listed but not yet seen, so its button starts at zero scale and grows during the
        // reveal.
        Assert.Equal(Vector2.Zero, map.GetButton(SLocation.Pier)!.Box.LocalScale);
        Game.Until("the reveal", () => map.mapGroup.Interactable);
        // Home is on the map too but does not count here, since the player is already there: the
        // farm is treated as home.
        Assert.Equal(
            [SLocation.Pier],
            map.locationButtons.Where(place => place.Box.LocalScale == Vector2.One && place.button.Interactable)
                .Select(place => place.location));
        Assert.Equal(map.GetButton(SLocation.Home)!.Box.AnchoredPosition, map.pemko.Box.AnchoredPosition);
    }

    [Theory]
    [InlineData(1080, 1920, SLocation.Home, SLocation.RirasShop)]
    [InlineData(1920, 1080, SLocation.Home, SLocation.RirasShop)]
    [InlineData(1080, 1920, SLocation.RirasShop, SLocation.TownHall)]
    [InlineData(1920, 1080, SLocation.TownHall, SLocation.Pier)]
    [InlineData(1080, 1920, SLocation.RirasShop, null)]
    [InlineData(1080, 1920, SLocation.TownHall, null)]
    public void TheMapComesToRestWithWhatItRevealedAndNoPlaceCutAtTheEdge(
        int width, int height, SLocation here, SLocation? revealed)
    {
        Game.Resize(width, height);
        Game.Visit(here);
        var order = PhoneData.Instance.map.Select(pin => pin.Location).ToList();
        var last = order.IndexOf(revealed ?? here);
        // Every place up to the last one is listed, and only the revealed one is unseen. With
        // nothing revealed the list ends at the player's own place, and all of it is seen, because
        // no place equals null.
        Save.locationsOnPhone = [.. order.Take(last + 1).Select(place => new LocationLock(place, place != revealed))];
        var map = OpenApp<MapApp>();
        Game.Until("the map to come to rest", () => map.mapGroup.Interactable);
        Game.Seconds(0.5f);

        var view = map.mapScroll.Viewport.ScreenBounds;
        // A place's bounds include its name tag, so a tag cut off by the edge counts as a cut
        // place.
        var shown = map.locationButtons.Where(place => place.state != 0).ToDictionary(
            place => place.location, place => place.Box.ScreenBounds.Union(((Box)place.Box.Find(MapAppView.TagName)!).ScreenBounds));
        bool Whole(SLocation place) => view.Intersection(shown[place]) == shown[place];
        // A place may lie wholly outside the view or wholly inside it, but not across its edge.
        Assert.Equal<SLocation>([], shown.Keys.Where(place => shown[place].Overlaps(view) && !Whole(place)));
        Assert.True(Whole(here) && (revealed == null || Whole(revealed.Value)));
    }

    [Fact]
    public void OptionsApplyAtOnceAndAreKept()
    {
        var options = OpenApp<OptionsApp>();
        options.tiltSlider.Value = 12.7f;
        options.scrollX.Value = -5;
        Game.Play("click 'Colour 3'");
        // The slider's 12.7 comes out as a tilt factor of 24, twice its whole part, and the scroll
        // value of -5 below as a hundredth of itself.
        Assert.Equal((24f, options.colors[3].color), (Phone.tiltFactor, Phone.phoneBG.Color));
        Assert.Equal(-0.05f, Phone.phoneBGPattern.scrollSpeed.X, 5);
        Assert.False(options.debugItems.Active);
        Game.Play("wait 0.1\nexpect save phoneSave.tiltFactor 24\nexpect save phoneSave.bgColorID 3");
    }

    [Fact]
    public void TheFeedScrollsThroughEveryPictureNewestFirst()
    {
        Save.diarySaves = [.. Enumerable.Range(0, 12)
            .Select(num => new DiarySave { num = num, state = DiarySave.DiaryState.Shown })];
        var photos = OpenApp<RerazivApp>();
        var feed = photos.rerazivMenu;
        Assert.False(photos.NotificationActive);
        Assert.Equal(11, feed.options[0].loadedItem.num);
        photos.diaryScroll.NormalizedPosition = 1;
        // The feed needs some frames to follow the scroll before its height and posts can be
        // compared.
        Game.Frames(5);
        Assert.Equal(feed.totalSpacing, feed.content.Height, 0.5f);
        // Single also proves that the oldest picture is shown by one post and no more.
        var oldest = feed.options.Single(post => post.loadedItem.num == 0);
        Assert.Equal(photos.diaryScroll.Viewport.WorldBounds.Y, oldest.optionObject.WorldBounds.Y, 0.01f);
    }

    [Fact]
    public void TheCameraNeverJumpsNorLeavesTheLocation()
    {
        var view = OpenCamera().camScroll;
        view.Press(0, default);
        view.Move(0, new Vector2(100, 0));
        Game.Frames(1);
        view.Lift(0);
        var rest = view.cam.Entity.Position2D;
        // The first finger was lifted at 100 and comes down again at 0. The view must measure from
        // the new press, or it would jump by the difference.
        view.Press(0, default);
        Game.Frames(1);
        Assert.Equal(rest, view.cam.Entity.Position2D);

        view.Press(1, new Vector2(300, 0));
        view.Move(1, new Vector2(100, 0));
        // The second finger goes from 300 to 100 while the first stays at 0, so the gap shrinks by
        // 200 and the zoom value grows by 2, a hundredth of that.
        Assert.Equal(view.zoomStart + 2, view.currZoom, 3);
        // With the first finger gone the other one carries on the drag, and the handover itself
        // must not move the view.
        view.Lift(0);
        Game.Frames(1);
        Assert.Equal(rest, view.cam.Entity.Position2D);

        view.Move(1, new Vector2(9000, -9000));
        Game.Seconds(1);
        var place = SLocation.Home.GetSublocation()!;
        // The huge drag is stopped at the location's left and upper limits. The camera's Size
        // serves as half the view's extent in both directions.
        Assert.Equal(place.minX, view.cam.Entity.Position.X - view.cam.Size, 3);
        Assert.Equal(place.yPos + 6.815f, view.cam.Entity.Position.Y + view.cam.Size, 3);
    }

    [Fact]
    public void TheZoomSliderComesCloserTowardItsPlusEndAndFollowsAPinch()
    {
        var photos = OpenCamera();
        var (view, slider) = (photos.camScroll, photos.zoomSlider);
        var row = slider.Entity.Parent!;
        Assert.True(row.Find("Near")!.LocalPosition.X > slider.Entity.LocalPosition.X);
        Assert.True(row.Find("Far")!.LocalPosition.X < slider.Entity.LocalPosition.X);
        Assert.Equal(2.454f, view.currZoom, 3);

        slider.Value = slider.Max;
        // A smaller zoom value means a closer view, so the slider's maximum gives 1 and its
        // minimum 6.815.
        Assert.Equal(1, view.currZoom);
        slider.Value = slider.Min;
        Assert.Equal(6.815f, view.currZoom, 3);
        Game.Seconds(1);

        // Fingers drawn 300 apart bring the view 3 closer, and the knob toward the plus end with it.
        view.Press(0, default);
        view.Press(1, new Vector2(100, 0));
        view.Move(1, new Vector2(400, 0));
        Assert.Equal(3.815f, view.currZoom, 3);
        // The zoom runs from 1 to 6.815, a span of 5.815, and the pinch has covered 3 of it, so
        // the knob stands at about 0.516.
        Assert.Equal(3 / 5.815f, slider.Normalized, 3);
    }

    [Fact]
    public void SharingWritesThePictureAndSaysSoUnlessAViewerHoldsTheFile()
    {
        var photos = OpenCamera();
        Game.Play("click Share\nclick Share");
        Assert.Equal((Platform.Files.PathOf("share.png"), "#pemkotravolo"), Game.World.Shared[1]);
        var photo = TrelvinTools.LoadImage("share.png");
        // Two differing pixels show that a picture was written and not one flat colour.
        Assert.NotEqual(photo.ColorAt(10, 10), photo.ColorAt(360, 500));
        Game.Play("wait 0.3\nexpect \"Photo saved, tag copied\"");
        Game.Seconds(3);
        Assert.Equal(0, photos.shareNotice.Alpha);

        ((MemoryFiles)Platform.Files).Locked = true;
        Game.Play("click Share\nwait 0.3\nexpect \"The photo could not be saved\"");
        // The failed attempt hands nothing on, so the count stays at the two earlier shares.
        Assert.Equal(2, Game.World.Shared.Count);
    }

    [Fact]
    public void TheAlbumShowsTheGoldenTwinUntilItIsReopened()
    {
        var prize = GachaData.Instance.gachaSets[0].gachapon[4];
        Save.gachaSaves = [new() { ID = 4, bSkin = true }];
        var album = OpenApp<GachaApp>().gachaMenu;
        // One cell is interactable because the save holds a single prize, and the same cell object
        // is read again after the app reopens.
        var cell = Assert.Single(album.options[0].gachaViews, view => view.button.Interactable);
        Game.Play("click Golden");
        cell.button.Click();
        Assert.Same(prize.GetBSkin()!.gachaSprite, album.viewer.gachaArt.Sprite);
        CloseApp<GachaApp>();
        OpenApp<GachaApp>();
        Assert.False(album.viewer.AbsVisible);
        Assert.Same(prize.GetGacha(), cell.Figure);
    }

    [Fact]
    public void TheClickerChargesWhatItShowsAndKeepsItsCount()
    {
        Save.clickerSave = new() { value = 45 };
        var clicker = OpenApp<ClickerApp>();
        var hoe = clicker.upgradeMenu.options[1].row;
        Assert.Equal(("45", "Level: 0", "Cost: 46"), (clicker.clickerText.Text, hoe.level.Text, hoe.cost.Text));
        // With 45 against a cost of 46 this buys nothing. The next tap adds 1, the purchase takes
        // all 46, and a tap is then worth 3, which is the value expected after the restart.
        clicker.BuyPrgUpgrade(1);
        Assert.False(hoe.button.Interactable);
        clicker.Tap();
        hoe.button.Click();
        Game.Play("wait 0.1\nexpect save clickerSave.prgUpgradesBought[1] 1");
        clicker.Tap();
        CloseApp<ClickerApp>();
        Game.Restart();
        Assert.Equal((BigNumber)3, Save.clickerSave.value);

        // This time the game restarts with the app still open, and the tap must be kept all the
        // same.
        OpenApp<ClickerApp>().Tap();
        Game.Restart();
        Assert.Equal((BigNumber)6, Save.clickerSave.value);
    }

    [Fact]
    public void FertiliserSpeedsTheClickersTicksUp()
    {
        var clicker = OpenApp<ClickerApp>();
        (Save.clickerSave, clicker.time) = (new() { prgUpgradesBought = [10, 0, 4] }, 0);
        // The tick timer was set to zero along with the new save, so time spent opening the app
        // cannot add to the count.
        Game.Seconds(3.1f);
        Assert.Equal("12", clicker.clickerText.Text);
    }

    [Fact]
    public void TheClockIconTellsTheTime()
    {
        SetClock("2027-03-10 15:30");
        OpenPhone();
        var hands = (ClockApp)IconOf<ClockScreen>();
        // At 15:30 the hour hand has turned 15.5 × 30 = 465 degrees, not wrapped at a full turn,
        // and the minute hand 30 × 6 = 180. Clockwise is negative.
        Assert.Equal(-465, hands.hourHand.Rotation, 0.1f);
        Assert.Equal(-180, hands.minuteHand.Rotation);
    }

    /// <summary>
    /// Opens the photo app on its camera tab at Home with one shown picture in the diary, and waits
    /// until the tab has settled.
    /// </summary>
    private RerazivApp OpenCamera()
    {
        Game.Visit(SLocation.Home);
        Save.diarySaves = [new() { state = DiarySave.DiaryState.Shown }];
        var photos = OpenApp<RerazivApp>();
        Game.Play("click 'Camera Tab'\nwait 1.5");
        return photos;
    }
}
