/*
 * Works the controls through real pointer and key input on the canvas that the base class sets up,
 * then checks what their callbacks reported and where their boxes ended up. Input takes effect
 * only as frames are stepped, so Click and Drag step by themselves, while typing, scrolling and
 * single keys need a Step after them. The tests that care about stray clicks count them in one
 * shared field. List supplies the scrolling tests with a view whose content is a single large
 * button, so a drag that wrongly counts as a click shows up there.
 */
namespace Host.Tests;

/// <summary>The controls, worked with the pointer and the keyboard.</summary>
public sealed class ControlTests : InterfaceTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the count starts at zero every time.
    /// </summary>
    private int clicks;

    [Fact]
    public void ButtonClicksOnlyForAWholePressWhileInteractable()
    {
        var fader = Root.Add(new Fader());
        var button = Root.Child("Button").Button(() => clicks++);
        button.Box.Child("Icon").Add(new Panel());

        // None of these four is a whole press: one ends off the button, one starts off it, one is
        // cancelled while held, and one comes while the fader above the button is not
        // interactable.
        Drag(Middle, new(300, 0));
        Drag(Middle + new Vector2(300, 0), new(-300, 0));
        Drag(Middle, default, release: false);
        Input.Cancel();
        Step();
        fader.Interactable = false;
        Click(Middle);
        Assert.Equal(0, clicks);

        fader.Interactable = true;
        // The handler destroys the button in the middle of its own click, which must still count
        // exactly once.
        button.Clicked += button.Entity.Destroy;
        Click(Middle);
        Assert.Equal(1, clicks);
        // Click has already stepped the frame of the release, yet the pointer still counts as over
        // the interface; only the next frame notices that the button is gone.
        Assert.True(UI.IsPointerOver);
        Step();
        Assert.False(UI.IsPointerOver);
    }

    [Fact]
    public void GroupKeepsExactlyOneToggleOn()
    {
        var group = new ToggleGroup();
        List<string> changes = [];
        Toggle Make(string name, float x)
        {
            var toggle = Root.Child(name).At(x, 0).With(new Panel()).Add(new Toggle { Group = group });
            toggle.Changed += on => changes.Add($"{name} {on}");
            return toggle;
        }
        var (first, second) = (Make("first", 0), Make("second", 200));
        // Set silently, so that the list below holds only what the clicks cause.
        first.SetWithoutNotify(true);

        // The second click lands on the toggle that is already on. It must change nothing, as
        // turning it off would leave the group with none on. The expected order also shows that
        // the old toggle goes off before the new one comes on.
        Click(second.Box);
        Click(second.Box);

        Assert.Equal(["first False", "second True"], changes);
    }

    [Fact]
    public void SliderFollowsThePointerWithinItsRange()
    {
        var slider = Root.Child("Slider").Sized(460, 60).Slider(Red, Red, Red);
        (slider.Max, slider.WholeNumbers) = (4, true);
        List<float> values = [];
        slider.Changed += values.Add;
        slider.SetWithoutNotify(1);

        // The middle stands for 2 and each whole value takes 100 units, so the handle reaches 4
        // after 200. The pointer goes on to 400 in steps of 40, but each value is reported once
        // and the handle stays at its end.
        Drag(Middle, new(400, 0), release: false);

        Assert.True(slider.IsHeld);
        Assert.Equal([2, 3, 4], values);
        AssertNear(Middle + new Vector2(200, 0), slider.Handle!.ScreenBounds.Center);
    }

    [Fact]
    public void DraggingAListFlingsItAndClicksNothing()
    {
        var view = List(Axis.Vertical);
        // Eight units are too few to count as a drag, so the entry is still clicked; the 200 units
        // further down scroll instead.
        Drag(Middle, new(0, 8));
        Assert.Equal(1, clicks);

        Drag(Middle, new(0, 200));
        Assert.Equal(1, clicks);
        // 200 units in ten frames of a sixtieth of a second make 1200 a second, which the range
        // allows for with some loss.
        Assert.InRange(view.Velocity.Y, 900, 1300);
        // Five seconds are enough for the glide to die out, after which the velocity is exactly
        // zero and not merely small.
        Step(300);
        Assert.InRange(view.Content.AnchoredPosition.Y, 500, 800);
        Assert.Equal(default, view.Velocity);

        // Back at the start, a pull the other way goes past the end: the content gives way by less
        // than half of the 200 units, then returns to zero within two seconds.
        view.NormalizedPosition = 0;
        Drag(Middle, new(0, -200));
        Assert.InRange(view.Content.AnchoredPosition.Y, -100, -20);
        Step(120);
        AssertNear(default, view.Content.AnchoredPosition);
    }

    [Theory]
    [InlineData(Axis.Vertical, 0, 180)]
    [InlineData(Axis.Horizontal, -180, 0)]
    public void WheelScrollsEitherAxisAndStopsAtTheEnd(Axis axis, float x, float y)
    {
        var view = List(axis);
        var reported = 0f;
        view.Scrolled += position => reported = position;
        Input.Move(Middle);
        Input.Scroll(new(0, -1));
        Step(90);
        Assert.True(Vector2.Distance(new(x, y), view.Content.AnchoredPosition) < 1);

        // A hundred notches ask for far more than there is. The content stops exactly at 1500, its
        // length of 2000 less the view's 500, and the reported position is 1.
        Input.Scroll(new(0, -100));
        Step(10);
        Assert.Equal((1, 1500), (reported, view.Content.AnchoredPosition.Length()));
    }

    [Fact]
    public void DragCanBeHandedOverAndDropped()
    {
        var view = List(Axis.Horizontal);
        // The entry receives the drag first and passes it to the view, which must still follow the
        // whole 200 units.
        view.Content.Children[0].Add(new HandOver(view.Entity));

        Drag(Middle, new(-200, 0), release: false);
        Assert.True(view.IsDragging);
        AssertNear(new(-200, 0), view.Content.AnchoredPosition);

        // With no target left, the release must end the view's drag and must not turn into a click
        // on the entry.
        UI.Pointer.DragTarget = null;
        Input.Release(Middle);
        Step();
        Assert.Equal((false, 0), (view.IsDragging, clicks));
    }

    [Fact]
    public void TextFieldHoldsTheKeyboardUntilItIsLeft()
    {
        var field = Root.Child("Field").Sized(400, 80).With(new Panel()).TextField(new Label());
        Click(Middle);
        Input.Type("carot");
        // Two steps left put the caret in "car|ot", and Backspace leaves "ca|ot", so typing "rr"
        // gives "carrot". Each key gets a frame of its own.
        foreach (var key in new[] { Key.Left, Key.Left, Key.Backspace })
        {
            Input.PressKey(key);
            Step();
        }
        Input.Type("rr");
        Step();
        Assert.True(Input.Typing);

        Click(Vector2.One);
        Input.Type("x");
        Step();
        Assert.Equal(("carrot", false), (field.Text, Input.Typing));
    }

    [Fact]
    public void DropdownScrollsThroughHundredsAndClosesOnAClickOutside()
    {
        // Covers the canvas behind the dropdown, so a click that falls through the open list is
        // counted.
        Root.Child("Behind").Stretch().Button(() => clicks++);
        var dropdown = Root.Child("Pick").Sized(400, 80).At(0, -800).With(new Panel()).Dropdown(new Label());
        dropdown.SetOptions(Enumerable.Range(0, 400).Select(i => new DropdownOption($"Item {i}")));

        Click(dropdown.Box);
        Input.Scroll(new(0, -1000));
        Step(30);
        // Single also fails if the last item is not drawn, or is drawn twice, after the scroll.
        Click(UI.VisibleLabels().Single(seen => seen.Label.Text == "Item 399").Area.Center);
        Assert.Equal((399, false), (dropdown.Value, dropdown.IsOpen));

        Click(dropdown.Box);
        Click(Middle + new Vector2(0, 800));
        Assert.Equal((399, false, 0), (dropdown.Value, dropdown.IsOpen, clicks));
    }

    private ScrollView List(Axis axis)
    {
        var view = Root.Child("List").Centered(500, 500).ScrollView(axis);
        view.Content.SetSize(axis, 2000);
        view.Content.Child("Entry").Stretch().Button(() => clicks++);
        return view;
    }

    private sealed class HandOver(Entity heir) : Component, IDragHandler
    {
        public void OnDrag(PointerEvent pointer) => pointer.HandDragTo(heir);
    }
}
