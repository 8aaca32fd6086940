/// <summary>A part of a lamp that has one picture when it is lit and another when it is not.</summary>
public sealed class LightSpriteObject : LightObject
{
    public Sprite? on;
    public Sprite? off;

    public override void OnValidPointer(GridPointer pointer, BaseRoomLocation roomLoc, bool wallPlacement) { }

    public override void SetOn(bool isOn) => SR.Sprite = isOn ? on : off;
}
