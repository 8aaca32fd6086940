/// <summary>Pemko's figure with the rod, line and bobber, and the motions that they go through together.</summary>
public sealed class Tackle
{
    /// <summary>
    /// Show divides by LinePoints - 1 and fills the array made in the constructor, so this has to
    /// be at least 2.
    /// </summary>
    private const int LinePoints = 12;
    /// <summary>
    /// A share of the cast's length, used both for the recast event and for the start of the
    /// bobber's flight, which keeps the two together.
    /// </summary>
    private const float LetGoAt = 0.45f;
    private const float CastHeight = 0.9f;
    private const float SlackSag = 0.35f;

    private static readonly Vector2 Grip = new(0.47f, 0.38f);
    private static readonly Vector2 RodTip = new(1.07f, 0.92f);
    private static readonly Vector2 Dangle = new(0, -0.45f);
    private static readonly Vector2 BobberTop = new(0, 0.16f);
    /// <summary>
    /// Pairs of time and rod angle in degrees. The last key is 0, the angle at which Float begins,
    /// so a cast runs into the waiting motion without a jump.
    /// </summary>
    private static readonly Curve Swing = new((0, 20), (0.3f, 75), (0.55f, -14), (1, 0));

    /// <summary>The last frame of a pose is the blink.</summary>
    private static readonly int[] CalmFrames = [0, 1, 2, 1, 0, 1, 2, 3];

    private readonly SpriteRenderer figure;
    private readonly Entity gear;
    private readonly Entity rod;
    private readonly Entity bobber;
    private readonly SpriteRenderer ring;
    private readonly LineRenderer line;
    private readonly Vector2 target;

    /// <param name="target">Where the bobber floats, from the angler's feet.</param>
    public Tackle(Entity angler, SpriteRenderer figure, Vector2 target)
    {
        (this.figure, this.target) = (figure, target);
        // The gear's origin is set on the figure, since Grip, Tip and the bobber's places are all
        // used as offsets within the gear.
        gear = angler.AddChild("Tackle", figure.Entity.Position2D - angler.Position2D, z: -0.1f);
        ring = Part("Ring", "fishing/ring", target);
        line = gear.Add(new LineRenderer { Points = new Vector2[LinePoints], Color = Palette.Cream });
        rod = Part("Rod", "cast/rod", Grip).Entity;
        bobber = Part("Bobber", "cast/bobber", target).Entity;
        // This reaches only the renderers that exist by now, so a new part has to be added above
        // it to sort with the figure.
        foreach (var part in gear.GetAll<Renderer>())
            part.SetSorting(figure.Layer, figure.Order);
    }

    /// <summary>
    /// The tip follows the rod's rotation at the moment of reading, so Show turns the rod before it
    /// lays the line. At rotation 0 it is (1.54, 1.30).
    /// </summary>
    private Vector2 Tip =>
        Grip + Vector2.Transform(RodTip, Matrix3x2.CreateRotation(rod.Rotation * Maths.DegreesToRadians));

    /// <summary>An animator that answers the activity's triggers, and begins with the line in the water.</summary>
    public Animator Animate(Fishing fishing)
    {
        var waiting = Acting("wait", 2.7f, Float, CalmFrames) with { Loop = true };
        // The gear stays hidden while the catch is held up; the next motion that goes through Show
        // brings it back.
        var holdingUp = Acting("catch", 1, _ => gear.Active = false) with { Loop = true };
        var casting = Acting("cast", 1, Cast) with { Next = waiting, Events = [(LetGoAt, fishing.RecastEffect)] };
        var animator = new Animator()
            .On(Fishing.Bite, Acting("bite", 0.5f, Tug) with { Loop = true })
            .On(Fishing.BiteFail, Acting("miss", 1.6f, Float) with { Next = waiting })
            .On(Fishing.Pull, Acting("pull", 1, Haul) with { Next = holdingUp, Events = [(0, fishing.PullEffect)] })
            .On(Fishing.Recast, casting);
        animator.Play(waiting);
        return animator;
    }

