/// <summary>The minus and plus that open over a picked stack.</summary>
public sealed class QuantitySelector : ScalePopup
{
    public InventoryMenu.MenuSlot? editedSlot;
    public required AccelButton add;
    public required AccelButton subtract;
    public required Label quantity;

    public void EditSlot(InventoryMenu.MenuSlot place)
    {
        editedSlot = place;
        Entity.Position2D = place.dot.Entity.Position2D;
        cachedPosition = RTransform.AnchoredPosition;
        quantity.SetNumber(place.Selected.Count);
        Open();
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
