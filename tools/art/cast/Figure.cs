namespace Art;

/// <summary>A character: one bean-shaped body, to which each kind adds its ears, its face and what it wears.</summary>
public abstract class Figure(string name, Paint fur, float halfWidth, float height, PoseBook poses)
{
    /// <summary>How far right of the middle a face lies.</summary>
    protected const float Nose = 6;

    protected static readonly int[] Sides = [-1, 1];

    private const float BreathDepth = 0.025f;

    /// <summary>The slope of a bed's short side.</summary>
    private const float BedDegrees = 26.6f;

    /// <summary>What shows of a body under covers or water.</summary>
    private const string TuckedIn = "M-200 -300H200V-62H-200Z";

    public string Name => name;

    public PoseBook Poses => poses;

    public virtual float EyeLevel => 52 - height;

    protected Paint Fur => fur;

    protected virtual Paint Belly => fur.Lighter(0.55f);

    protected virtual Paint Arms => fur.Darker(0.16f);

    protected virtual Paint Feet => fur.Darker(0.3f);

    protected virtual float EyeSpread => 27;

    protected virtual Eyes UsualEyes => Eyes.Open;

    protected virtual bool HasWings => false;

    private string Outline =>
        $"M{-halfWidth} -58C{-halfWidth} {28 - height} {-halfWidth * 0.62f} {-height} 0 {-height}"
        + $"S{halfWidth} {28 - height} {halfWidth} -58"
        + $"C{halfWidth} -16 {halfWidth * 0.6f} -5 0 -5S{-halfWidth} -16 {-halfWidth} -58Z";

    /// <summary>Draws a frame of one of <see cref="Poses"/> with the feet, or the seat, at the origin.</summary>
    public Drawing Draw(Drawing drawing, string pose, int frame = 0) => Draw(drawing, poses[pose](new(frame)), frame);

    public Drawing Draw(Drawing drawing, Posture posture, int frame = 0)
    {
        var beat = new Beat(frame);
        if (posture.Stance is Stance.Standing or Stance.OnGround)
            drawing.Ellipse(0, 0, halfWidth - posture.Lift / 2, 13, ContactShadow);
        using (Settle(drawing, posture))
        using (drawing.Transformed(Breathing(posture, beat)))
            DrawBody(drawing, posture, beat);
        foreach (var prop in posture.Around)
            prop.Draw(drawing, beat);
        return drawing;
    }

    /// <summary>Ears, tails and whatever else the body partly hides.</summary>
    protected virtual void DrawBehind(Drawing drawing, Beat beat) { }

    /// <summary>The coat's pattern around the face; it is cut to the body.</summary>
    protected virtual void DrawMarkings(Drawing drawing) { }

    /// <summary>Clothes under the arms; they are cut to the body.</summary>
    protected virtual void DrawClothes(Drawing drawing) { }

    /// <summary>Hats, scarves and whatever else lies on top.</summary>
    protected virtual void DrawOnTop(Drawing drawing, Posture posture) { }

    protected abstract void DrawSnout(Drawing drawing, Mouth mouth);

    protected virtual void DrawEyes(Drawing drawing, Eyes eyes)
    {
        foreach (var side in Sides)
        {
            drawing.Ellipse(Nose + side * (EyeSpread + 15), EyeLevel + 17, 11, 7, Rose.Alpha(0.8f));
            FaceParts.Eye(drawing, Nose + side * EyeSpread, EyeLevel, side, eyes);
        }
    }

    protected virtual void DrawRestingArm(Drawing drawing, int side)
    {
        if (HasWings)
            drawing.Ellipse(2 + side * (halfWidth - 8), -56, 14, 32, Arms, side * 10);
        else
            drawing.Ellipse(5 + side * (halfWidth - 15), -48, 11, 18, Arms, side * 28);
    }

    protected virtual void DrawHand(Drawing drawing, Vector2 hand) => drawing.Circle(hand.X, hand.Y, 11, Arms);

    protected static void DrawScarf(Drawing drawing, Paint wool) =>
        drawing.Stroke("M-59 -72Q4 -46 61 -72", wool, 15).Rect(-38, -64, 18, 36, wool.Darker(0.12f), 7);

    private static string Breathing(Posture posture, Beat beat)
    {
        var stretch = posture.Stretch + beat.Rise * BreathDepth;
        return $"rotate({posture.Tilt}) scale({1 - stretch / 2} {1 + stretch})";
    }

