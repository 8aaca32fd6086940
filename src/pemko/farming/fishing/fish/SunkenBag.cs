/// <summary>A catch that is opened on the spot, and is full of carrots.</summary>
public sealed class SunkenBag : Fish, IOpenItemLogic
{
    private const int Carrots = 250;

    public required Sprite carrotBag;

    public bool Openable => true;

    public int GetResult() => 0;

    public bool RemoveAfterOpening(int result) => true;

    public void Open(int result) => UIController.Instance.CarrotHandler.AddCarrots(Carrots);

    public Sprite OpenSprite(int result) => carrotBag;
}
