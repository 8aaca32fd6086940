/*
 * Maps pose names to functions that turn a beat into a Posture, one book per neighbour, which the
 * figure classes hand to Figure. An entry either names a shared pose or starts from Stand, Squat
 * or a shared result and chains changes. Each change returns a new record, so the shared starting
 * postures stay as they are. A later call replaces what an earlier one set, except for props,
 * which add up.
 */
using static Art.HomeProps;
using static Art.MoodProps;
using static Art.OutdoorProps;
using static Art.Posture;
using static Art.SharedPoses;
using static Art.ToolProps;

namespace Art;

/// <summary>What the neighbours without a shop do.</summary>
internal static class NeighbourPoses
{
    /// <summary>
    /// In lose-pages the sheets drift with the frame index: the right one climbs 9 a frame, from
    /// -112 to -121, while the left one sinks 8, from -120 to -112.
    /// </summary>
    public static readonly PoseBook Chi = new()
    {
        ["idle"] = Idle,
        ["wave"] = Wave,
        ["talk"] = Talk,
        ["write"] = Write,
        ["dig"] = Dig,
        ["water"] = Water,
        ["nap"] = Nap,
        ["read"] = _ => Squat.InBoth(Book, 6, -36, 40),
        ["lose-pages"] = beat => Stand.Face(Eyes.Squeezed, Mouth.Round).Walk(beat).Left(-76, -80).Right(82, -92)
            .Near(Sheet, 108, -112 - beat.Index * 9, 20 + beat.Swing * 15)
            .Near(Sheet, -100, -120 + beat.Index * 8, -25 - beat.Swing * 15),
    };

    /// <summary>
    /// In run, Lean and Hop must follow Walk, which sets tilt and lift itself and would overwrite
    /// them. In photo the camera is worn explicitly, because holding the picture stops PipiFigure
    /// drawing its own at the same spot.
    /// </summary>
    public static readonly PoseBook Pipi = new()
    {
        ["idle"] = Idle,
        ["cheer"] = Cheer,
        ["nap"] = Nap,
        ["take-picture"] = beat => Stand.Face(Eyes.Squeezed).Lean(beat.Of(0, 2, -2, 0)).InBoth(Camera, 20, -88, 32)
            .Wear(Flash, 42, -112),
        ["photo"] = beat => Stand.Face(Eyes.Wide, Mouth.Laugh).Look(5, 0).Wear(Camera, 7, -34)
            .InRight(Photo, 72, -74, 12 + beat.Swing * 12),
        ["run"] = beat => Stand.Face(null, Mouth.Laugh).Walk(beat).Lean(8).Hop(beat.Tick * 10).Near(Sweat, -96, -126),
        ["stalk"] = _ => Squat.Look(7, -1).InBoth(Camera, 26, -56, 30).Near(Butterfly, 122, -96),
    };

    /// <summary>
    /// In talk, Right replaces whatever right hand the shared pose chose. In stamp, InRight gives
    /// hand and stamp the same height, so they come down together to -80 over papers that stay put.
    /// </summary>
    public static readonly PoseBook Vuriz = new()
    {
        ["idle"] = Idle,
        ["talk"] = beat => Talk(beat).Right(94, -62 - beat.Rise * 14),
        ["nap"] = Nap,
        ["write"] = beat => Jotting(beat, Pen),
        ["read"] = _ => Stand.Reading(Newspaper, 52),
        ["tea"] = beat => Stand.Sipping(beat),
        ["stamp"] = beat => Stand.Look(6, 4).Near(Papers, 106, -12)
            .InRight(Stamp, 106, beat.Of(-108, -98, -80, -94)),
        ["carry-forms"] = beat => Stand.Walk(beat).InBoth(Papers, 6, -36, 38),
        ["admire-pen"] = beat => Stand.Face(Eyes.Happy).Look(6, -1).InRight(Pen, 92, -92, 10 + beat.Swing * 6)
            .Near(Twinkle, 118, -150),
        ["search"] = beat => Stand.Face(Eyes.Wide, Mouth.Round).Look(beat.Swing * 7, 3)
            .InRight(Lens, 84, -62, 30 + beat.Swing * 12).Near(Sweat, -80, -150),
    };

