using System.Collections.Immutable;

namespace Art;

/// <summary>
/// One frame of a pose, for any character. Left and right are the picture's; everyone faces a little right.
/// </summary>
public sealed record Posture(Stance Stance)
{
    public static readonly Posture Stand = new(Stance.Standing);
    public static readonly Posture Squat = new(Stance.OnGround);
    public static readonly Posture Sit = new(Stance.OnSeat);

    /// <summary>Without any, the character's own eyes, which blink on the last frame.</summary>
    public Eyes? Eyes { get; init; }
    public Mouth Mouth { get; init; }
    public Vector2 Gaze { get; init; }
    public Vector2? LeftHand { get; init; }
    public Vector2? RightHand { get; init; }
    public float Tilt { get; init; }
    public float Lift { get; init; }
    public float Stretch { get; init; }
    public float Stride { get; init; }

    /// <summary>Props that move with the body.</summary>
    public ImmutableArray<Placed> Held { get; init; } = [];

    /// <summary>Props that stay where they are, in front of the body.</summary>
    public ImmutableArray<Placed> Around { get; init; } = [];

    public Posture Face(Eyes? eyes, Mouth mouth = Mouth.Smile) => this with { Eyes = eyes, Mouth = mouth };

    public Posture Look(float x, float y) => this with { Gaze = new(x, y) };

    public Posture Lean(float degrees) => this with { Tilt = degrees };

    public Posture Hop(float height) => this with { Lift = height };

    public Posture Taller(float share) => this with { Stretch = share };

    public Posture Walk(Beat beat) => this with { Stride = beat.Swing, Tilt = beat.Swing * 3, Lift = beat.Tick * 4 };

    public Posture Left(float x, float y) => this with { LeftHand = new(x, y) };

    public Posture Right(float x, float y) => this with { RightHand = new(x, y) };

    public Posture InLeft(CastProp prop, float x, float y, float degrees = 0) => Wear(prop, x, y, degrees).Left(x, y);

    public Posture InRight(CastProp prop, float x, float y, float degrees = 0) => Wear(prop, x, y, degrees).Right(x, y);

    public Posture InBoth(CastProp prop, float x, float y, float reach, float degrees = 0) =>
        Wear(prop, x, y, degrees).Left(x - reach, y + 6).Right(x + reach, y + 6);

    public Posture Wear(CastProp prop, float x, float y, float degrees = 0) =>
        this with { Held = Held.Add(new(prop, x, y, degrees)) };

    public Posture Near(CastProp prop, float x, float y, float degrees = 0) =>
        this with { Around = Around.Add(new(prop, x, y, degrees)) };

    /// <summary>A prop and where it is.</summary>
    public sealed record Placed(CastProp Prop, float X, float Y, float Degrees)
    {
        public void Draw(Drawing drawing, Beat beat)
        {
            using (drawing.At(X, Y, degrees: Degrees))
                Prop(drawing, beat);
        }
    }
}
