/// <summary>The conversation of somebody behind a counter.</summary>
public sealed class Shopkeeper : Dialogue
{
    /// <summary>The conversations of its graph that try to sell something.</summary>
    public int[] sellLines = [];

    /// <summary>A fixed point of the shop, wherever the shopkeeper stands.</summary>
    public override Vector2 UiOffset => bubbleOffset;

    public override BubbleData[]? extraBubbles => null;

    public override void Release()
    {
        if (holdTimer < GameData.Instance.tapThreshold)
            BubbleUI.Instance.TrySelect(this);
        base.Release();
    }

    public void TryToSell() => UIController.Instance.dialogueUI.StartConversation(this, sellLines.RandomValue());
}
