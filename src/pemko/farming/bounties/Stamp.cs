/// <summary>The rubber stamp that comes down on a claimed bounty.</summary>
public sealed class Stamp
{
    private const float Speed = 3;
    private const float SlamSpeed = 8;
    private const float ShadowAlpha = 0.25f;
    private const float ShadowScale = 1.5f;
    private const float EntryScale = 1.1f;
    private const float RaisedScale = 1.2f;
    private const float PressedScale = 0.8f;
    private const float Halfway = 0.5f;

    /// <summary>
    /// Both points are offsets from the row's position, where zero is the spot that gets stamped.
    /// </summary>
    private static readonly Vector2 Entry = new(-1, 2);
    private static readonly Vector2 Raised = new(-1.2f, 2.5f);

    public required Entity stampTransform;
    public required SpriteRenderer stamp;
    public required SpriteRenderer shadow;

    /// <summary>Raised, and pressed.</summary>
    public required Sprite[] stampAnim;
    public required ParticleBurst stampParticles;

    /// <summary>From its entry until it begins to leave.</summary>
    public bool isStamping;

    private Routine? running;

    /// <summary>Stamps that row. If it is still leaving another, that is cut short.</summary>
    public Routine Animate(Bounty bounty)
    {
        // The old routine must not run on: its last step hides the stamp, which would make it
        // vanish in the middle of the new animation.
        running?.Stop();
        return running = Routines.Start(_Animate(bounty));
    }

    private Steps _Animate(Bounty bounty)
    {
        (stampTransform.Active, stampTransform.Position2D) = (true, bounty.Entity.Position2D);
        (stamp.Sprite, isStamping) = (stampAnim[0], true);
        yield return Tween.At(Speed, Lift);
        yield return Tween.At(SlamSpeed, Slam);
        PemkoExtensions.Vibrate(Haptic.Heavy);
        stampParticles.Play();
        bounty.ShowStamped(true);
        // The stamp rests where it landed while its size follows the bounce curve.
        yield return Tween.At(Speed, t => Pose(default, GameData.Instance.bounceCurveX.Evaluate(t), 1));
        // Cleared before the stamp leaves, so the next bounty can be claimed without waiting for
        // the exit; Claim refuses while this is set.
        isStamping = false;
        yield return Tween.At(Speed, Leave);
        stampTransform.Active = false;
    }

    /// <summary>
    /// Fades in during the first half only: the opacity is 0.5 at a quarter of the way and full at
    /// halfway.
    /// </summary>
    private void Lift(float t) => Pose(
        Maths.Lerp(Entry, Raised, Tween.Smooth(t)),
        Maths.SmoothStep(EntryScale, RaisedScale, t),
        Maths.InverseLerp(0, Halfway, t));

    private void Slam(float t)
    {
        // The pressed picture appears in the second half of the fall, shortly before contact.
        stamp.Sprite = stampAnim[t > Halfway ? 1 : 0];
        var eased = Tween.Ease(t);
        Pose(Maths.Lerp(Raised, Vector2.Zero, eased), Maths.Lerp(RaisedScale, PressedScale, eased), 1);
    }

    private void Leave(float t)
    {
        stamp.Sprite = stampAnim[t > Halfway ? 0 : 1];
        // The limits are reversed so that it fades out in the second half: the opacity is still
        // full at 0.5, half at 0.75 and zero at the end.
        Pose(Raised * Tween.Smooth(t), Maths.SmoothStep(1, RaisedScale, t), Maths.InverseLerp(1, Halfway, t));
    }

    /// <summary>The shadow lies opposite, and is the fainter the higher the stamp is held.</summary>
    private void Pose(Vector2 at, float scale, float alpha)
    {
        (stamp.Entity.LocalPosition, shadow.Entity.LocalPosition) = (at.WithZ(), -at.WithZ());
        (stamp.Entity.LocalScale, shadow.Entity.LocalScale) = (new Vector2(scale), new Vector2(scale * ShadowScale));
        stamp.Color = stamp.Color.WithAlpha(alpha);
        // The opacity falls with the square of the distance: at the raised point that is 1.44 +
        // 6.25 = 7.69, which leaves about 0.03 of the full 0.25. The lower limit of 1 avoids
        // dividing by zero on landing and keeps the shadow from exceeding 0.25.
        shadow.Color = shadow.Color.WithAlpha(alpha * ShadowAlpha / Math.Max(at.LengthSquared(), 1));
    }
}
