/// <summary>The body of a speech bubble, which grows to the right and upward to hold its text.</summary>
public sealed class Bubble : Widget
{
    /// <summary>The share of the remaining way that a bubble's parts move in a second.</summary>
    private const float Briskness = 15;

    public float minX;
    public float minY;

    /// <summary>What the body's width adds to the text's.</summary>
    public float xOffset;

    /// <summary>The top of a body of one row, above the tip of the tail.</summary>
    public float yOffset;

    public float lineHeight;
    public float textYOffset;

    /// <summary>How far body and text are pushed left (or, below 0, right) to stay on the screen.</summary>
    public float bubbleOffset;

    /// <summary>The body's left edge, from the tip of the tail.</summary>
    public float bubbleBakeOffset;

    public float textBakeOffset;
    public float preferredX;
    public float preferredY;
    public required Box bubbleRect;
    public required Label TextComponent;

    /// <summary>One frame's step toward a target.</summary>
    public static float Ease(float from, float to) => Maths.Lerp(from, to, Briskness * Time.Delta);

    public void ResetBubble()
    {
        (preferredX, preferredY) = (minX, minY);
        bubbleRect.Sized(minX, minY).At(bubbleBakeOffset, yOffset);
        Box.At(textBakeOffset, textYOffset);
    }

    public void SetBubbleSize()
    {
        var lastRow = 0;
        preferredX = minX;
        foreach (var character in TextComponent.Characters)
        {
            lastRow = Math.Max(lastRow, character.Line);
            preferredX = MathF.Max(preferredX, character.Quad.Max.X + xOffset);
        }
        preferredY = minY + lineHeight * lastRow;
    }

    public void UpdateBubble()
    {
        var rise = preferredY - minY;
        bubbleRect.Sized(Ease(bubbleRect.Width, preferredX), Ease(bubbleRect.Height, preferredY));
        bubbleRect.At(bubbleBakeOffset - bubbleOffset, Ease(bubbleRect.AnchoredPosition.Y, yOffset + rise));
        Box.At(textBakeOffset - bubbleOffset, Ease(Box.AnchoredPosition.Y, textYOffset + rise));
    }
}