    /// <summary>
    /// A sine measured in whole turns: 0.25 gives 1, and 0, 0.5 and 1 give 0. Motions that multiply
    /// t by a whole number therefore end where they began, and can loop smoothly.
    /// </summary>
    private static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>
    /// Ties a pose's frames to a movement of the gear, both driven by the same t from 0 to 1.
    /// Without an order the frames play as drawn; with one, each entry must be the index of a drawn
    /// frame.
    /// </summary>
    private Motion Acting(string pose, float seconds, Action<float> moveGear, int[]? order = null)
    {
        var drawn = Assets.Frames($"cast/pemko/fish-{pose}");
        var frames = order == null ? drawn : Array.ConvertAll(order, frame => drawn[frame]);
        return new Motion(seconds, t =>
        {
            // At t = 1 the product equals the number of frames, so it is held to the last one.
            // With 8 frames, 0.5 shows frame 4, and 1 shows frame 7 rather than 8.
            figure.Sprite = frames[Math.Min((int)(t * frames.Length), frames.Length - 1)];
            moveGear(t);
        });
    }

    private void Float(float t) => Show(Wave(t), target + new Vector2(0, 0.025f * Wave(t)), SlackSag, ripple: t);

    /// <summary>
    /// The bobber is held under, between 0.01 and 0.13 below its resting place, on a taut line with
    /// no sag.
    /// </summary>
    private void Tug(float t) =>
        Show(-12 + 6 * Wave(2 * t), target + new Vector2(0.04f * Wave(t), -0.07f + 0.06f * Wave(2 * t)), 0, ripple: t);

    private void Haul(float t)
    {
        // Until 0.6 the bobber thrashes at the target; from there to the end it is drawn up to
        // hang below the rod's tip.
        var lifted = Curve.EaseInOut.Evaluate(Maths.InverseLerp(0.6f, 1, t));
        var thrashing = target + new Vector2(0.12f * Wave(4 * t), -0.08f);
        // The remainder restarts the ring, so it spreads three times in one haul.
        Show(40 * t + 5 * Wave(6 * t), Maths.Lerp(thrashing, Tip + Dangle, lifted), 0, ripple: 3 * t % 1);
    }

    private void Cast(float t)
    {
        var flown = Maths.InverseLerp(LetGoAt, 1, t);
        // Half a turn of the wave makes an arc that is 0 at both ends of the flight and the full
        // 0.9 halfway.
        var arc = new Vector2(0, CastHeight * Wave(flown / 2));
        // The sag grows with the flight, from a taut line to the slack that Float keeps. A ripple
        // of 1 leaves the ring transparent until the bobber has landed.
        Show(Swing.Evaluate(t), Maths.Lerp(Tip + Dangle, target, flown) + arc, SlackSag * flown, ripple: 1);
    }

    /// <param name="ripple">How far the ring on the water has spread; at 1 it is gone.</param>
    private void Show(float rodAngle, Vector2 bobberAt, float sag, float ripple)
    {
        (gear.Active, rod.Rotation, bobber.LocalPosition) = (true, rodAngle, bobberAt.WithZ(-0.01f));
        (ring.Entity.LocalScale, ring.Color) = (new Vector2(0.4f + ripple), Color.White.WithAlpha(1 - ripple));
        // The rod and bobber are already set above, as Tip depends on the rod.
        for (var i = 0; i < LinePoints; i++)
        {
            var along = i / (LinePoints - 1f);
            // The sag is 0 at both ends and half of its value in the middle, so 0.35 gives 0.175.
            // The one number fills both X and Y, which bends the line to the left as well as down.
            line.Points[i] = Maths.Lerp(Tip, bobberAt + BobberTop, along) - new Vector2(sag * along * (1 - along) * 2);
        }
    }

    /// <summary>
    /// It hangs the part on the gear, so the gear must be made first.
    /// </summary>
    private SpriteRenderer Part(string name, string sprite, Vector2 at) =>
        gear.AddChild(name, at).Add(new SpriteRenderer { Sprite = Assets.Sprite(sprite), Tint = Tint.Indoor });
}
