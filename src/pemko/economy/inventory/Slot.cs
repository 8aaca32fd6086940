/// <summary>A stack of one kind of thing.</summary>
public class Slot
{
    private const int NoID = -1;

    public int ID = NoID;
    public int quantity;

    public virtual int MaxQuantity => 99;

    /// <summary>The key by which stacks are matched.</summary>
    public virtual int Index => ID;

    public bool IsEmpty => ID < 0 || quantity <= 0;

    public bool Full => quantity == MaxQuantity;

    public int SpaceLeft => MaxQuantity - quantity;

    public virtual void SetEmpty() => (ID, quantity) = (NoID, 0);

    /// <returns>How many of them would not fit.</returns>
    public int CanAdd(int num) => Math.Max(0, num - SpaceLeft);
}
