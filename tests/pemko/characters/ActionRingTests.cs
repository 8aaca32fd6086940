/// <summary>The ring of action bubbles.</summary>
public sealed class ActionRingTests : IDisposable
{
    private readonly TestGame game = TestGame.Started();

    /// <summary>
    /// Read anew at each use, so it follows the game that the current test has started.
    /// </summary>
    private static BubbleUI Ring => BubbleUI.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABubbleThatStaysShowsItsNewStateUntilAClickElsewhere()
    {
        // A thing without bubbles has nothing to show and is refused.
        Assert.False(Ring.TrySelect(new Thing()));
        var counter = new Counter();
        Assert.True(Ring.TrySelect(new Thing(counter)));
        // The click raises the count from 99 to 100, which the open bubble must show as "99+"
        // without being opened again.
        game.Play("until \"99\"\nexpect no \"99+\"\nclick Counter\nexpect \"99+\"");

        // At 100 the bubble is no longer interactable, so this click neither counts nor closes the
        // ring.
        game.Click(Ring.bubbleMenu.options[0].optionObject.ScreenBounds.Center);
        Assert.Equal((100, true), (counter.Count, Ring.Visible));
        game.Play("click 50%,85%\nwait 0.5");
        Assert.Null(BubbleUI.selectable);
    }

    [Fact]
    public void ASelectionAndItsFirstCallbackSurviveADrag()
    {
        var (thing, closed) = (new Thing(new Counter()), "");
        Ring.TrySelect(thing, () => closed += "first");
        // After this call the selection must still be there half a second later, and selecting the
        // same thing again must keep the first callback and drop the second.
        Ring.CacheClose();
        game.Seconds(0.5f);
        Assert.Same(thing, BubbleUI.selectable);

        Ring.TrySelect(thing, () => closed += "second");
        game.Play("wait 0.5\nclick 50%,85%\nwait 0.5");
        Assert.Equal("first", closed);
    }

    [Theory]
    [InlineData(0, 0.5f, 1)]
    [InlineData(0, 0.5f, 4)]
    [InlineData(1, 0.5f, 4)]
    [InlineData(0.5f, 1, 4)]
    [InlineData(0, 0, 2)]
    [InlineData(1, 1, 3)]
    public void AnOpenRingIsWhollyOnTheScreenWhereverItsThingIs(float across, float up, int bubbles)
    {
        // The two numbers are fractions of the screen, so the cases put the thing at corners, at
        // edges and in the middle, where a ring opened around it would stick out if it were not
        // moved.
        var at = CameraManager.Instance.cam.ScreenToWorld(Screen.Size * new Vector2(across, up));
        Ring.TrySelect(new Thing([.. Enumerable.Range(0, bubbles).Select(_ => new Counter())]) { UiOffset = at });
        // Gives the ring time to finish opening before it is measured.
        game.Seconds(1);

        var screen = new Rect(default, Screen.Size);
        foreach (var bubble in Ring.bubbleMenu.options)
        {
            var bounds = bubble.optionObject.ScreenBounds;
            Assert.True(screen.Contains(bounds.Min) && screen.Contains(bounds.Max), $"{bounds} is not within {screen}");
        }
    }

    private sealed class Thing(params BubbleData[] bubbles) : ISelectable
    {
        /// <summary>
        /// Without a place of its own, a thing sits where the camera looks.
        /// </summary>
        public Vector2 UiOffset { get; init; } = CameraManager.Instance.Entity.Position2D;
        public BubbleData[] extraBubbles => bubbles;
    }

    /// <summary>
    /// Starts one short of its limit, so a single action changes both the number shown and whether
    /// the bubble can be used.
    /// </summary>
    private sealed class Counter : BubbleData
    {
        public int Count { get; private set; } = 99;
        public override bool UseNumber => true;
        public override bool CloseAfterAction => false;
        public override bool RefreshBubbleAfterAction => true;

        public override bool Usable(ISelectable o) => true;

        public override bool Interactable(ISelectable o) => Count < 100;

        public override int NumberValue(ISelectable o) => Count;

        public override void Action(ISelectable o) => Count++;
    }
}
