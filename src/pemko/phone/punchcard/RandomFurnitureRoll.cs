/// <summary>A strip of two furniture symbols that rolls on to a new one every few seconds.</summary>
public sealed class RandomFurnitureRoll : Widget
{
    public const float Pitch = 100;

    public required Image furnIconRest;
    public required Image furnIconMove;
    public required Curve moveCurve;

    /// <summary>Below zero, the seconds left to wait; above, the progress of the roll.</summary>
    public float roll;
    public float rollSpeed = 2;
    public float rollDelay = 5;

    public void RollUpdate()
    {
        roll += Time.Delta * (roll > 0 ? rollSpeed : 1);
        if (roll >= 1)
            Rest(furnIconMove.Sprite);
        else if (roll > 0)
            Box.AnchoredPosition = new Vector2(0, moveCurve.Evaluate(roll) * Pitch);
    }

    protected override void OnStart() => Rest(GameData.Instance.furnitureIcons.RandomValue());

    private void Rest(Sprite? shown)
    {
        (furnIconRest.Sprite, furnIconMove.Sprite) = (shown, GameData.Instance.furnitureIcons.RandomValue());
        Box.AnchoredPosition = default;
        roll = -rollDelay;
    }
}
