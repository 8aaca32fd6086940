/// <summary>
/// Tries out the interface widgets with real presses, on a canvas laid over a running game.
/// Pressable and Pages place a button or a row of pages at the centre of the screen, where Middle
/// aims the pointer. After each input a test lets frames or seconds pass, because repeats, flings
/// and slides need time. Every test gets a fresh game and canvas.
/// </summary>
public sealed class WidgetTests : IDisposable
{
    private readonly TestGame game = TestGame.Started();
    /// <summary>
    /// Field initialisers run in order, so the game above has started before this canvas is made.
    /// </summary>
    private readonly Box screen = Canvas.OnScreen("Widgets", 5000, SortLayer.Overlay);

    public WidgetTests() => screen.SetParent(Stage.Root);

    private static Vector2 Middle => Screen.Size / 2;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AHeldAccelButtonRepeatsFasterAndDoesNotClickAgainOnRelease()
    {
        var clicks = 0;
        Pressable(screen, new AccelButton()).Clicked += () => clicks++;
        game.Click(Middle);
        Assert.Equal(1, clicks);

        Input.Press(Middle);
        game.Seconds(1.15f);
        Input.Release(Middle);
        game.Frames(3);
        // One from the click before, plus three repeats during the hold of 1.15 seconds. The
        // release must not add a fifth.
        Assert.Equal(1 + 3, clicks);
    }

    /// <summary>
    /// The second and third rows move equally far, about 64, and differ only in the sign of y. The
    /// expected pair is always opposite: either the button keeps the press or the pages take it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-40, 50, true)]
    [InlineData(-40, -50, false)]
    public void AButtonKeepsAPressUnlessItIsSwipedSideways(float x, float y, bool longPress)
    {
        var (pages, fired) = (Pages(), false);
        Pressable(pages.Box, new ButtonX { scrollRect = pages, onLongPress = () => fired = true });
        Input.Press(Middle);
        game.Frames(3);
        Input.Move(Middle + new Vector2(x, y));
        game.Seconds(1);
        Assert.Equal((longPress, !longPress), (fired, pages.IsDragging));
    }

    /// <summary>
    /// Both rows cover the same 500 units, most of a page. Only the speed differs, roughly 3300 a
    /// second against 167.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 1)]
    [InlineData(3, 0)]
    public void OnlyAFlingTurnsThePage(float seconds, int page)
    {
        var pages = Pages();
        Input.Press(Middle + new Vector2(250, 0));
        game.Frames(2);
        game.Glide(Middle - new Vector2(250, 0), seconds);
        Input.Release(Input.Pointer);
        game.Seconds(1);
        Assert.Equal((page, false), (pages.PageNumber(), pages.moving));
    }

    /// <summary>
    /// 1800 / 600 gives three pages, so five steps end on page 2 with the content at -1200. Empty
    /// content or a page width of zero counts as a single page.
    /// </summary>
    [Theory]
    [InlineData(1800, 600, 3)]
    [InlineData(0, 600, 1)]
    [InlineData(1800, 0, 1)]
    public void PagingStopsAtTheLastPage(float contentWidth, float pageWidth, int total)
    {
        var pages = Pages();
        (pages.Content.Width, pages.xSnapOffset) = (contentWidth, pageWidth);
        for (var i = 0; i < 5; i++)
            pages.NextPage();
        Assert.Equal(
            (total, total - 1, (1 - total) * pageWidth), (pages.TotalPages(), pages.PageNumber(), pages.preferredX));
    }

    /// <summary>
    /// Four children share 360 degrees. Normally the step is 360 / 4 = 90; with the full range the
    /// last child sits on the end angle, so it is 360 / 3 = 120.
    /// </summary>
    [Theory]
    [InlineData(false, 90)]
    [InlineData(true, 120)]
    public void ARingSpacesItsChildrenEvenly(bool fullRange, float step)
    {
        var ring = screen.Child("Ring");
        var children = Enumerable.Range(0, 4).Select(_ => ring.Child("Child")).ToArray();
        ring.Add(new RadialLayoutGroup { radius = 100, angles = new Vector2(0, 360), fullRange = fullRange });
        foreach (var (i, child) in children.Index())
            Assert.True((child.AnchoredPosition - TrelvinTools.Vector2FromAngle(i * step) * 100).Length() < 0.01f);
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        Toggle[] toggles = [screen.Add(new Toggle()), screen.Add(new Toggle())];
        var group = screen.Add(new ToggleGroupPro { toggles = toggles });
        // Gives the group a frame to start before the toggles are changed.
        game.Frames(1);
        (toggles[0].IsOn, toggles[1].IsOn) = (true, true);
        // Switching off the only toggle that is on must be refused, so the group still reports
        // index 1.
        toggles[1].IsOn = false;
        Assert.Equal((false, 1), (toggles[0].IsOn, group.ActiveToggle()));
    }

    /// <summary>
    /// Without fill the centre is open, but a point 98 out is hit. Inverted, the centre is open and
    /// a point 150 out is covered.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0, true)]
    [InlineData(false, false, 0, false)]
    [InlineData(false, false, 98, true)]
    [InlineData(true, true, 0, false)]
    [InlineData(true, true, 150, true)]
    public void ACircleIsADiscARingOrAHole(bool fill, bool invert, float fromCentre, bool covered)
    {
        var circle = screen.Child("Circle").Sized(400, 400).Add(
            new UICircle { radius = 200, fill = fill, invert = invert });
        Assert.Equal(covered, UI.TopHitAt(Middle + new Vector2(fromCentre, 1)) == circle);
    }

