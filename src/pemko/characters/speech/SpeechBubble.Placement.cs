// How the bubble pops in and out, and keeps clear of the choices and of the screen's right edge.
public sealed partial class SpeechBubble
{
    /// <summary>How far the choices must have opened before the bubble makes way.</summary>
    private const float ChoicesInTheWay = 0.1f;

    private const float GapAboveChoices = 12;
    private const float TuckedTail = 24;
    private const float TailShadowDrop = 3;

    public Vector2 bubblePos => currentDialogue!.Entity.Position2D + currentDialogue.bubbleOffset;

    public override bool UseVisibleTimer() => true;

    public override void Open()
    {
        Entity.Active = true;
        Entity.LocalScale = Vector2.Zero;
        base.Open();
    }

    public override void OpenAnim(float progress)
    {
        Entity.LocalScale = new Vector2(bubbleCurve.Evaluate(progress));
        if (FadeTransitionExists)
            SlideInLogic(progress);
        PopupLogic();
    }

    public override void CloseAnim(float progress)
    {
        Entity.LocalScale = new Vector2(bounceOutCurve.Evaluate(progress));
        if (FadeTransitionExists)
            SlideOutLogic(progress);
    }

    public override void CloseActions()
    {
        Entity.Active = false;
        base.CloseActions();
    }

    public override void PopupLogic()
    {
        var floor = FloorLine();
        var lifted = cachedPosition.Y < floor;
        EaseY(rectTransform, lifted ? floor : cachedPosition.Y);
        EaseY(pointer, lifted ? TuckedTail : 0);
        EaseY(pointerO, (lifted ? TuckedTail : 0) - TailShadowDrop);

        var (width, left) = (textBubble.preferredX, textBubble.bubbleBakeOffset);
        var overflow = rectTransform.AnchoredPosition.X + left + width - UIController.Instance.screenRect.Right();
        var shift = overflow > 0 ? MathF.Min(overflow, width + 2 * left) : 0;
        textBubble.bubbleOffset = Bubble.Ease(textBubble.bubbleOffset, shift);

        // Also between lines, or a short question would stop growing when its choices open.
        textBubble.UpdateBubble();
    }

    private static void EaseY(Box box, float target) =>
        box.At(box.AnchoredPosition.X, Bubble.Ease(box.AnchoredPosition.Y, target));

    /// <summary>The lowest that the bubble may be, on the world canvas.</summary>
    private static float FloorLine()
    {
        var root = UIController.Instance;
        var choices = root.Choice;
        if (choices.visibleState == VisibleState.NotVisible || choices.visibleTimer <= ChoicesInTheWay)
            return float.NegativeInfinity;
        var bottom = root.WorldCanvasConversion(new Vector2(0, UISafeArea.BottomOffset - Screen.Height / 2)).Y;
        return bottom + choices.RTransform.Height + choices.RTransform.AnchoredPosition.Y + GapAboveChoices;
    }

    private void MoveOverSpeaker()
    {
        textBubble.bubbleOffset = 0;
        cachedPosition = bubblePos / UIController.Instance.worldCanvas.Entity.LocalScale.X;
        rectTransform.AnchoredPosition = cachedPosition;
    }
}
