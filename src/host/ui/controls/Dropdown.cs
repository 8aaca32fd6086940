/*
 * Keeps a list of options and the index of the chosen one, and shows that option in a caption row.
 * A click opens a DropdownList, which reads the options and value from here and writes the pick
 * back through Value.
 */
namespace Host;

/// <summary>A control that opens a scrolling list from which one option is picked.</summary>
public sealed class Dropdown : Control
{
    private readonly DropdownRow caption;
    private int index;
    private DropdownList? list;

    internal Dropdown(DropdownRow caption) => this.caption = caption;

    public event Action<int>? Changed;

    public IReadOnlyList<DropdownOption> Options { get; private set; } = [];

    /// <summary>The index of the chosen option. Setting another raises <see cref="Changed"/>.</summary>
    public int Value
    {
        get => index;
        set
        {
            var before = index;
            SetWithoutNotify(value);
            if (index != before)
                Changed?.Invoke(index);
        }
    }

    public bool IsOpen => list.IsAlive();

    public void SetOptions(IEnumerable<DropdownOption> options)
    {
        // An open list has rows counted and indexed for the old options, so it goes before they
        // are replaced.
        Close();
        Options = [.. options];
        SetWithoutNotify(index);
    }

    public void SetWithoutNotify(int value)
    {
        // The outer Max wins when there are no options: the upper bound is then -1, the index
        // becomes 0, and the caption shows a default option.
        index = Math.Max(0, Math.Min(value, Options.Count - 1));
        caption.Show(Options.ElementAtOrDefault(index));
    }

    public void ClearListeners() => Changed = null;

    public void Close() => list?.Entity.Destroy();

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable && !IsOpen && Options.Count > 0)
            list = DropdownList.Open(this, caption.Label);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }
}
