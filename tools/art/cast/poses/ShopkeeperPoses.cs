/*
 * Holds a pose book for each of five characters, mapping pose names to functions from a Beat to a
 * Posture. Common poses point at SharedPoses, sometimes under another name, as ledger and
 * stocktake both do for Write; the rest are chained here from Stand or Squat. Entries chained here
 * belong to one book, so the two measure poses have to be changed one by one.
 */
using static Art.HomeProps;
using static Art.MoodProps;
using static Art.OutdoorProps;
using static Art.Posture;
using static Art.SharedPoses;
using static Art.ToolProps;

namespace Art;

/// <summary>What the neighbours who keep a shop do.</summary>
internal static class ShopkeeperPoses
{
    /// <summary>
    /// Tea passes -86 as its mouth level, which lifts the mug 10 higher than the default that Momo
    /// uses, on the one beat when it is at the mouth.
    /// </summary>
    public static readonly PoseBook Rira = new()
    {
        ["idle"] = Idle,
        ["wave"] = Wave,
        ["talk"] = Talk,
        ["dust"] = Dusting,
        ["carry"] = Carry,
        ["ledger"] = Write,
        ["tea"] = beat => Stand.Sipping(beat, -86),
        ["bargain"] = beat => Stand.Face(Eyes.Wide, Mouth.Laugh).Hop(beat.Tick * 6).InRight(Tag, 78, -84, 12)
            .Near(Twinkle, -92, -150),
        ["measure"] = beat => Stand.Look(beat.Swing * 5, 4).InBoth(Tape, 6, -70, 52),
    };

    public static readonly PoseBook Momo = new()
    {
        ["idle"] = Idle,
        ["nap"] = Nap,
        ["stargaze"] = Stargaze,
        ["tea"] = beat => Stand.Sipping(beat),
        ["read"] = _ => Squat.Reading(),
        ["pour"] = beat => Stand.Look(6, 3).InRight(Teapot, 66, -92, 18 + beat.Rise * 14).Near(TeaTable, 126, 2),
        ["serve"] = beat => Stand.Walk(beat).InRight(Tray, 90, -66),
    };

    /// <summary>
    /// In chew the look and the sock both drop by Tick * 2, which keeps the sock at the mouth as
    /// the head moves; change them together.
    /// </summary>
    public static readonly PoseBook Rosemary = new()
    {
        ["idle"] = Idle,
        ["talk"] = Talk,
        ["dust"] = Dusting,
        ["carry"] = Carry,
        ["nap"] = Nap,
        ["chew"] = beat => Stand.Look(beat.Swing * 2, beat.Tick * 2).Wear(Sock, 14, -91 + beat.Tick * 2, -15),
        ["appraise"] = beat => Stand.Look(-4, 1).InLeft(Vase, -70, -52).InRight(Lens, 16, -78 - beat.Rise * 4, -35),
        ["knit"] = _ => Squat.Look(0, 4).InBoth(Knitting, 6, -48, 28),
    };

    /// <summary>
    /// Flutter adds Rise to a hop of 18, so at Rise 0 Draper is still off the ground. The reach of
    /// 46 in cloth equals half the width of Cloth.
    /// </summary>
    public static readonly PoseBook Draper = new()
    {
        ["idle"] = Idle,
        ["talk"] = Talk,
        ["nap"] = Nap,
        ["lantern"] = beat => Stand.Face(Eyes.Wide).Look(6, 0).InRight(Lantern, 76, -100, beat.Swing * 6),
        ["cloth"] = _ => Stand.InBoth(Cloth, 4, -54, 46),
        ["measure"] = beat => Stand.Look(beat.Swing * 5, 4).InBoth(Tape, 4, -50, 52),
        ["snip"] = _ => Stand.Look(0, 4).Wear(Cloth, -14, -46).Left(-52, -48).InRight(Shears, 52, -44, -70),
        ["flutter"] = beat => Stand.Face(Eyes.Happy).Hop(18 + beat.Rise * 12).Lean(beat.Swing * 4),
    };

    public static readonly PoseBook Dawn = new()
    {
        ["idle"] = Idle,
        ["wave"] = Wave,
        ["sweep"] = Sweep,
        ["carry"] = Carry,
        ["stocktake"] = Write,
        ["nap"] = Nap,
        ["basket"] = beat => Stand.Walk(beat).InRight(Basket, 78, -58),
        ["bell"] = beat => Stand.Face(Eyes.Happy, Mouth.Laugh).InRight(Bell, 82, -88, 22 + beat.Swing * 20),
        ["polish"] = beat =>
            Stand.Look(4, 3).InRight(Apple, 24, -40).Left(0, -54 + beat.Tick * 8).Near(Twinkle, 84, -104),
    };
}
