/// <summary>A stack as it is handed to a visitor, who may end the visit.</summary>
public sealed class SlotReturn<T>(T slot)
{
    public T slot = slot;
    public bool stopReturn;
}