    /// <summary>
    /// There is no idle or nap here, so looking either up by index throws. The puddle is placed
    /// with Near, so it stays on the ground whatever the body does.
    /// </summary>
    public static readonly PoseBook Elfie = new()
    {
        ["water"] = Water,
        ["umbrella"] = beat => Stand.InRight(Umbrella, 70, -66, -18 + beat.Swing * 2),
        ["forecast"] = beat => Talk(beat).InRight(RainSign, 84, -66, 8 + beat.Swing * 3),
        ["feel-rain"] = beat => Stand.Look(4, -4).Right(90, -66 - beat.Tick * 3).Near(Sweat, 94, -126),
        ["splash"] = beat => Cheer(beat).Near(Puddle, 0, 3),
        ["sing"] = beat => Squat.Face(Eyes.Shut, Mouth.Round).Lean(beat.Swing * 4).Near(Notes, 86, -120),
    };

    /// <summary>
    /// The ball is placed with Near and has its own heights, lowest at -15, so it bounces apart
    /// from the hand, which follows Rise.
    /// </summary>
    public static readonly PoseBook Tofu = new()
    {
        ["idle"] = Idle,
        ["nap"] = Nap,
        ["hop"] = beat => Cheer(beat).Left(-64, -66).Right(68, -66),
        ["ask"] = beat =>
            Stand.Face(null, Mouth.Round).Lean(-5 - beat.Rise * 3).Right(62, -104).Near(Question, 40, -152),
        ["ball"] = beat => Stand.Look(6, 2).Right(70, -66 + beat.Rise * 8).Near(Ball, 88, beat.Of(-48, -32, -15, -32)),
        ["kite"] = beat => Stand.Look(4, -4).InRight(Kite, 66, -62 - beat.Rise * 5),
        ["butterfly"] = beat => Squat.Look(4 + beat.Swing * 2, -3).Near(Butterfly, 84, -128),
    };

    /// <summary>
    /// The judge-fish mouth is Sad until the last frame, then Smile. In comb, Look changes just the
    /// gaze, so the stride, tilt and lift from Walk survive.
    /// </summary>
    public static readonly PoseBook Bobo = new()
    {
        ["idle"] = Idle,
        ["dig"] = Dig,
        ["nap"] = Nap,
        ["judge-fish"] = beat => Stand.Face(Eyes.Drowsy, beat.IsLast ? Mouth.Smile : Mouth.Sad).Look(7, 1)
            .InRight(Catch, 110, -86),
        ["comb"] = beat => Stand.Walk(beat).Look(5, 5).InLeft(Pail, -76, -52).InRight(Lens, 78, -52, 115),
        ["shell"] = _ => Stand.Face(Eyes.Shut).Lean(4).InRight(Shell, 80, -92, 15).Near(Notes, 114, -140),
    };

    /// <summary>
    /// The bonsai uses Near, so in admire it stands still while the body leans towards it.
    /// </summary>
    public static readonly PoseBook Moca = new()
    {
        ["idle"] = Idle,
        ["nap"] = Nap,
        ["water"] = Water,
        ["stretch"] = Stretching,
        ["tea"] = beat => Squat.Sipping(beat),
        ["prune"] = _ => Squat.Look(6, 4).InRight(Shears, 68, -68, 85).Near(Bonsai, 120, 2),
        ["admire"] = beat => Squat.Face(Eyes.Happy).Look(6, 2).Lean(beat.Rise * 3).Near(Bonsai, 108, 2)
            .Near(Twinkle, 112, -104),
    };

    /// <summary>
    /// The timetable entry is the shared Write under another name. As with Elfie, there is no idle
    /// to fall back on.
    /// </summary>
    public static readonly PoseBook Olson = new()
    {
        ["sweep"] = Sweep,
        ["timetable"] = Write,
        ["flag"] = beat => Stand.Look(5, 0).InRight(Flag, 76, -92, 10 + beat.Swing * 12),
        ["watch"] = _ => Stand.Look(5, 4).InRight(Watch, 58, -52),
        ["whistle"] = beat => Stand.Face(Eyes.Squeezed).Taller(beat.Tick * 0.03f).InRight(Whistle, 30, -76),
        ["luggage"] = beat => Stand.Walk(beat).InRight(Suitcase, 72, -58),
        ["salute"] = beat => Stand.Taller(0.02f).Right(56, -130 - beat.Tick * 2),
    };
}
