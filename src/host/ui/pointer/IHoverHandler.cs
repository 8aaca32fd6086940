namespace Host;

/// <summary>
/// A component that is told when the pointer, pressed or not, comes onto or leaves its object's tree.
/// </summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}
