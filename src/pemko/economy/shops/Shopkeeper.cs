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

    /// <summary>Called from a conversation, the pitch follows as soon as that is over.</summary>
    public void TryToSell() => Routines.Start(_Pitch());

    private Steps _Pitch()
    {
        var conversations = UIController.Instance.dialogueUI;
        yield return Wait.Until(() => !conversations.ActiveDialogue().Contains(this));
        if (!Destroyed)
            conversations.StartConversation(this, sellLines.RandomValue());
    }
}
