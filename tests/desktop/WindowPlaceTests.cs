/*
 * Checks how a window's rectangle is fitted to the displays and how it is turned into text and
 * back. Fit returns a rectangle, moved or shrunk if need be, or null when the place is not to be
 * used. Read returns null for text that does not give a full, valid rectangle.
 */
using System.Drawing;

namespace Desktop.Tests;

/// <summary>The window's place as the store keeps it, and as the displays of the next run allow it.</summary>
public sealed class WindowPlaceTests
{
    private static readonly Rectangle Laptop = new(0, 0, 1366, 740), Beside = new(1366, -200, 1080, 1880);

    /// <summary>
    /// A place may straddle both displays: x 1300 with width 540 shows 66 on Laptop and 474 on
    /// Beside, and stays. At x 1340 with width 2000 it goes to Beside, cut to 1080.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 540, 600, 100, 50, 540, 600)]
    [InlineData(1300, 100, 60, 60, 1300, 100, 60, 60)]
    [InlineData(1300, 20, 540, 700, 1300, 20, 540, 700)]
    [InlineData(1500, -180, 900, 1700, 1500, -180, 900, 1700)]
    [InlineData(-200, 100, 1200, 1000, 0, 0, 1200, 740)]
    [InlineData(1340, 100, 2000, 600, 1366, 100, 1080, 600)]
    public void A_place_on_a_display_is_kept_or_shrunk_onto_it(
        int x, int y, int width, int height, int keptX, int keptY, int keptWidth, int keptHeight) =>
        Assert.Equal(
            new Rectangle(keptX, keptY, keptWidth, keptHeight),
            WindowPlace.Fit(new Rectangle(x, y, width, height), [Laptop, Beside]));

    /// <summary>
    /// Shares on two displays are not added up: x 1300 with width 130 shows 66 and 64, and is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(3000, 100, 540, 960)]
    [InlineData(-600, 100, 540, 960)]
    [InlineData(400, 700, 540, 960)]
    [InlineData(1400, -1100, 540, 960)]
    [InlineData(1300, 100, 130, 600)]
    public void A_place_that_no_display_shows_enough_of_is_not_used(int x, int y, int width, int height) =>
        Assert.Null(WindowPlace.Fit(new Rectangle(x, y, width, height), [Laptop, Beside]));

    [Fact]
    public void Without_displays_no_place_is_used() => Assert.Null(WindowPlace.Fit(Laptop, []));

    [Theory]
    [InlineData("")]
    [InlineData("{\"x\":1,\"y\":2,\"width\":3}")]
    [InlineData("{\"x\":1,\"y\":2,\"width\":0,\"height\":4}")]
    [InlineData("{\"x\":\"1\",\"y\":2,\"width\":3,\"height\":4}")]
    [InlineData("[1, 2, 3, 4]")]
    [InlineData("{\"x\":1,\"y\":2,\"width\":3,\"height\":")]
    public void A_damaged_place_is_not_read(string text) => Assert.Null(WindowPlace.Read(text));

    [Fact]
    public void A_place_reads_back_as_it_was_written()
    {
        var place = new Rectangle(-1366, -20, 540, 960);
        Assert.Equal(place, WindowPlace.Read(WindowPlace.Write(place)));
    }
}
