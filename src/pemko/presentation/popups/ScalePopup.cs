/// <summary>A popup that grows and shrinks along curves instead of fading.</summary>
public class ScalePopup : PemkoPopup
{
    public Curve scaleCurve = Curve.Linear;

    /// <summary>Whether it closes along <see cref="scaleOutCurve"/>.</summary>
    public bool useSecondaryCurve;

    public Curve scaleOutCurve = Curve.Linear;

    /// <summary>
    /// The base class opens and closes at once when there is no fader; scaling needs none, so the
    /// timer runs regardless.
    /// </summary>
    public override bool UseVisibleTimer() => true;

    public override void Open()
    {
        Entity.LocalScale = Vector2.Zero;
        // OpenAnim here never touches the alpha, so a fader left at 0 by CloseImmediate would keep
        // the popup unseen.
        Group?.Alpha = 1;
        base.Open();
    }

    public override void OpenAnim(float progress)
    {
        Entity.LocalScale = new Vector2(scaleCurve.Evaluate(progress));
        if (FadeTransitionExists)
            SlideInLogic(progress);
    }

    public override void CloseAnim(float progress)
    {
        // Progress falls from 1 to 0, so either curve is read from right to left: a quarter of the
        // way through closing, it is evaluated at 0.75.
        Entity.LocalScale = new Vector2((useSecondaryCurve ? scaleOutCurve : scaleCurve).Evaluate(progress));
        if (FadeTransitionExists)
            SlideOutLogic(progress);
    }

    public override void OpenEditor()
    {
        Entity.LocalScale = Vector2.One;
        base.OpenEditor();
    }

    public override void CloseEditor()
    {
        Entity.LocalScale = Vector2.Zero;
        base.CloseEditor();
    }
}
