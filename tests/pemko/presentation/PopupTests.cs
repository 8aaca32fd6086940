/*
 * Checks popups, the screen cover and the narration inside a running game. xUnit builds a new
 * instance for each test, so each one starts its own game and disposes of it afterwards. A test
 * opens or closes something, lets a set stretch of game time pass and then compares the state, so
 * the lengths of the waits are part of what is tested. Popups made by a test go through Own before
 * they are opened, which makes them known to the root controller.
 */
using static UIPopup;

public sealed class PopupTests : IDisposable
{
    private readonly TestGame game = TestGame.Started();

    private static UIController Root => UIController.Instance;
    /// <summary>
    /// Null is ruled out by assertion only, so a root without this popup shows up as a null
    /// reference in the test.
    /// </summary>
    private static OptionsPopup Options => Root.GetPopup<OptionsPopup>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APopupTurnsRoundHalfWayAndRunsItsActionsOnce()
    {
        var (opened, closed) = (0, 0);
        var popup = Own(new UIPopup { openEvent = () => opened++, closeEvent = () => closed++ });
        popup.Open();
        game.Seconds(0.5f);
        // A toggle halfway through the opening must leave the popup opening.
        popup.Toggle();
        Assert.Equal(VisibleState.TransitionIn, popup.visibleState);

        popup.Close();
        game.Seconds(0.25f);
        // Fading takes a second each way: half a second in brought alpha to 0.5, and a quarter of
        // a second out leaves 0.25.
        Assert.Equal(0.25f, popup.group!.Alpha, 0.02f);
        popup.Open();
        // The remaining 0.75 of the fade fits into 0.8 seconds. The opening has then finished once
        // and the closing never, hence the counts 1 and 0.
        game.Seconds(0.8f);
        Assert.Equal((true, true, 1, 0), (popup.Visible, popup.group.BlocksHits, opened, closed));
    }

    [Fact]
    public void ClosingAtOnceLeavesNothingInTheWayAndAScalePopupOpensVisiblyAfterwards()
    {
        var closed = 0;
        var popup = Own(new ScalePopup { blocker = new Fader(), closeEvent = () => closed++ });
        popup.Open();
        game.Seconds(1.2f);
        popup.CloseImmediate();
        // An immediate close skips closeEvent, so the count stays at zero, and the blocker must
        // let hits through at once.
        Assert.Equal((VisibleState.NotVisible, false, 0), (popup.visibleState, popup.blocker!.BlocksHits, closed));

        popup.Open();
        // Read before any time passes: a scale popup has to be opaque from the start of its
        // opening.
        Assert.Equal(1, popup.group!.Alpha);
    }

    [Fact]
    public void EscapeClosesTheOldestThatIsStillOpenAndTriesAgainAfterARefusal()
    {
        UIPopup gone = Own(new UIPopup { focusable = true }), stubborn = Own(new Stubborn { focusable = true });
        var newest = Own(new UIPopup { focusable = true });
        Array.ForEach([gone, stubborn, newest], popup => popup.Open());
        game.Seconds(1.2f);
        // This popup is on its way out when Escape is pressed, so the key has to pass over it and
        // go to the next oldest.
        gone.Close();

        game.PressKey(Key.Escape);
        // The first press is the one that Stubborn refuses, and it must not fall through to the
        // newest popup.
        Assert.Equal((true, true), (stubborn.Visible, newest.Visible));
        game.PressKey(Key.Escape);
        Assert.Equal((false, true), (stubborn.Visible, newest.Visible));
        game.PressKey(Key.Escape);
        Assert.False(newest.Visible);
    }

    [Fact]
    public void TheCoverHidesTheHudAndWhatWasOpenedFromIt()
    {
        game.Play("click Options\nwait 0.5");
        TransitionPopup.Instance.FadeToBlack();
        game.Seconds(1);
        Assert.All([Root.MenuBar, Root.CarrotHandler, (UIPopup)Options], popup => Assert.False(popup.AbsVisible));
        Assert.True(TrelvinManager.disabled);
    }

    [Fact]
    public void TheClosingMenuBarSparesABagThatIsWaitingForAPick()
    {
        game.Play("click Bag\nwait 1");
        // The flag alone makes the difference here: the bag was opened normally and stays only
        // because it is waiting for a pick.
        Root.Inventory.prompting = true;
        Root.MenuBar.Close();
        Assert.True(Root.Inventory.Visible);
    }

