/// <summary>An item that can be opened or used.</summary>
public interface IOpenItemLogic
{
    bool Openable { get; }

    /// <summary>Rolls what opening gives. The caller keeps the number and passes it to the other methods.</summary>
    int GetResult();

    /// <summary>Whether opening uses the item up.</summary>
    bool RemoveAfterOpening(int result);

    void Open(int result);

    Sprite? OpenSprite(int result);
}
