/// <summary>The minus and plus that open over a picked stack.</summary>
public sealed class QuantitySelector : ScalePopup
{
    public InventoryMenu.MenuSlot? editedSlot;
    public required AccelButton add;
    public required AccelButton subtract;
    public required Label quantity;

    /// <summary>The minus, the count and the plus, which float above the stack.</summary>
    public required Box pill;

    /// <summary>The bag's tabs, whose names the pill must not hide.</summary>
    public Box? tabs;

    /// <summary>Between the pill and the tabs, when it has to rise above them.</summary>
    private const float TabsGap = 12;

    public void EditSlot(InventoryMenu.MenuSlot place)
    {
        editedSlot = place;
        Entity.Position2D = place.dot.Entity.Position2D;
        if (Entity.Parent is { } parent)
            Entity.Position2D = parent.ToWorld(parent.ToLocal(Entity.Position2D) + new Vector2(0, AboveTabs(parent)));
        cachedPosition = RTransform.AnchoredPosition;
        quantity.SetNumber(place.Selected.Count);
        Open();
    }

    /// <returns>How far the pill must rise to clear the tabs, if it would otherwise cover them.</returns>
    private float AboveTabs(Entity parent)
    {
        if (tabs is not { Active: true })
            return 0;
        var (tabsLow, tabsHigh) =
            (parent.ToLocal(tabs.WorldPoint(Vector2.Zero)).Y, parent.ToLocal(tabs.WorldPoint(Vector2.One)).Y);
        var pillLow = parent.ToLocal(Entity.Position2D).Y + pill.AnchoredPosition.Y - pill.Height / 2;
        var pillHigh = pillLow + pill.Height;
        return pillLow < tabsHigh && pillHigh > tabsLow ? tabsHigh + TabsGap - pillLow : 0;
    }

    public void Add() => quantity.SetNumber(editedSlot!.SelectAdd());

    public void Subtract()
    {
        var count = editedSlot!.SelectSubtract();
        quantity.SetNumber(count);
        if (count <= 0)
            Close();
    }

    public override void Open()
    {
        add.Interactable = subtract.Interactable = true;
        base.Open();
    }

    public override void Close()
    {
        add.Interactable = subtract.Interactable = false;
        base.Close();
    }

    public void Dismiss()
    {
        if (AbsVisible)
            Close();
    }
}
