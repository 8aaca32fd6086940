/// <summary>A surface of a room that takes one covering of kind <typeparamref name="T"/>.</summary>
public interface ICustomAnchor<out T> where T : CustomFurniture
{
    int FurnitureID { get; set; }

    void Assign(int id);

    void Assign(CustomFurniture piece);

    bool IsValid(CustomFurniture piece);

    bool Occupied();

    void AnchorUpdate();
}
