// How the bubble pops in and out, and keeps clear of the choices and of the screen's edges.
public sealed partial class SpeechBubble
{
    /// <summary>How far the choices must have opened before the bubble makes way.</summary>
    private const float ChoicesInTheWay = 0.1f;

    private const float GapAboveChoices = 12;
    private const float TuckedTail = 24;
    private const float TailShadowDrop = 3;

    /// <summary>
    /// From a side of the card to the middle of the tail, which keeps the tail off the round corners.
    /// </summary>
    private const float TailInset = 72;

    /// <summary>In degrees.</summary>
    private const float MostLean = 28;

    /// <summary>What the name tag and the HUD's clock need above the body.</summary>
    private const float Headroom = 200;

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
        var floor = MathF.Max(FloorLine(), MathF.Min(ClearOfLaterBubbles(), CeilingLine()));
        var lifted = cachedPosition.Y < floor;
        EaseY(rectTransform, lifted ? floor : MathF.Min(cachedPosition.Y, CeilingLine()));
        EaseY(pointer, lifted ? TuckedTail : 0);
        EaseY(pointerO, (lifted ? TuckedTail : 0) - TailShadowDrop);

        textBubble.bubbleOffset = Bubble.Ease(textBubble.bubbleOffset, Overflow());

        // Also between lines, or a short question would stop growing when its choices open.
        textBubble.UpdateBubble();
        AimTail();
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

    /// <summary>
    /// The lowest that the bubble may be and still be read above a neighbour who began to speak after it, below it.
    /// </summary>
    private float ClearOfLaterBubbles()
    {
        var floor = float.NegativeInfinity;
        foreach (var later in DialogueUI.Instance.bubblePool)
            if (later != this && later.visibleState != VisibleState.NotVisible && later.talkingSince > talkingSince
                && later.cachedPosition.Y < cachedPosition.Y && later.SharesColumnWith(this))
                floor = MathF.Max(floor, later.rectTransform.AnchoredPosition.Y + later.Reach + GapAboveChoices);
        return floor;
    }

    /// <summary>From the tip of the tail to the top of the name tag.</summary>
    private float Reach => textBubble.bubbleRect.AnchoredPosition.Y + nameBubble.cachedPosition.Y;

    private bool SharesColumnWith(SpeechBubble other) =>
        BodyLeft < other.BodyRight && other.BodyLeft < BodyRight;

    private float BodyLeft => rectTransform.AnchoredPosition.X + textBubble.bubbleRect.AnchoredPosition.X;

    private float BodyRight => BodyLeft + textBubble.bubbleRect.Width - SpeechBubbleView.EdgeGap;

    /// <summary>The highest that the bubble may be, on the world canvas.</summary>
    private float CeilingLine() => UIController.Instance.WorldCanvasConversion(new Vector2(0, Screen.Height / 2)).Y
        - (textBubble.yOffset + textBubble.preferredY - textBubble.minY + Headroom);

    /// <summary>How far left the body must go to be on the screen; negative for a push to the right.</summary>
    private float Overflow()
    {
        var screen = UIController.Instance.screenRect;
        var left = rectTransform.AnchoredPosition.X + textBubble.bubbleBakeOffset;
        var pastRight = MathF.Max(0, left + textBubble.preferredX - screen.Right());
        return MathF.Min(pastRight, left - (screen.Left() + SpeechBubbleView.EdgeGap));
    }

    /// <summary>A tail that a pushed body has dragged away from over the speaker leans back toward them.</summary>
    private void AimTail()
    {
        var body = textBubble.bubbleRect;
        var left = body.AnchoredPosition.X;
        var right = left + body.Width - SpeechBubbleView.EdgeGap;
        var root = MathF.Max(left + TailInset, MathF.Min(0, right - TailInset));
        var toSpeaker = -MathF.Atan2(root, SpeechBubbleView.TailHeight) * Maths.RadiansToDegrees;
        var lean = Math.Clamp(toSpeaker, -MostLean, MostLean);
        var tip = root + SpeechBubbleView.TailHeight * MathF.Tan(lean * Maths.DegreesToRadians);
        pointer.At(tip, pointer.AnchoredPosition.Y).Rotation = lean;
        pointerO.At(tip, pointerO.AnchoredPosition.Y).Rotation = lean;
    }

    private void MoveOverSpeaker()
    {
        textBubble.bubbleOffset = 0;
        cachedPosition = bubblePos / UIController.Instance.worldCanvas.Entity.LocalScale.X;
        rectTransform.AnchoredPosition = cachedPosition;
    }
}