    [Fact]
    public void ADialRemembersItsRange()
    {
        // The initialiser assigns in the order written, so the value comes last, when its setter
        // has the fill and both handles to turn. The upper handle ends at 0.75 * 360 = 270.
        var dial =
            new RadialMinMaxSlider { fill = Part(), handleMin = Part(), handleMax = Part(), value = new(0.25f, 0.75f) };
        Assert.Equal((new Vector2(0.25f, 0.75f), 270), (dial.value, dial.handleMax.Entity.Rotation));

        Panel Part() => screen.Child("Part").Add(new Panel());
    }

    [Fact]
    public void APageIsKeptWhenItsViewChangesWidth()
    {
        var pages = Pages();
        // The page width now follows the view. At a width of 400, page 1 belongs at -400 instead
        // of -600, and the scroll has to come to rest there.
        pages.autoSnapOffset = true;
        pages.NextPage();
        (pages.Box.Width, pages.Content.Width) = (400, 1200);
        game.Seconds(1);
        Assert.Equal((1, -400, false), (pages.PageNumber(), pages.preferredX, pages.moving));
    }

    [Fact]
    public void AOneWayToggleTurnsItsArrowAndCannotBeClickedOff()
    {
        var box = screen.Child("Toggle").Sized(400, 400);
        var arrow = box.Child("Arrow").Add(new Label());
        var toggle = box.Add(new TogglePro
        {
            Target = box.Add(new Panel()),
            secondaryGraphics = [new(arrow, TogglePro.SecondaryGraphic.SecondaryAnimation.ROTATE)],
            primaryColor = Color.White,
            secondaryColor = Color.Black,
            textOn = "On",
            oneWay = true,
        });
        game.Click(Middle);
        game.Seconds(1);
        // The second click must change nothing, as a one-way toggle can only be clicked on. The
        // arrow stays turned by 180 degrees and the target stays black.
        game.Click(Middle);
        Assert.Equal((true, "On"), (toggle.IsOn, arrow.Text));
        Assert.Equal(180, arrow.Entity.Rotation, 1f);
        Assert.Equal(0, toggle.Target!.Color.R, 0.01f);
    }

    [Fact]
    public void AHighlightSlidesToTheTabThatIsOnAndFadesWithTheLast()
    {
        Toggle[] tabs = [screen.Child("A").Add(new Toggle()), screen.Child("B").Sized(240, 80).Add(new Toggle())];
        tabs[1].Box.At(300, 0);
        var (track, highlight) = (screen.Child("Track").Add(new Panel()), screen.Child("Slide").Add(new Panel()));
        screen.Add(
            new SlideToggleGroup { toggles = tabs, slideHousing = track, slide = highlight, allowSwitchOff = true });
        game.Frames(1);

        tabs[1].IsOn = true;
        game.Seconds(1);
        // Position, width and alpha are packed into one vector, so a single comparison covers all
        // three. The expected 300 and 240 are the second tab's own place and width.
        var shape = new Vector3(highlight.Box.AnchoredPosition.X, highlight.Box.Width, highlight.Alpha);
        Assert.True(TrelvinTools.Approx(shape, new Vector3(300, 240, 1), 0.1f), $"{shape}");

        tabs[1].IsOn = false;
        game.Seconds(1);
        // Neither alpha can be below zero, so a sum near zero means that both have faded.
        Assert.Equal(0, highlight.Alpha + track.Alpha, 0.01f);
    }

    [Fact]
    public void ASlidersTeardropShowsItsValueOnlyWhileItIsDragged()
    {
        var slider = screen.Child("Slider").Sized(400, 60).RoundSlider(Palette.Teal);
        var drop = screen.Child("Drop").At(0, 300).Add(new Label());
        var teardrop = drop.Entity.Add(new TeardropSlideAttachment { text = drop, attachedSlider = slider });
        // A press in the middle sets the slider to 0.5, and 10.5 * 0.5 = 5.25 is shown as "5".
        slider.Changed += value => teardrop.DisplayValue(10.5f * value);
        Input.Press(Middle);
        game.Seconds(0.5f);
        Assert.Equal(("5", 1), (drop.Text, drop.Entity.LocalScale.X));

        Input.Release(Middle);
        game.Seconds(0.5f);
        Assert.Equal(0, drop.Entity.LocalScale.X);
    }

    [Fact]
    public void AMaskClipsAnOrdinaryPictureButNotAnUnmaskableOne()
    {
        var window = screen.Child("Window").Sized(100, 100).Clipped();
        var free = window.Child("Free").Sized(400, 400).Add(new UnmaskableImage(Assets.Sprite("ui/carrot")));
        window.Child("Clipped").Sized(400, 400).Add(new Image(free.Sprite));
        // The point is 150 from the centre both ways: outside the window, which ends at 50, but
        // inside both pictures, which reach 200. The clipped one was added later and would be hit
        // first if the mask did not hold it back.
        Assert.Equal(free, UI.TopHitAt(Middle + new Vector2(150)));
    }

    /// <summary>
    /// The hit area goes on before the button, so a button without a picture can still be pressed.
    /// </summary>
    private static T Pressable<T>(Box parent, T button) where T : Button =>
        parent.Child("Button").Sized(400, 400).With(new HitArea()).Add(button);

    /// <summary>
    /// Three pages of 600 in a content width of 1800, starting on page 0.
    /// </summary>
    private SnappingScrollRect Pages()
    {
        var pages = screen.Child("Pages").Sized(600, 600)
            .ScrollView(new SnappingScrollRect { xSnapOffset = 600 }, Axis.Horizontal);
        pages.Content.Width = 1800;
        return pages;
    }
}