    [Fact]
    public void AHiddenMenuButtonDoesNotFlashAsTheBarOpens()
    {
        var harvest = Root.MenuBar.buttons.OfType<HarvestAllButton>().Single();
        Root.MenuBar.Open();
        // Two frames are early in the opening, when a button that was briefly scaled up would be
        // caught.
        game.Frames(2);
        Assert.Equal(Vector2.Zero, harvest.Entity.LocalScale);
    }

    [Fact]
    public void TheCircleShowsAfterAFadeAndClearsTheCornersOfAWideWindow()
    {
        var cover = TransitionPopup.Instance;
        // The flash leaves the cover faded out once it has settled, so Circle has to restore alpha
        // itself.
        cover.WhiteFlash();
        game.Settle();
        cover.Circle(Palette.Teal, new Vector2(300, 400));
        Assert.Equal((1, 3500), (cover.group!.Alpha, cover.FullRadius));

        game.Resize(1920, 1080);
        // Half of FullRadius must reach the farthest corner. With the centre moved by the offset,
        // that corner lies half the window plus the offset away.
        Assert.True(cover.FullRadius / 2 >= (Screen.Size / 2 + cover.circle.offset).Length());
    }

    [Fact]
    public void ACallbackMayCoverTheScreenAgain()
    {
        var covers = 0;
        // The second cover is asked for inside the callback of the first. Only the inner callback
        // counts, so 1 means that the nested fade ran to its end, once.
        TransitionPopup.Instance.FadeToBlack(() => TransitionPopup.Instance.FadeToBlack(() => covers++));
        game.Seconds(1);
        Assert.Equal(1, covers);
    }

    [Fact]
    public void NarrationMovesOnByItselfButItsLastLineWaitsForAClick()
    {
        var text = BaseGame.instance.fullScreenText;
        text.ShowText(StringT.Of("One."), StringT.Of("Two."), StringT.Of("Three."));
        // Long enough for the first two lines to pass. The index is then 2, the last line, and the
        // text is still up.
        game.Seconds(12);
        Assert.Equal((true, 2), (text.Visible, text.currentText));
        game.Click(Screen.Size * 0.8f);
        Assert.False(text.Visible);

        game.Seconds(1);
        text.ShowText(StringT.Of("Again."));
        // The earlier text had used all three lines, so a single new one must switch the other two
        // off again.
        Assert.Equal([true, false, false], text.textReveals.Select(line => line.Entity.Active));
    }

    [Fact]
    public void TheRootAndThePhoneKnowTheirFixedLabels()
    {
        // The English text alone could match another label, so the entry must also lie under the
        // options popup.
        var title = Root.strings.First(
            entry => entry.text.EN == "Options" && entry.textObject.Entity.IsUnder(Options.Entity));
        title.textObject.Text = "";
        // Clearing the flag makes the root fill in its labels again on the next frame, which
        // restores the blanked title.
        Root.Initialized = false;
        game.Frames(1);
        Assert.Equal("Options", title.textObject.Text);
    }

    [Theory]
    [InlineData("Music", "music")]
    [InlineData("Sounds", "sound")]
    public void AnIconIsMutedWhileItsVolumeIsNone(string row, string glyph)
    {
        game.Play("click Options\nwait 1");
        var slider = row == "Music" ? Options.musicSlider : Options.sfxSlider;
        var icon = Options.Entity.Find($"Body/{row} row/Icon/Glyph")!.Get<Image>()!;
        slider.Value = 0;
        Assert.Same(Glyphs.Named($"{glyph}-off"), icon.Sprite);
        // Reopening without touching the slider shows that the icon is also set when the popup
        // opens, not only when the value changes.
        game.Play("key escape\nwait 1\nclick Options\nwait 1");
        Assert.Same(Glyphs.Named($"{glyph}-off"), icon.Sprite);
        slider.Value = 0.3f;
        Assert.Same(Glyphs.Named(glyph), icon.Sprite);
    }

    /// <summary>
    /// Adds the popup to the world canvas under a root of its own and appends it to the
    /// controller's list, so the order of the calls is the order of the list.
    /// </summary>
    private static T Own<T>(T popup) where T : UIPopup
    {
        Root.popups = [.. Root.popups, Root.worldCanvas.Box.PopupRoot("Popup").Add(popup)];
        return popup;
    }

    /// <summary>
    /// Ignores the first Close and only notes it; later calls reach the base class.
    /// </summary>
    private sealed class Stubborn : UIPopup
    {
        private bool refused;

        public override void Close()
        {
            if (refused)
                base.Close();
            refused = true;
        }
    }
}
