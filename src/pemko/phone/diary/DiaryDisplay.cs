/// <summary>One instant photograph, which is lifted, turned and slapped down.</summary>
public sealed class DiaryDisplay : Component
{
    private const float FadedIn = 0.75f;
    private const float Apex = 0.9f;
    private const float RaisedScale = 1.5f;
    private const float StartHeight = 50;
    private const float RaisedHeight = 100;
    private const float ShadowDrop = 12;
    private const float DarkestShadowGap = 360;
    private const float SoftestShadow = 80;
    private static readonly Vector2 RaisedTilt = new(28, -28);

    public required Fader group;
    public required Box diaryTransform;
    public required Image diary;
    public required Panel shadow;
    public required Label diaryDate;
    /// <summary>
    /// Read only once progress passes Apex, so DiaryPopup can set it after Load has posed the
    /// picture at progress 0.
    /// </summary>
    public float restingAngle;

    /// <summary>A designer's preview setting, which no rule reads.</summary>
    public float testAnimation;

    public void Load(DiarySave save, bool alreadyCenter)
    {
        diary.Sprite = save.GetDiary().diaryImage;
        // The day it was earned, as the feed dates the same picture.
        diaryDate.Text = save.diaryAchieved.DateFormat();
        // At 1 the picture appears already landed, and at 0 it is transparent, waiting for
        // AnimateIn to be called with rising progress.
        AnimateIn(alreadyCenter ? 1 : 0);
    }

    public void AnimateIn(float progress)
    {
        group.Alpha = TrelvinTools.InverseLerpSmooth(0, FadedIn, progress);
        if (progress <= Apex)
        {
            // Up to 0.9 the picture rises from 50 to 100 while it grows and tilts. The fall then
            // takes the last tenth and starts from the same pose, fully lifted with angle 0, so
            // the two halves join without a jump.
            var lifted = Tween.Ease(progress / Apex);
            Pose(lifted, Maths.Lerp(StartHeight, RaisedHeight, lifted), 0);
            return;
        }
        var landed = Tween.Bounce(Maths.InverseLerp(Apex, 1, progress));
        Pose(1 - landed, RaisedHeight * (1 - landed), Maths.Lerp(0, restingAngle, landed));
    }

    private void Pose(float lifted, float height, float angle)
    {
        // The tilt is held to the range 0 to 1, while the scale below may follow lifted beyond it.
        diaryTransform.Tilt = RaisedTilt * Maths.Clamp01(lifted);
        diaryTransform.LocalScale = new Vector2(Maths.LerpUnclamped(1, RaisedScale, lifted));
        diaryTransform.AnchoredPosition = new Vector2(0, height);
        diaryTransform.Rotation = shadow.Entity.Rotation = angle;
        var shadowHeight = -height / 2 - ShadowDrop;
        shadow.Box.AnchoredPosition = new Vector2(0, shadowHeight);
        // The gap is 1.5 * height + 12. At height 100 it is 162, so alpha is 0.45 and blur 36; at
        // rest it is 12, which leaves a faint alpha of 0.03.
        shadow.Alpha = Maths.InverseLerp(0, DarkestShadowGap, height - shadowHeight);
        shadow.ShadowBlur = shadow.Alpha * SoftestShadow;
    }
}
