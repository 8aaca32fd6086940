/*
 * Scrolls menus that show a long list with a few pooled entries, and checks which items are shown
 * and how long the two buffers are. The buffers stand first and last in the content and take the
 * length of the items not shown, so the list keeps its full length. A test builds a menu, moves
 * the content, calls the menu's update by hand and reads the result from the tags that the entries
 * set when they load. The plain, paged, variable and sideways menus are all driven in this way.
 */
using Trelvin.Menu;

namespace Trelvin.Tests;

public sealed class MenuTests : FrameworkTest
{
    /// <summary>
    /// A row of 90 and the column's spacing of 10 make 100 per item, the unit of the offsets and
    /// buffer lengths below.
    /// </summary>
    private static readonly Template<Panel> Row = new(() => new Box("Row").Sized(100, 90).Add(new Panel()));

    private readonly Box view, content, front, back;

    public MenuTests()
    {
        view = Stage.Spawn(Canvas.OnScreen("UI")).Child("List").Sized(100, 500);
        content = view.ScrollView().Content.Column(spacing: 10).Fit();
        (front, back) = (content.Child("Front"), content.Child("Back"));
    }

    /// <summary>
    /// Follows the order of the tree, not of the pool, so it shows whether recycled entries were
    /// put in their right places. The buffers have no tag and drop out.
    /// </summary>
    private string Shown => string.Join(' ', content.Tree()
        .Where(entity => entity is { ActiveInTree: true, Tag: not null }).Select(entity => entity.Tag));

    /// <summary>
    /// A view of 500 takes six entries, and one stays above the top: offset 200 shows items from 1.
    /// Going to 500 turns four entries and back to 200 turns three, which makes 7 reloads. The jump
    /// to 9000 stops at the last six items and loads each entry once, not once for every item
    /// passed.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100 }, "0 1 2 3 4 5", 0, 1400, 0)]
    [InlineData(new[] { 200 }, "1 2 3 4 5 6", 100, 1300, 1)]
    [InlineData(new[] { 500, 200 }, "1 2 3 4 5 6", 100, 1300, 7)]
    [InlineData(new[] { 9000 }, "14 15 16 17 18 19", 1400, 0, 6)]
    public void RecyclingKeepsListOrderAndLength(int[] offsets, string shown, float before, float after, int reloads)
    {
        var menu = Plain();
        menu.CreateMenu(Numbers(20), reuse: true);

        foreach (var offset in offsets)
            Scroll(menu, offset);

        Assert.Equal((shown, before, after), (Shown, front.Height, back.Height));
        Assert.Equal((front, back), (content.Children[0], content.Children[^1]));
        Assert.Equal(6 + reloads, menu.options.Sum(option => option.Loads));
    }

    [Fact]
    public void ARebuildReusesThePoolAndLeavesNothingOfTheScrolledList()
    {
        var menu = Plain();
        menu.CreateMenu(Numbers(20), reuse: true);
        Scroll(menu, 400);
        var old = menu.options;

        menu.CreateMenu(Numbers(5));

        // Without reuse the buffers are switched off, so no length is left over from the scrolled
        // list.
        Assert.Equal(("0 1 2 3 4", false, false), (Shown, front.Active, back.Active));
        Assert.Equal(old[..5], menu.options);
        Assert.False(old[5].optionObject.IsAlive());
    }

