/*
 * Chooses which stacks the bag shows and animates the change from one view to the next. SortArray
 * stores the tests and starts _LoadSorted, while ShowBaseView does the same or starts
 * _UnloadSorted; both end in _ChangeView. LoadFilter wraps such a change in the slide from one row
 * of tabs to another. They share the sorting flag: SortArray refuses calls while it is set, and
 * _ChangeView clears it at its end. A filtered view leaves the bag's order alone and only lists
 * the positions that pass.
 */
using StackTest = System.Func<ItemInventorySlot, bool>;

// Filtered views, the rows of tabs that choose them, and the change from one to another.
public sealed partial class InventoryMenu
{
    private const string ViewChangeTag = "bag view";
    private const float ShrinkSeconds = 0.25f;
    private const float RowPauseSeconds = 0.2f;
    private const float RowSlideSeconds = 0.2f;
    /// <summary>
    /// Ten more than a row's height of 110, so that two rows passing through the strip never touch.
    /// </summary>
    private const float RowPitch = 120;

    private const float TabsLowered = -130;
    private const float TabsRaised = -20;

    /// <summary>Above this the strip counts as shown.</summary>
    private const float TabsShownAbove = -100;

    // The strip moves over and narrows to make room for the back button.
    private const float TabsInset = -2;
    private const float TabsInsetBesideBack = -130;
    /// <summary>
    /// Half of the 130 - 2 = 128 units by which the strip narrows, so that its left edge stays put
    /// and all the room opens on the right.
    /// </summary>
    private const float TabsShiftBesideBack = -64;

    public bool useCustomFilter;

    /// <summary>Put in front of every filter.</summary>
    public StackTest? customFilter;

    public required Box tabs;
    public required Button backButton;

    /// <summary>The bag takes no input while its view changes.</summary>
    public required Fader screenInput;

    /// <summary>A change of view is under way.</summary>
    public bool sorting;

    /// <summary>
    /// Kept after the view has loaded, because a drop in a filtered view has to sift the bag again
    /// with the same tests.
    /// </summary>
    public StackTest[] cachedSortFunc = [];
    public required InventoryFilter selectedFilter;
    public required InventoryFilter[] filterGroups;

    public ItemTypeFilter ItemTypeFilter => filterGroups.OfType<ItemTypeFilter>().First();

    public FurnitureFilter FurnitureFilter => filterGroups.OfType<FurnitureFilter>().First();

    public override void SortArray(StackTest keepSlot, bool refreshMenu = true) => SortArray([keepSlot], refreshMenu);

    /// <summary>Makes a view of the stacks that pass every filter, and with a refresh changes to it.</summary>
    public void SortArray(StackTest[] filters, bool refreshMenu)
    {
        if (sorting)
            return;
        // Set here as well as in _ChangeView, so a caller that passes no refresh must start
        // _LoadSorted itself, or later calls are turned away.
        sorting = true;
        cachedSortFunc = useCustomFilter && customFilter != null ? [customFilter, .. filters] : filters;
        if (refreshMenu)
            Routines.Start(_LoadSorted(instant: false), ViewChangeTag);
    }

    public void ShowBaseView(InventoryFilter row)
    {
        if (row.filter is { } filter)
            SortArray(filter);
        else
            Routines.Start(_UnloadSorted(), ViewChangeTag);
    }

    public void LoadFilter(InventoryFilter row) => Routines.Start(_LoadFilter(row), ViewChangeTag);

    /// <summary>
    /// A row with nothing behind it falls back to itself, which _LoadFilter ignores.
    /// </summary>
    public void BackFilter() => LoadFilter(selectedFilter.BackFilter ?? selectedFilter);

    /// <param name="amount">From 0, behind the panel, to 1.</param>
    public void RaiseTabs(float amount) =>
        tabs.AnchoredPosition = tabs.AnchoredPosition with { Y = Maths.Lerp(TabsLowered, TabsRaised, amount) };

    public Steps _LoadSorted(bool instant) => _ChangeView(cachedSortFunc, instant);

    public Steps _UnloadSorted() => _ChangeView(null, instant: false);

