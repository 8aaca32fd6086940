/*
 * Works out by hand where boxes should land and compares that with their bounds and sizes.
 * Anchored and stretched boxes are read straight after a change, while groups such as columns and
 * grids are read after Step, or after RebuildLayout for a row outside the stage. Positions have y
 * pointing up, so a bottom inset moves a box's minimum and a top one doesn't.
 */
namespace Host.Tests;

/// <summary>Where boxes end up, by their anchors and in groups.</summary>
public sealed class BoxLayoutTests : InterfaceTest
{
    private const string Sentence = "The night train stops at every village by the sea";

    [Fact]
    public void ScreenCanvasFollowsTheCameraAndTheWindowAtOnce()
    {
        var corner = Root.Child("Corner").Anchored(Anchor.TopRight, new(-20, -30), new(100, 50));
        var camera = Stage.Camera!;

        camera.Entity.Position2D = new(5, 5);
        camera.Entity.Position2D = new(30, -14);
        camera.Size = 3;
        // The offset counts from the top right of 1080 x 1920: 1080 - 20 and 1920 - 30. A square
        // window makes the screen 1920 wide, so the left edge moves to 1920 - 20 - 100 = 1800.
        AssertNear(new(1060, 1890), camera.WorldToScreen(corner.Position2D));

        Engine.Resize(960, 960);
        AssertNear(new(1800, 1840), corner.ScreenBounds.Min);

        corner.Position2D = camera.ScreenToWorld(new(1900, 20));
        AssertNear(new(-20, -1900), corner.AnchoredPosition);
    }

    [Fact]
    public void StretchedBoxesFollowTheirParent()
    {
        var parent = Root.Child("Parent").Centered(400, 200).Pivoted(Anchor.BottomLeft);
        var inner = parent.Child("Inner").Stretch(new Insets(10, 20, 30, 40));
        var strip = parent.Child("Strip").Docked(Edge.Top, 50, inset: 5, margin: 10);

        parent.Size = new(600, 300);

        // Insets run left, top, right, bottom: 600 - 10 - 30 = 560 wide and 300 - 20 - 40 = 240
        // high. The strip starts at 300 - 5 - 50 = 245 and loses its margin of 10 on both sides.
        AssertNear(Middle + new Vector2(10, 40), inner.ScreenBounds.Min);
        AssertNear(new(560, 240), inner.Size);
        AssertNear(Middle + new Vector2(10, 245), strip.ScreenBounds.Min);
        AssertNear(new(580, 50), strip.Size);
    }

    [Fact]
    public void ColumnGrowsWithItsWrappedTextAndSkipsWhatIsOffOrIgnored()
    {
        var card = Root.Child("Card").Centered(400, 0).Column(spacing: 10, padding: 20, fill: true).Fit();
        var label = card.Child("Text").Add(new Label("Hi"));
        var spare = card.Child("Spare").Sized(50, 70).Hidden();
        card.Child("Backdrop").IgnoreLayout().Stretch();
        card.Child("Footer").Prefer(height: 80);
        Step();
        // Padding twice, one line of 45, one gap and the footer. The hidden box takes neither room
        // nor a gap, and the backdrop is ignored.
        Assert.Equal(40 + 45 + 10 + 80, card.Height, 0.1f);

        label.Text = Sentence;
        spare.Active = true;
        Step();
        Assert.Equal(3, label.LineCount);
        Assert.Equal(40 + 3 * 45 + 10 + 70 + 10 + 80, card.Height, 0.1f);
    }

    [Theory]
    [InlineData(600, 100, 125, 375)]
    [InlineData(50, 50, 0, 0)]
    public void RowSharesOutItsRoom(float width, float first, float second, float third)
    {
        var row = new Box("Row").Sized(width, 80).Row(fill: true);
        // A takes its 100 first, and the other 500 are shared 1 to 3. With a width of 50, A
        // shrinks to that and nothing is left to share.
        Box[] cells = [row.Child("A").Prefer(100), row.Child("B").Flexible(), row.Child("C").Flexible(3)];
        row.RebuildLayout();
        Assert.Equal([first, second, third], cells.Select(cell => cell.Width));
    }

    [Fact]
    public void GridWrapsAtItsWidth()
    {
        var grid = Root.Child("Grid").Anchored(Anchor.BottomLeft, default, new(320, 0)).Grid(new(100), new(10)).Fit();
        var cells = Enumerable.Range(0, 5).Select(_ => grid.Child("Cell")).ToArray();
        Step();
        // Three cells and two gaps fill 320 exactly, so five cells make two rows: 100 + 10 + 100.
        // The fifth is second in the lower row.
        Assert.Equal(210, grid.Height);
        AssertNear(new(110, 0), cells[4].ScreenBounds.Min);
    }

    [Theory]
    [InlineData(Sentence, 100)]
    [InlineData("Einstellungsmöglichkeiten", 200)]
    public void LabelShrinksToFitWithoutSplittingWords(string text, float height)
    {
        var label = Root.Child("Text").Sized(360, height).Add(new Label(text) { MinFontSize = 20 });
        Assert.False(label.Overflows);
        // A line count above the number of words would mean that a word was split; the long single
        // word must stay on one line.
        Assert.True(label.LineCount <= text.Split(' ').Length);
        Assert.True(label.Characters[0].Quad.Height < 45);
    }
}