    [Fact]
    public void ALongerViewGetsMoreEntriesAndAnIdleFrameAllocatesNothing()
    {
        var menu = Plain();
        menu.CreateMenu(Numbers(20), reuse: true);
        view.Height = 700;
        Scroll(menu, 300);
        Assert.Equal("2 3 4 5 6 7 8 9", Shown);

        // The scroll above has already added the two extra entries, so this update finds nothing
        // to do. The counter is for this thread alone.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        menu.UpdateMenu();
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void APagedMenuKeepsThreePagesAndARebuildDropsItsFilter()
    {
        var menu = new TrelvinPagedMenu<Entry, int>
        {
            content = content,
            optionTemplate = Row,
            pageTemplate = Row,
            numPerPage = 2,
            contentBufferFront = front,
            contentBufferBack = back,
        };
        menu.CreateMenu(Numbers(9), reuse: true);
        // Nine items at two a page make five pages. The two pages not shown count 500 each, which
        // gives the 1000 behind.
        Assert.Equal(("0 1 2 3 4 5", 0f, 1000f), (Shown, front.Height, back.Height));

        Scroll(menu, 1500);
        Assert.Equal(("4 5 6 7 8", 1000f, 0f, 6), (Shown, front.Height, back.Height, menu.Position));
        // Names count from 0. The first two pool pages moved on from pages 0 and 1 to 3 and 4,
        // while the third stayed at page 2.
        Assert.Equal(["Page 3", "Page 4", "Page 2"], menu.pages.Select(page => page.Name));

        menu.SortArray(number => number > 5);
        Assert.Equal(("6 7 8", 0f), (Shown, front.Height));

        // Item 0 would not pass the filter above, so seeing it proves that the rebuild dropped the
        // filter. One page still holds its two entries, one of them hidden.
        menu.CreateMenu(Numbers(1), reuse: true);
        Assert.Equal(("0", 1, 2), (Shown, menu.pages.Length, menu.options.Length));
    }

    /// <summary>
    /// The second item runs from 100 to 400 and has its middle at 250. Offset 160 is short of that
    /// and keeps the first item, while 260 is past it and moves the 100 into the front buffer.
    /// </summary>
    [Theory]
    [InlineData(160, "100 300 100", 0, 203)]
    [InlineData(260, "300 100 101", 100, 102)]
    public void AVariableMenuTurnsAtTheMiddleOfEachItem(float offset, string shown, float before, float after)
    {
        view.Height = 200;
        var menu =
            new Tall { content = content, optionTemplate = Row, contentBufferFront = front, contentBufferBack = back };
        menu.CreateMenu([100, 300, 100, 101, 102], reuse: true);

        Scroll(menu, offset);

        Assert.Equal((shown, before, after), (Shown, front.Height, back.Height));
    }

    [Fact]
    public void ARowOfIconsRecyclesSideways()
    {
        var strip = view.Parent!.AddChild(new Box("Strip")).Sized(250, 100).ScrollView(Axis.Horizontal);
        var row = strip.Content.Row().Fit(width: true, height: false);
        Sprite[] icons = [.. Numbers(9).Select(i => Sprite.FromColors($"{i}", 1, 1, [Color.White]))];
        var menu = new IconMenu
        {
            content = row,
            optionTemplate = new Template<Image>(() => new Box("Icon").Sized(100, 100).Add(new Image())),
            contentBufferFront = row.Child("Front"),
            contentBufferBack = row.Child("Back"),
        };
        menu.CreateMenu(icons, reuse: true);

        // The row moves left, hence the minus. Three icons are passed and one is kept before the
        // edge, so the four entries show icons 2 to 5.
        row.AnchoredPosition = new Vector2(-300, 0);
        menu.UpdateMenu();

        Assert.Equal(icons[2..6], row.GetAll<Image>().Select(image => image.Sprite));
        Assert.Equal((200, 300), (menu.contentBufferFront.Width, menu.contentBufferBack.Width));
    }

    private static int[] Numbers(int count) => [.. Enumerable.Range(0, count)];

    private TrelvinMenu<Entry, int> Plain() =>
        new() { content = content, optionTemplate = Row, contentBufferFront = front, contentBufferBack = back };

    private void Scroll(TrelvinMenu<Entry, int> menu, float offset)
    {
        content.AnchoredPosition = new Vector2(0, offset);
        menu.UpdateMenu();
    }

    private sealed class Entry : MenuOption<Entry, int>
    {
        public int Loads { get; private set; }

        public override void Load(int item, int i)
        {
            base.Load(item, i);
            optionObject.Tag = $"{item}";
            Loads++;
        }
    }

    private sealed class Tall : DynamicSpacingTrelvinMenu<Entry, int>
    {
        public override float GetSpacing(int item) => item;
    }
}
