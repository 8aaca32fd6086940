namespace Trelvin.Menu;

/// <summary>
/// One entry of a menu's pool: a copy of the template, which shows whichever item it was last loaded with.
/// </summary>
public class MenuOption<TOption, TData> where TOption : MenuOption<TOption, TData>, new()
{
    /// <summary>Its slot in the pool.</summary>
    public int index;

    /// <summary>The place of its item in the list.</summary>
    public int trueIndex;

    public Box optionObject = null!;
    public TrelvinMenu<TOption, TData> menu = null!;

    public Box optionTransform => optionObject;
    public TData loadedItem => menu.arr[trueIndex];

    public virtual void Hide() => optionObject.Active = false;

    public virtual void Init(int i, TrelvinMenu<TOption, TData> menu, Box instance)
    {
        (index, this.menu, optionObject) = (i, menu, instance);
        instance.Name = $"Option {i}";
        instance.Active = true;
    }

    /// <summary>Derived entries call this, and then fill their widgets from the item.</summary>
    public virtual void Load(TData item, int i)
    {
        trueIndex = i;
        optionObject.Active = true;
    }
}
