using Trelvin.Menu;

/// <summary>One of the inspector's plain lists.</summary>
public abstract class InspectorMenu<TOption, TData> : TrelvinMenu<TOption, TData>
    where TOption : InspectorOption<TOption, TData>, new()
{
    /// <returns>How many rows are valid.</returns>
    protected int ShowValidFirst(IReadOnlyList<TData> items)
    {
        CreateMenu(items);
        var valid = Array.FindAll(options, option => option.Valid);
        foreach (var option in valid)
            option.optionObject.SiblingIndex = 0;
        return valid.Length;
    }
}
