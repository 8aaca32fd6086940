/// <summary>Something in the world that can show a ring of action bubbles.</summary>
public interface ISelectable
{
    /// <summary>The world point that the ring is centred on.</summary>
    Vector2 UiOffset { get; }

    /// <summary>The bubbles that it offers after the game's default ones.</summary>
    BubbleData[]? extraBubbles { get; }
}
