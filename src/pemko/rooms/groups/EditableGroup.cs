/// <summary>A group whose size, origin and special cells a designer sets.</summary>
public abstract class EditableGroup : BaseGroup
{
    public int width;
    public int height;
    public Vector3 offset;
    public SpecialGrid[] specialGrids = [];

    public override int Width => width;

    public override int Height => height;

    public override Vector3 Offset => offset;

    public override SpecialGrid[] SpecialGrids => specialGrids;

    public virtual bool HideWidthHeight => false;
}
