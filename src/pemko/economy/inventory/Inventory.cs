/// <summary>A row of places that hold stacks.</summary>
public abstract class Inventory
{
    public abstract IEnumerable<Slot> Slots { get; }

    /// <summary>Moves a stack to another place; those in its way step towards the nearest gap.</summary>
    public abstract void Shift(int mov, int dest);
}
