using static Art.HomeProps;
using static Art.MoodProps;
using static Art.Posture;
using static Art.SharedPoses;

namespace Art;

/// <summary>What the two who are met only in passing do.</summary>
internal static class VisitorPoses
{
    public static readonly PoseBook Sly = new()
    {
        ["idle"] = Idle,
        ["talk"] = Talk,
        ["admire"] = beat => Stand.Face(Eyes.Wide).Look(5, -1).InRight(Spoon, 72, -84, 10 + beat.Swing * 6)
            .Near(Twinkle, 104, -150),
        ["sneak"] = beat => Stand.Walk(beat).Look(beat.Swing * 5, 0).Lean(7).InLeft(Sack, -62, -78, 15),
    };

    public static readonly PoseBook Mayor = new()
    {
        ["sit"] = _ => Sit,
        ["talk"] = beat => Talk(beat).Right(90, -62 - beat.Rise * 14) with { Stance = Stance.OnSeat },
        ["read"] = _ => Sit.Reading(Newspaper, 52),
        ["doze"] = beat => Nap(beat) with { Stance = Stance.OnSeat },
    };
}
