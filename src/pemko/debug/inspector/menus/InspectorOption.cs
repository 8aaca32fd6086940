/*
 * Gives the rows of the plain lists their shared behaviour. Init finds the row's widgets and
 * routes a click or a selection to Pick, and subclasses call Show from Load to set the text and
 * validity, which InspectorMenu then reads to sort the rows.
 */
using Trelvin.Menu;

/// <summary>An entry of one of the inspector's plain lists.</summary>
public abstract class InspectorOption<TOption, TData> : MenuOption<TOption, TData>
    where TOption : MenuOption<TOption, TData>, new()
{
    public InspectorRow row = null!;

    public bool Valid { get; private set; }

    public override void Init(int i, TrelvinMenu<TOption, TData> menu, Box instance)
    {
        base.Init(i, menu, instance);
        row = instance.Get<InspectorRow>()!;
        instance.Get<Button>()?.Clicked += Pick;
        instance.Get<Toggle>()?.Changed += on =>
        {
            // A toggle also reports being turned off when another row of its group is chosen, and
            // that must not count as a pick.
            if (on)
                Pick();
        };
    }

    /// <summary>The row was clicked.</summary>
    protected virtual void Pick() { }

    /// <summary>
    /// Sets Valid along with the look, so a row that never calls this counts as invalid.
    /// </summary>
    protected void Show(string text, bool valid, float invalidAlpha = InspectorRow.InvalidAlpha) =>
        (row.text.Text, row.text.Alpha, Valid) = (text, valid ? 1 : invalidAlpha, valid);

    /// <summary>
    /// Needs a row from the Selectable template. Notifying here would call Pick while the list is
    /// only loading.
    /// </summary>
    protected void ShowSelected(bool selected) => optionObject.Get<Toggle>()!.SetWithoutNotify(selected);
}
