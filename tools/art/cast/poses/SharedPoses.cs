/*
 * Builds the postures that the pose books share, each worked out afresh from the Beat with no
 * state kept between calls. Methods that take only a Beat start from a fixed stance and fit a pose
 * book as they are, while the extension methods add to whatever posture the caller has chosen. A
 * number changed here changes the pose for each character whose book uses it.
 */
using static Art.HomeProps;
using static Art.MoodProps;
using static Art.OutdoorProps;
using static Art.Posture;
using static Art.ToolProps;

namespace Art;

/// <summary>What more than one character does.</summary>
internal static class SharedPoses
{
    public static Posture Idle(Beat beat) => Stand;

    public static Posture Wave(Beat beat) =>
        Stand.Face(Eyes.Happy, Mouth.Laugh).Lean(-3).Right(80 + beat.Swing * 9, -104 + beat.Swing * 5);

    public static Posture Talk(Beat beat) =>
        Stand.Face(null, beat.Of(Mouth.Laugh, Mouth.Smile, Mouth.Round, Mouth.Smile)).Right(80, -62 - beat.Rise * 14);

    public static Posture Nap(Beat beat) =>
        Squat.Face(Eyes.Shut, Mouth.Round).Look(0, 5).Lean(3 + beat.Rise * 3).Near(Snores, 84, -140);

    /// <summary>
    /// A default argument must be a constant, so null stands for Book. The default reach of 36 fits
    /// Book, which is 35 wide to each side of its spine.
    /// </summary>
    public static Posture Reading(this Posture posture, CastProp? matter = null, float reach = 36) =>
        posture.Look(0, 4).InBoth(matter ?? Book, 6, -44, reach);

    /// <summary>
    /// Drinks over the beats: a steaming Cup at -48 on Index 0, a plain Mug at -56 on Index 1, then
    /// up to mouthLevel with eyes shut, and down to -58 on the last beat.
    /// </summary>
    public static Posture Sipping(this Posture posture, Beat beat, float mouthLevel = -76) => beat.Index < 2
        ? posture.InBoth(beat.Index == 0 ? Cup : Mug, 8, -48 - beat.Index * 8, 25)
        : posture.Face(beat.IsLast ? Eyes.Happy : Eyes.Shut).InBoth(Mug, 8, beat.IsLast ? -58 : mouthLevel, 25);

    public static Posture Sweep(Beat beat) => Stand.Look(5, 3).Lean(beat.Swing * 2)
        .InRight(Broom, 72 + beat.Swing * 4, -54, -12 - beat.Swing * 11).Near(Dust, 116, -4);

    public static Posture Water(Beat beat) => Stand.Look(6, 3)
        .InRight(WateringCan, 68, -92, 18 + beat.Rise * 8).Near(Flower, 132, 2).Near(Drops, 120, -66);

    /// <summary>
    /// The three lists run in step: on the second value the body leans furthest and the spade is
    /// lowest, on the third the spade turns to -48 just as the clod in Mound is highest.
    /// </summary>
    public static Posture Dig(Beat beat) => Stand.Look(6, 4).Lean(beat.Of(0, 6, 3, -2))
        .InRight(Spade, 76, beat.Of(-64, -54, -58, -66), beat.Of(-8, -16, -48, -30)).Near(Mound, 108, 2);

    public static Posture Write(Beat beat) => Jotting(beat, Pencil);

    public static Posture Jotting(Beat beat, CastProp pen) =>
        Stand.Look(-2, 4).Wear(Pad, -22, -38, -6).Left(-34, -36)
            .InRight(pen, 22 + beat.Tick * 7, -58 + beat.Index * 3, 35);

    public static Posture Carry(Beat beat) => Stand.Walk(beat).InBoth(Parcel, 8, -44, 36);

    public static Posture Dusting(Beat beat) =>
        Stand.Look(6, -2).InRight(Duster, 76, -76, 30 + beat.Swing * 20).Near(Dust, 118, -120);

    public static Posture Stretching(Beat beat) => Stand.Face(Eyes.Squeezed, Mouth.Round).Taller(beat.Rise * 0.06f)
        .Lean(beat.Swing * 3).Left(-76, -96 - beat.Rise * 18).Right(80, -96 - beat.Rise * 18);

    public static Posture Cheer(Beat beat) =>
        Stand.Face(Eyes.Happy, Mouth.Laugh).Hop(beat.Of(0, 12, 20, 8)).Left(-78, -98).Right(82, -98);

    public static Posture Stargaze(Beat beat) =>
        Stand.Look(3, -4).Lean(-4).InRight(Telescope, 62, -112, -25 - beat.Rise * 4).Near(Twinkle, 124, -190);
}
