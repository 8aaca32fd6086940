/// <summary>Builds the stack of cards, what is printed on the front one, and the note that can cover it.</summary>
public static class PunchcardAppView
{
    private const int Columns = 3;
    private const float CardRadius = 40;
    private const float PrintWidth = 540;
    private const float StripHeight = 100;
    private static readonly Vector2 CardSize = new(612, 930);
    private static readonly Vector2 SlotSize = new(160);

    private static Color Accent => Palette.Teal.Darker(0.4f);

    public static PunchcardApp Build(Box holder)
    {
        var screen = PhoneParts.AppScreen(holder, "Punchcard Screen", Palette.Teal, out var page);
        Graphic[] cards = [Card(page, "Front Card"), Card(page, "Second Card"), Card(page, "Third Card")];
        var print = cards[0].Box.Child("Print").Stretch();
        print.Child("Header").Anchored(Anchor.Top, default, new Vector2(CardSize.X, 190)).Art("phone/punchcard/header");
        print.Child("Heading").Sized(360, 90).At(0, 382).Text(StringT.Of("Punchcard").Get, 60, color: Palette.Cream);
        var display = new PunchcardDisplay
        {
            slots = [.. Enumerable.Range(0, Punchcard.FurnitureDay).Select(day => BuildSlot(print, day))],
            furnSlot = BuildFurnitureSlot(print),
            group = print.Add(new Fader()),
            cardGroup = cards[0].Box.Add(new Fader()),
            randomFurnRoll = print.GetAll<RandomFurnitureRoll>()[0],
        };
        var selector = BuildSelector(print);
        display.furnSlot.onClaimed = selector.SafeClose;
        foreach (var slot in display.slots)
            slot.onClaimed = selector.SafeClose;

        var note = print.Child("Note").Stretch().With(new Panel { Color = Palette.Cream, Radius = CardRadius })
            .Hidden();
        note.Child("Seal").Sized(170, 170).At(0, 340).Art("phone/punchcard/seal");
        return screen.Add(new PunchcardApp
        {
            backing = screen.Get<Panel>()!,
            rotatingCards = cards,
            mainDisplay = display,
            dialogueObject = note,
            title = note.Child("Title").Sized(PrintWidth, 90).At(0, 205).Text(size: 52, color: Accent),
            text = note.Child("Body").Sized(PrintWidth - 20, 340).At(0, -20).Text(size: 40),
            replyMenu = new PunchcardApp.ReplyMenu
            {
                content = note.Child("Replies").Docked(Edge.Bottom, 220, 44).Column(20, align: Anchor.Bottom),
                optionTemplate = PhoneParts.Entry("Reply", PrintWidth - 20, 92, reply => reply.PillButton("", Accent)),
            },
            claimSelector = selector,
            punchcardDialogue = PhoneData.Instance.punchcardDialogue,
            claimedSprites = PhoneData.Instance.claimedSprites,
            dayText = StringT.Of("Day {0}"),
            dayOfWeekText =
            [
                StringT.Of("Mon"), StringT.Of("Tue"), StringT.Of("Wed"), StringT.Of("Thu"), StringT.Of("Fri"),
                StringT.Of("Sat"), StringT.Of("Sun"),
            ],
        });
    }

    /// <summary>Each new card goes under those before it.</summary>
    private static Panel Card(Box page, string name)
    {
        var card = page.Child(name).Sized(CardSize.X, CardSize.Y);
        card.SiblingIndex = 0;
        return card.Add(new Panel { Radius = CardRadius });
    }

    private static PunchcardDisplay.PunchcardSlot BuildSlot(Box print, int day)
    {
        var face = print.Child($"Slot {day + 1}").Sized(SlotSize.X, SlotSize.Y)
            .At((day % Columns - 1) * 190, 168 - day / Columns * 246);
        face.Card(Palette.Leaf, 44);
        var slot = new PunchcardDisplay.PunchcardSlot
        {
            button = face.Button(),
            rewardImage = face.Child("Reward").Stretch(4).Picture(null),
            dayText = face.Child("Day").Sized(180, 48).At(0, -120).Text(),
            claimSprite = Stamp(face, 176),
        };
        slot.button.DisabledTint = Color.White.WithAlpha(0.6f);
        slot.button.Clicked += slot.Claim;
        return slot;
    }

    private static PunchcardDisplay.FurnitureSlot BuildFurnitureSlot(Box print)
    {
        var strip = print.Child("Furniture Strip").Sized(PrintWidth, StripHeight).At(0, -312);
        var slider = strip.Slider(Palette.Paper, Palette.Berry.Darker(0.1f), Palette.Honey, StripHeight);
        slider.DisabledTint = Color.White;
        slider.Handle!.Name = "Furniture Handle";
        slider.Handle.Child("Arrow").Stretch(22).Glyph("back", Palette.Ink);

        var prize = slider.Fill!.ParentBox!.Child("Prize").Sized(PrintWidth, StripHeight);
        prize.SiblingIndex = slider.Fill.SiblingIndex;
        var cover = slider.Fill.Clipped().Child("Cover").Anchored(Anchor.Left, default, strip.Size);
        BuildRoll(cover.Child("Roll").Sized(64, 64).At(-212, 0));
        var slot = new PunchcardDisplay.FurnitureSlot
        {
            slider = slider,
            furnImage = prize.Child("Furniture").Sized(96, 96).At(206, 0).Picture(null),
            backingColor = slider.Fill.ParentBox!.Find("Track")!.Get<Panel>()!,
            furnName = prize.Child("Name").Sized(256, 92).At(26, 0).Text(),
            randomFurniture = cover.Child("Caption").Sized(330, 92).At(-4, 0).Text(color: Palette.Cream),
            fillCanvas = slider.Fill.Add(new Fader()),
            dayText = strip.Child("Day").Sized(PrintWidth, 48).At(0, -94).Text(),
            claimSprite = Stamp(strip.Child("Stamp Place").At(-192, 0), 160),
        };
        slot.claimSprite.Sprite = Assets.Sprite("phone/punchcard/seal");
        slider.Changed += slot.CheckValue;
        return slot;
    }

    private static void BuildRoll(Box window)
    {
        var strip = window.Child("Strip").Stretch();
        strip.Add(new RandomFurnitureRoll
        {
            furnIconRest = strip.Child("Resting").Stretch().Picture(null, Palette.Cream),
            furnIconMove = strip.Child("Coming").Stretch().At(0, -RandomFurnitureRoll.Pitch)
                .Picture(null, Palette.Cream),
            moveCurve = Curve.Overshoot,
        });
    }

    private static Image Stamp(Box slot, float size) => slot.Child("Stamp").Sized(size, size).Picture(null);

    private static ScalePopup BuildSelector(Box print)
    {
        var frame = print.Child("Claim Highlight").With(new Fader());
        var ring = frame.Child("Ring").Stretch();
        ring.Add(new Panel { Color = Palette.Carrot, Radius = 58, Hollow = true, BorderWidth = 9, Hittable = false });
        ring.Add(new Animator())
            .Play(new Motion(1.2f, t => ring.Stretch(-3 * MathF.Sin(t * MathF.Tau))) { Loop = true });
        return frame.Add(
            new ScalePopup { scaleCurve = Curve.Overshoot, transitionInSpeed = 3, transitionOutSpeed = 6 });
    }
}
