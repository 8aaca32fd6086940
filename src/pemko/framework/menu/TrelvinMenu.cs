namespace Trelvin.Menu;

/// <summary>
/// Shows a list with one entry for each item or, recycling, with only the entries that fill its scroll view: those that
/// scroll out are reloaded with the items that scroll in, and two spacers stand in for the rest.
/// </summary>
public class TrelvinMenu<TOption, TData> where TOption : MenuOption<TOption, TData>, new()
{
    /// <summary>As a place among siblings: behind all the others.</summary>
    protected const int Last = int.MaxValue;

    /// <summary>The owner's own list, not a copy.</summary>
    public IReadOnlyList<TData> cachedArray = [];

    public TData[] sortedArray = [];

    /// <summary>For each item of the filtered view, its place in the whole list.</summary>
    public int[] sortedPositions = [];

    public StackGroup? group;

    /// <summary>Its component sits on the entry's box, whose size is that of an item.</summary>
    public required ITemplate<Component> optionTemplate;

    /// <summary>The parent of the entries. To recycle, it must be the content of a scroll view.</summary>
    public required Box content;

    public TOption[] options = [];
    public Box? contentBufferFront;
    public Box? contentBufferBack;
    public LayoutElement? bufferFrontLE;
    public LayoutElement? bufferBackLE;
    public bool useBufferLE;

    /// <summary>The size of the pool when recycling; 0 for one entry to each item.</summary>
    public int maxOptions;

    /// <summary>How many items stay loaded before the first visible one.</summary>
    public int frontBuffer;

    /// <summary>How many children the content had at the last build; the entries come after them.</summary>
    public int childOffset;

    /// <summary>From one item to the next along the scroll axis.</summary>
    public float spacing;

    public bool horizontal;
    public bool created;

    /// <summary>The place in the list of the first loaded item.</summary>
    public int currentPos;

    public int arraySize;
    public bool useSortedArray;

    private float fittedExtent;

    public int arrSize => useSortedArray ? sortedArray.Length : arraySize;
    public bool reuseOptions => maxOptions > 0;
    public IEnumerable<TData> GetArray => cachedArray;
    public virtual IReadOnlyList<TData> arr => useSortedArray ? sortedArray : cachedArray;
    public virtual int Position => currentPos;

    protected Axis ScrollAxis => horizontal ? Axis.Horizontal : Axis.Vertical;
    protected float ScrollOffset => content.AnchoredPosition.Along(ScrollAxis);
    protected float ViewExtent => GetBounds().Size.Along(ScrollAxis);

    /// <summary>Builds the menu, or builds it again over the entries that it has.</summary>
    public virtual void CreateMenu(IReadOnlyList<TData> array, bool reuse = false)
    {
        (cachedArray, arraySize) = (array, array.Count);
        if (!reuse)
            maxOptions = 0;
        else if ((group ??= content.Get<StackGroup>()) is { } stack)
            Measure(stack);
        CreateMenu(array, maxOptions, spacing, frontBuffer: 1, forceMax: false);
    }

    /// <param name="forceMax">Makes the whole pool even for a shorter list.</param>
    public virtual void CreateMenu(
        IReadOnlyList<TData> array, int maxOptions, float spacing, int frontBuffer, bool forceMax)
    {
        (cachedArray, this.maxOptions, this.spacing, this.frontBuffer) = (array, maxOptions, spacing, frontBuffer);
        created = true;
        useBufferLE = bufferFrontLE != null && bufferBackLE != null;
        childOffset = content.Children.Count;
        currentPos = 0;
        ResizePool(!reuseOptions ? arraySize : forceMax ? maxOptions : Math.Min(arraySize, maxOptions));
        if (reuseOptions)
        {
            fittedExtent = ViewExtent;
            content.AnchoredPosition = default;
            RefreshMenu();
            return;
        }
        for (var i = 0; i < options.Length; i++)
            options[i].Load(array[i], i);
        Arrange(0);
    }

    public virtual void RefreshMenu() => RefreshMenu(currentPos);

    /// <summary>Reloads the entries. Any that fall beyond the end of the list are left as they are.</summary>
    public virtual void RefreshMenu(int startIndex)
    {
        LoadRange(startIndex, startIndex + options.Length);
        Arrange(startIndex);
    }

    /// <summary>Shifts the loaded window, reloading only the entries that change sides.</summary>
    public virtual void Move(int numToMove)
    {
        var from = currentPos;
        currentPos = Math.Max(0, from + numToMove);
        if (Math.Abs(numToMove) >= options.Length)
        {
            RefreshMenu();
            return;
        }
        if (numToMove > 0)
            LoadRange(from + options.Length, currentPos + options.Length);
        else
            LoadRange(currentPos, from);
        Arrange(currentPos);
    }

    public virtual void SetBuffers(int startIndex) =>
        ShowBuffers(startIndex, spacing * startIndex, spacing * ItemsAfter(startIndex));

