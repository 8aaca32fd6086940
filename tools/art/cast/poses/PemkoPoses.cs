/*
 * Maps pose names to functions that turn a Beat into a Posture for one character, Pemko. Some
 * entries point straight at a shared pose; the others start from Stand, Squat, Sit or a new
 * Posture and chain calls that set face, lean, hands and props. Two private extension methods hold
 * the parts that several entries repeat. A prop is handed over as a function that takes the beat
 * itself, so it can move even where the entry ignores the beat. DiaryArt asks for poses by these
 * same names.
 */
using static Art.HomeProps;
using static Art.MoodProps;
using static Art.OutdoorProps;
using static Art.Posture;
using static Art.SharedPoses;
using static Art.ToolProps;

namespace Art;

/// <summary>Everything that Pemko does.</summary>
internal static class PemkoPoses
{
    /// <summary>
    /// Entries built on a shared pose inherit its numbers: nap and sit-doze take the whole of Nap
    /// and swap only its Stance, and fish-catch keeps the hops of Cheer, so a change there shows
    /// here too. Hands and props are placed from the character in x and y, with negative y upwards.
    /// In suitcase the hand is at -54 and the case reaches 53 below its handle, so its bottom comes
    /// to -1, just above the ground.
    /// </summary>
    public static readonly PoseBook All = new()
    {
        ["idle"] = Idle,
        ["wave"] = Wave,
        ["talk"] = Talk,
        ["cheer"] = Cheer,
        ["stretch"] = Stretching,
        ["sweep"] = Sweep,
        ["dust"] = Dusting,
        ["water"] = Water,
        ["dig"] = Dig,
        ["sketch"] = Write,
        ["carry"] = Carry,
        ["stargaze"] = Stargaze,
        ["walk"] = beat => Stand.Walk(beat).Look(5, 0),
        ["read"] = _ => Squat.Reading(),
        ["tea"] = beat => Stand.Sipping(beat),
        ["eat"] = beat => Stand.Eating(beat),
        ["knit"] = _ => Squat.Look(0, 4).InBoth(Knitting, 6, -48, 28),
        ["phone"] = beat => Stand.Look(3, 4).InRight(Phone, 36, -34, 8).Left(0, -44 - beat.Tick * 6),
        ["dance"] = beat => Stand.Face(Eyes.Happy, Mouth.Laugh).Walk(beat).Lean(beat.Swing * 9).Hop(beat.Tick * 10)
            .Left(-78, -76 - beat.Swing * 26).Right(82, -76 + beat.Swing * 26).Near(Notes, 98, -140),
        ["hum"] = beat => Stand.Face(Eyes.Shut, Mouth.Round).Lean(beat.Swing * 4).Near(Notes, 92, -130),
        ["think"] = beat => Stand.Look(4, -4).Right(30, -74 - beat.Tick * 2).Near(Question, 86, -156),
        ["nap"] = beat => Nap(beat) with { Stance = Stance.Standing },
        ["nap-curled"] = _ => Squat.Face(Eyes.Shut).Taller(-0.3f).Look(0, 12).Left(-16, -40).Right(28, -40)
            .Near(Snores, 88, -96),
        ["look-out"] = beat => Stand.Look(7 + beat.Swing * 2, -2).Lean(4).Right(70, -106),
        ["browse"] = beat => Stand.Look(beat.Swing * 7, 1).InLeft(Basket, -62, -54).Right(32, -72),
        ["suitcase"] = beat => Stand.Look(beat.Swing * 4, 0).InRight(Suitcase, 74, -54, beat.Swing * 2),
        ["hammer"] = beat => Stand.Look(6, -2).InLeft(Picture, -58, -28, -8)
            .InRight(Hammer, 76, -82, beat.Of(-5, 20, 70, 30)),
        ["kite"] = beat => Stand.Look(5, -5).Lean(-3).InRight(Kite, 76, -84 - beat.Rise * 5),
        ["umbrella"] = beat => Stand.InRight(Umbrella, 68, -78, -18 + beat.Swing * 2),
        ["shell"] = _ => Stand.Face(Eyes.Shut).Lean(5).InRight(Shell, 70, -84, 15).Near(Notes, 104, -130),
        ["butterfly"] = beat => Squat.Look(5 + beat.Swing * 2, -5).Near(Butterfly, 96, -146),
        ["picnic"] = beat => Squat.Eating(beat).Near(Basket, 94, -42),
        ["sit-ground"] = _ => Squat,

        ["sit"] = _ => Sit,
        ["sit-back"] = beat => new Posture(Stance.OnSeatAway).Lean(beat.Swing),
        ["sit-read"] = _ => Sit.Reading(),
        ["sit-tea"] = beat => Sit.Sipping(beat),
        ["sit-eat"] = beat => Sit.Eating(beat),
        ["sit-doze"] = beat => Nap(beat) with { Stance = Stance.OnSeat },
        ["sleep"] = _ => new Posture(Stance.InBed).Face(Eyes.Shut).Wear(Blanket, 0, -60).Near(Snores, 70, -50),
        ["sleep-back"] = _ => new Posture(Stance.InBedAway).Wear(Covers, 0, 0).Near(Snores, 50, -80),
        ["bathe"] = beat => new Posture(Stance.InBath).Face(beat.IsLast ? Eyes.Happy : Eyes.Shut)
            .Wear(Flannel, 2, -158, -6).Near(Foam, 0, 2),
        ["train-sit"] = beat => Sit.Look(6, -1).Hop(beat.Tick).Left(-14, -40).Right(28, -40),

        ["fish-wait"] = _ => Stand.Look(6, 2).Angling(),
        ["fish-cast"] = beat => Stand.Look(6, -2).Lean(beat.Of(-7, -3, 5, 2)).Angling(),
        ["fish-bite"] = beat => Stand.Face(Eyes.Wide, Mouth.Round).Look(6, 2).Hop(beat.Tick * 4).Angling()
            .Near(Alarm, 0, -196),
        ["fish-pull"] = beat => Stand.Face(Eyes.Squeezed, Mouth.Sad).Lean(-6 - beat.Tick * 3).Angling()
            .Near(Sweat, -92, -120),
        ["fish-miss"] = _ => Stand.Face(Eyes.Drowsy, Mouth.Sad).Look(2, 5).Taller(-0.04f).Angling()
            .Near(Sweat, -82, -112),
        ["fish-catch"] = beat => Cheer(beat).InRight(Catch, 100, -88).Near(Twinkle, -116, -160),
    };

    /// <summary>
    /// Moves the snack in time with the mouth: at Tick 0 it is at -54 and the mouth is at Laugh, at
    /// Tick 1 it is down at -50 and the mouth is at Smile. The stance is left to the caller, so
    /// standing, squatting and sitting share it.
    /// </summary>
    private static Posture Eating(this Posture posture, Beat beat) => posture
        .Face(Eyes.Happy, beat.Tick == 0 ? Mouth.Laugh : Mouth.Smile).InBoth(Snack, 8, -54 + beat.Tick * 4, 18);

    /// <summary>
    /// Sets the two hands and nothing else; no rod is drawn here. The fishing entries use it except
    /// fish-catch, which takes its arms from Cheer.
    /// </summary>
    private static Posture Angling(this Posture posture) => posture.Left(-8, -44).Right(66, -54);
}
