/// <summary>A row of places that hold stacks of kind T. An emptied place stays where it is.</summary>
public abstract class Inventory<T>(List<T>? slots) : Inventory where T : Slot
{
    public List<T> slots = slots ?? [];

    public override IEnumerable<Slot> Slots => slots;

    /// <summary>A new empty stack.</summary>
    public abstract T GetInstance();

    public virtual void AddSlot(T slot) => slots.Add(slot);

    /// <summary>Takes all that is asked for, from the last stacks first, or else nothing.</summary>
    public virtual bool Remove(T slot)
    {
        if (!Check(slot))
            return false;
        var (held, wanted) = (GetSlots(slot), slot.quantity);
        for (var i = held.Length - 1; i >= 0 && wanted > 0; i--)
        {
            var taken = Math.Min(wanted, held[i].quantity);
            wanted -= taken;
            held[i].quantity -= taken;
            if (held[i].quantity == 0)
                held[i].SetEmpty();
        }
        return true;
    }

    public void Remove(IEnumerable<T> stacks)
    {
        foreach (var stack in stacks)
            Remove(stack);
    }

    /// <summary>Whether that many are held. Of a thing that is not held at all, not even none are.</summary>
    public virtual bool Check(T slot) =>
        GetSlots(slot) is { Length: > 0 } held && held.Sum(stack => stack.quantity) >= slot.quantity;

    /// <summary>Each is judged alone: two stacks of the same thing are not added up.</summary>
    public virtual bool Check(IEnumerable<T> stacks) => stacks.All(Check);

    public virtual T? GetFirstEmptySlot() => slots.Find(place => place.IsEmpty);

    public virtual T[] GetEmptySlots() => slots.Specify(place => place.IsEmpty);

    /// <summary>The stack to top up: the smallest that is not full, and of equals the later.</summary>
    public virtual T? GetUsableSlot(T slot) =>
        Enumerable.Reverse(GetSlots(slot)).Where(held => held.SpaceLeft > 0).MinBy(held => held.quantity);

    public virtual T[] GetSlots(int Index) => slots.Specify(place => place.Index == Index);

    public virtual T[] GetSlots(T slot) => GetSlots(slot.Index);

    public void ApplyActionToSlots(Action<SlotReturn<T>> action)
    {
        foreach (var place in slots)
        {
            var visit = new SlotReturn<T>(place);
            action(visit);
            if (visit.stopReturn)
                return;
        }
    }

    public override void Shift(int mov, int dest)
    {
        Log.Trace("shifting inv");
        var carried = slots[mov];
        slots[mov] = GetInstance();
        for (var place = dest; !carried.IsEmpty; place += Math.Sign(mov - dest))
            (slots[place], carried) = (carried, slots[place]);
    }
}