    /// <summary>Slides another row of tabs in, and shows its base view.</summary>
    public Steps _LoadFilter(InventoryFilter filter)
    {
        if (filter == selectedFilter)
            yield break;
        var leaving = selectedFilter;
        backButton.Interactable = false;
        foreach (var row in filterGroups)
            row.Interactable(false);
        leaving.toggleActive = true;
        filter.InitFilter();
        // The stacks change while the rows slide; the wait near the end joins the two.
        ShowBaseView(filter);

        // Both starting states are read before the next lines change them. The back button stays
        // active throughout if either row has it, so it can be covered or uncovered smoothly.
        var (hadTabs, hadBack) = (tabs.AnchoredPosition.Y > TabsShownAbove, backButton.Entity.Active);
        var hasBack = filter.BackFilter != null;
        backButton.Entity.Active |= hasBack;
        yield return RowPauseSeconds;
        for (var timer = 0f; timer < 1;)
        {
            timer += Time.Delta / RowSlideSeconds;
            var eased = Maths.SmoothStep(0, 1, timer);
            RaiseTabs(Between(hadTabs, filter.ShowTabs, eased));
            MakeRoomForBack(Between(hadBack, hasBack, eased));
            // Both rows travel upwards, whichever way the player is going: halfway, the old one is
            // at 60 and the new one at -60.
            leaving.rTransform.At(0, RowPitch * eased);
            filter.rTransform.At(0, RowPitch * (eased - 1));
            yield return Wait.Frame;
        }

        // Rows and back button take input again only once the stacks have settled, so a quick tap
        // cannot be lost to the sorting flag.
        yield return Wait.Until(() => !sorting);
        (backButton.Entity.Active, backButton.Interactable, leaving.toggleActive) = (hasBack, true, false);
        (selectedFilter = filter).Interactable(true);
    }

    private static float Between(bool from, bool to, float progress) => Maths.Lerp(from ? 1 : 0, to ? 1 : 0, progress);

    private void ResetFilters()
    {
        selectedFilter = filterMode == InventoryPopup.FilterMode.Furniture ? FurnitureFilter : ItemTypeFilter;
        foreach (var row in filterGroups)
        {
            row.rTransform.At(0, row == selectedFilter ? 0 : -RowPitch);
            row.Interactable(false);
            row.TurnOffAll(false);
        }
        if (filterMode == InventoryPopup.FilterMode.Furniture)
        {
            // Only stores the tests. The instant load that follows skips the shrinking, as there
            // is no earlier view to leave.
            SortArray(FurnitureFilter.filter, refreshMenu: false);
            Routines.Start(_LoadSorted(instant: true), ViewChangeTag);
        }

        RaiseTabs(0);
        MakeRoomForBack(0);
        (backButton.Entity.Active, backButton.Interactable) = (false, true);
        selectedFilter.Interactable(true);
        selectedFilter.InitFilter();
    }

    private void MakeRoomForBack(float amount)
    {
        tabs.AnchoredPosition = tabs.AnchoredPosition with { X = TabsShiftBesideBack * amount };
        tabs.SizeDelta = tabs.SizeDelta with { X = Maths.Lerp(TabsInset, TabsInsetBesideBack, amount) };
    }

    /// <summary>
    /// With no tests every position passes, which is how _ChangeView gets the whole bag.
    /// </summary>
    private int[] Passing(StackTest[] filters) => PositionsOf(stack => filters.All(passes => passes(stack)));

    private void Sift(StackTest[] filters) => ShowOnly(sortedPositions = Passing(filters), refresh: false);

    /// <summary>Shrinks away what will differ, goes to the other view's first page, and lets the new grow.</summary>
    /// <param name="filters">None for the whole bag.</param>
    private Steps _ChangeView(StackTest[]? filters, bool instant)
    {
        (sorting, screenInput.Interactable) = (true, false);
        // The pill floats over a stack that may be about to leave.
        quantitySelector.Dismiss();
        var coming = Passing(filters ?? []).Select(index => cachedArray[index]).ToArray();
        // Compares the page on show with the first page to come. If three stacks pass, places 0 to
        // 2 keep their icon when it is the same or else empty, and those from 3 on are hidden.
        var kept = new bool[numPerPage];
        for (var i = 0; i < numPerPage; i++)
            kept[i] = Loaded(Position + i)?.MakeWayFor(coming.ElementAtOrDefault(i)) == true;
        if (!instant)
            yield return ShrinkSeconds;

        // Cleared first, so that without filters the whole bag is shown.
        useSortedArray = false;
        if (filters != null)
            Sift(filters);
        ShowFirstPage();
        // Runs after the page has loaded, since EnterView sizes each dot by its new state and then
        // lets the icons that were not kept grow from nothing.
        for (var i = 0; i < numPerPage; i++)
            options[i].EnterView(grown: kept[i]);
        (sorting, screenInput.Interactable) = (false, true);
    }
}
