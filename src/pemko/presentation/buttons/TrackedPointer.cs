/// <summary>Ties the interface's pointer to the finger that the world's input follows.</summary>
public static class TrackedPointer
{
    public static bool IsTracked(this PointerEvent pointer) => pointer.FingerId == TrelvinManager.fingerId;
}
