/// <summary>A piece's record that is made from the piece.</summary>
public abstract class FurnitureSave<T> : FurnitureSave where T : FurnitureObject
{
    protected FurnitureSave() { }

    protected FurnitureSave(T piece) { }

    public virtual void Update(T piece) { }
}
