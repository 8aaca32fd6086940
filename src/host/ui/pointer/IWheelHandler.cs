namespace Host;

/// <summary>A component that takes the turns of the wheel over its object's tree.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