    private static IDisposable Settle(Drawing drawing, Posture posture) => posture.Stance switch
    {
        Stance.Standing => drawing.At(0, -posture.Lift),
        Stance.InBed => drawing.Transformed($"rotate({BedDegrees}) scale(0.8) translate(0 100)"),

        // The spot is where the head rests on the pillow; the head and the covers lie each at its own slope from it.
        Stance.InBedAway => drawing.At(0, 0),
        Stance.InBath => drawing.At(0, 54, 0.9f),
        _ => drawing.At(0, 10 - posture.Lift),
    };

    private void DrawBody(Drawing drawing, Posture posture, Beat beat)
    {
        if (posture.Stance == Stance.OnSeatAway)
        {
            DrawBack(drawing, posture, beat);
            return;
        }
        if (posture.Stance == Stance.InBedAway)
        {
            DrawCrown(drawing, posture, beat);
            return;
        }

        var isTuckedIn = posture.Stance is Stance.InBed or Stance.InBath;
        using (isTuckedIn ? drawing.Clipped(TuckedIn) : null)
        {
            DrawBehind(drawing, beat);
            if (posture.Stance == Stance.Standing)
                foreach (var side in Sides)
                    drawing.Ellipse(1 + side * 27, -5 - Math.Max(0, side * posture.Stride) * 7, 19, 10, Feet);
            DrawFront(drawing, posture, beat);
        }
        if (posture.Stance is Stance.OnGround or Stance.OnSeat)
            foreach (var side in Sides)
                drawing.Ellipse(12 + side * 28, -9 + side * beat.Swing * 2, 13, 16, Feet, side * 20);
        if (!isTuckedIn)
            DrawRestingArms(drawing, posture);
        DrawOnTop(drawing, posture);
        foreach (var prop in posture.Held)
            prop.Draw(drawing, beat);
        DrawReachingArm(drawing, -1, posture.LeftHand);
        DrawReachingArm(drawing, 1, posture.RightHand);
    }

    private void DrawFront(Drawing drawing, Posture posture, Beat beat)
    {
        drawing.Path(Outline, fur).Ellipse(Nose, -38, halfWidth * 0.58f, 30, Belly);
        using (drawing.Clipped(Outline))
        {
            using (drawing.At(posture.Gaze.X, posture.Gaze.Y))
                DrawMarkings(drawing);
            DrawClothes(drawing);
        }
        using (drawing.At(posture.Gaze.X, posture.Gaze.Y))
        {
            DrawEyes(drawing, posture.Eyes ?? (beat.IsLast ? Eyes.Shut : UsualEyes));
            DrawSnout(drawing, posture.Mouth);
        }
    }

    private void DrawBack(Drawing drawing, Posture posture, Beat beat)
    {
        DrawBehind(drawing, beat);
        drawing.Ellipse(halfWidth - 6, -46, 11, 18, Arms, -20).Path(Outline, fur);
        using (drawing.Clipped(Outline))
            drawing.Ellipse(-22, -22, 42, 30, Belly).Ellipse(halfWidth - 2, EyeLevel + 14, 11, 8, Rose);
        DrawOnTop(drawing, posture);
    }

    /// <summary>
    /// Seen from the bed's head end: the covers over the body beyond, and the back of the head, leant back on the
    /// pillow with the ears up, in front of them.
    /// </summary>
    private void DrawCrown(Drawing drawing, Posture posture, Beat beat)
    {
        foreach (var prop in posture.Held)
            prop.Draw(drawing, beat);
        using (drawing.Transformed($"rotate({-BedDegrees}) scale(0.72 0.64) translate(0 62)"))
        using (drawing.Clipped(TuckedIn))
        {
            DrawBehind(drawing, beat);
            drawing.Path(Outline, fur);
            using (drawing.Clipped(Outline))
                drawing.Ellipse(halfWidth - 2, EyeLevel + 14, 11, 8, Rose);
            DrawOnTop(drawing, posture);
        }
    }

    private void DrawRestingArms(Drawing drawing, Posture posture)
    {
        if (posture.LeftHand == null)
            DrawRestingArm(drawing, -1);
        if (posture.RightHand == null)
            DrawRestingArm(drawing, 1);
    }

    private void DrawReachingArm(Drawing drawing, int side, Vector2? reach)
    {
        if (reach is not { } hand)
            return;
        drawing.Line(Arms, HasWings ? 24 : 20, new(3 + side * (halfWidth - 15), -54), hand);
        DrawHand(drawing, hand);
    }
}
