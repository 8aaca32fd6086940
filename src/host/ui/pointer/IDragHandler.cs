namespace Host;

/// <summary>A component that takes the drags on its object's tree that nothing further down takes.</summary>
public interface IDragHandler
{
    /// <summary>The pointer went down, and may come to drag.</summary>
    void OnPrepareDrag(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    /// <summary>In each frame of the drag in which the pointer has moved.</summary>
    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}
