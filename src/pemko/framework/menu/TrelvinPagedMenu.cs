namespace Trelvin.Menu;

/// <summary>
/// A menu cut into pages as long as its scroll view, of which three at most are live. Positions count pages.
/// </summary>
public class TrelvinPagedMenu<TOption, TData> : TrelvinMenu<TOption, TData>
    where TOption : MenuOption<TOption, TData>, new()
{
    private const int MostLivePages = 3;

    public Box[] pages = [];

    /// <summary>A box that lays out the entries put under it.</summary>
    public required ITemplate<Component> pageTemplate;

    public required int numPerPage;

    public virtual int numPages => Math.Max(1, (arrSize + numPerPage - 1) / numPerPage);
    public int maxPages => Math.Clamp(numPages, 1, MostLivePages);
    public override int Position => currentPos * numPerPage;

    private int HiddenPages => Math.Max(0, numPages - maxPages);

    /// <summary>Drops any filter. The pool always fills the live pages, whatever size is asked for.</summary>
    public override void CreateMenu(
        IReadOnlyList<TData> array, int maxOptions, float spacing, int frontBuffer, bool forceMax)
    {
        useSortedArray = false;
        pages = Resized(pages, maxPages, _ => (Box)pageTemplate.Spawn(content).Entity, page => page);
        SizePages();
        base.CreateMenu(array, maxPages * numPerPage, spacing, frontBuffer, forceMax: true);
    }

    /// <param name="startIndex">The page around which the live ones lie.</param>
    public override void RefreshMenu(int startIndex)
    {
        if (!created)
            return;
        SetBuffers(startIndex);
        for (var i = 0; i < pages.Length; i++)
            pages[i].Active = i < numPages;
        for (var i = numPages * numPerPage; i < options.Length; i++)
            options[i].Hide();
        for (var i = 0; i < maxPages; i++)
            LoadPage(FirstLivePage(startIndex) + i);
        PutBuffersAtEnds();
    }

    public override void Move(int numToMove)
    {
        currentPos += numToMove;
        RefreshMenu();
    }

    public override void SetBuffers(int startIndex)
    {
        contentBufferFront?.SetSize(ScrollAxis, ViewExtent * FirstLivePage(startIndex));
        contentBufferBack?.SetSize(ScrollAxis, ViewExtent * (HiddenPages - FirstLivePage(startIndex)));
    }

    public override int GetCurrPos() => Math.Min(StepsScrolled(ViewExtent), numPages);

    /// <summary>Unlike the plain menu's, this does not note where the items came from.</summary>
    public override void SortArray(Func<TData, bool> keepSlot, bool refreshMenu = true) =>
        ShowOnly(PositionsOf(keepSlot), refreshMenu);

    protected override void FitToView()
    {
        SizePages();
        SetBuffers(currentPos);
        var scrolled = currentPos * (horizontal ? -ViewExtent : ViewExtent);
        content.AnchoredPosition = content.AnchoredPosition.With(ScrollAxis, scrolled);
    }

    private int FirstLivePage(int shownPage) => Math.Clamp(shownPage - 1, 0, HiddenPages);

    private void SizePages()
    {
        foreach (var page in pages)
            page.SetSize(ScrollAxis, ViewExtent);
    }

    private void LoadPage(int number)
    {
        var page = pages[number % maxPages];
        page.Name = $"Page {number}";
        page.SiblingIndex = Last;
        for (var place = 0; place < numPerPage; place++)
        {
            var i = number * numPerPage + place;
            var option = options[i % maxOptions];
            if (i < arrSize)
            {
                option.Load(arr[i], i);
            }
            else
            {
                option.trueIndex = i;
                option.Hide();
            }
            option.optionObject.SetParent(page);
            option.optionObject.SiblingIndex = place;
        }
    }
}
