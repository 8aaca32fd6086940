namespace Host;

/// <summary>A component that takes the presses on its object's tree that nothing further down takes.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The pointer was lifted, wherever, or another object began to drag with it.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Follows the lifting, if that was over the same object.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
