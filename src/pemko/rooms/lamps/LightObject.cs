/// <summary>The glow of a lamp. Indoors it stops at the edge of the room.</summary>
public class LightObject : SpriteObject
{
    public override void OnValidPointer(GridPointer pointer, BaseRoomLocation roomLoc, bool wallPlacement) =>
        SR.Masked = pointer.SurfaceBelow(roomLoc, wallPlacement) == GridType.Indoors;

    public virtual void SetOn(bool isOn) => SR.Enabled = isOn;
}