    public virtual TOption CreateOption(int i)
    {
        var option = new TOption();
        option.Init(i, this, GetTemplate(content));
        return option;
    }

    public virtual Box GetTemplate(Box parent) => (Box)optionTemplate.Spawn(parent).Entity;

    /// <summary>The rectangle of the scroll view.</summary>
    public virtual Rect GetBounds() => content.ParentBox?.ParentBox?.Rect ?? default;

    /// <summary>The owner calls this once a frame while the menu is shown.</summary>
    public virtual void UpdateMenu()
    {
        if (!created)
            return;
        if (reuseOptions)
            FollowScrollView();
        foreach (var option in options)
            (option as IOptionUpdate)?.OptionUpdate();
    }

    /// <summary>Where the loaded window should start for the present scroll offset.</summary>
    public virtual int GetCurrPos() => WindowStart(StepsScrolled(spacing));

    /// <summary>Shows only the items that pass, from now on. The scroll position stays.</summary>
    public virtual void SortArray(Func<TData, bool> keepSlot, bool refreshMenu = true)
    {
        sortedPositions = PositionsOf(keepSlot);
        ShowOnly(sortedPositions, refreshMenu);
    }

    /// <summary>The scroll view has another length than the menu was built for.</summary>
    protected virtual void FitToView()
    {
        if (group == null)
            return;
        Measure(group);
        ResizePool(maxOptions);
        currentPos = GetCurrPos();
        RefreshMenu();
    }

    protected int[] PositionsOf(Func<TData, bool> keep) =>
        [.. Enumerable.Range(0, arraySize).Where(i => keep(cachedArray[i]))];

    protected void ShowOnly(int[] positions, bool refresh)
    {
        sortedArray = Array.ConvertAll(positions, i => cachedArray[i]);
        useSortedArray = true;
        if (refresh)
            RefreshMenu();
    }

    protected int StepsScrolled(float step) => step > 0 ? Maths.RoundToInt(MathF.Abs(ScrollOffset / step)) : 0;

    protected int WindowStart(int firstVisible) =>
        Math.Max(0, Math.Min(firstVisible - frontBuffer, arrSize - maxOptions));

    /// <summary>Gives the spacers these lengths, hiding each that has no items to stand in for.</summary>
    protected void ShowBuffers(int startIndex, float front, float back)
    {
        var needed = reuseOptions && maxOptions < arrSize;
        ShowBuffer(contentBufferFront, bufferFrontLE, needed && startIndex != 0, front);
        ShowBuffer(contentBufferBack, bufferBackLE, needed && ItemsAfter(startIndex) != 0, back);
        PutBuffersAtEnds();
    }

    protected void PutBuffersAtEnds()
    {
        contentBufferFront?.SiblingIndex = 0;
        contentBufferBack?.SiblingIndex = Last;
    }

    /// <summary>
    /// Keeps the first of the old things, destroying the objects of the surplus or making what is missing.
    /// </summary>
    protected static T[] Resized<T>(T[] old, int size, Func<int, T> create, Func<T, Entity> objectOf)
    {
        foreach (var surplus in old.Skip(size))
            objectOf(surplus).Destroy();
        return [.. Enumerable.Range(0, size).Select(i => i < old.Length ? old[i] : create(i))];
    }

    private void ResizePool(int size) => options = Resized(options, size, CreateOption, option => option.optionObject);

    private void Measure(StackGroup stack)
    {
        horizontal |= stack.Direction == Axis.Horizontal;
        spacing = ((Box)optionTemplate.Prototype.Entity).Size.Along(stack.Direction) + stack.Spacing;
        maxOptions = Math.Min(arraySize, Maths.CeilToInt(GetBounds().Size.Along(stack.Direction) / spacing) + 1);
    }

    private void FollowScrollView()
    {
        if (fittedExtent != ViewExtent)
        {
            fittedExtent = ViewExtent;
            FitToView();
        }
        if (GetCurrPos() - currentPos is not 0 and var moved)
            Move(moved);
    }

    private int ItemsAfter(int startIndex) => Math.Max(0, arrSize - startIndex - maxOptions);

    private void LoadRange(int from, int to)
    {
        for (var i = from; i < Math.Min(to, arrSize); i++)
            options[i % options.Length].Load(arr[i], i);
    }

    private void Arrange(int startIndex)
    {
        for (var i = 0; i < options.Length; i++)
            options.LoopFrom(startIndex, i).optionObject.SiblingIndex = Last;
        if (contentBufferFront != null)
            SetBuffers(startIndex);
    }

    private void ShowBuffer(Box? spacer, LayoutElement? element, bool shown, float length)
    {
        spacer?.Active = shown;
        length = shown ? length : 0;
        if (!useBufferLE)
            spacer?.SetSize(ScrollAxis, length);
        else if (horizontal)
            element!.PreferredWidth = length;
        else
            element!.PreferredHeight = length;
    }
}
