/*
 * Gives two characters a pose book with a single entry each, so no other pose name, idle included,
 * is found in them.
 */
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
        ["admire"] = beat => Stand.Face(Eyes.Wide).Look(5, -1).InRight(Spoon, 72, -84, 10 + beat.Swing * 6)
            .Near(Twinkle, 104, -150),
    };

    /// <summary>
    /// The with applies to the finished chain: Talk is kept but seated, and its right hand goes to
    /// 90 instead of 80.
    /// </summary>
    public static readonly PoseBook Mayor = new()
    {
        ["talk"] = beat => Talk(beat).Right(90, -62 - beat.Rise * 14) with { Stance = Stance.OnSeat },
    };
}
