using Trelvin.Menu;

/// <summary>Shows the punchcard on its stack, and deals the next one when it has run out.</summary>
public sealed class PunchcardApp : AppPopup
{
    public const float InitialRotation = -20;

    private const int NoReply = -1;
    private const float FanDelay = 0.5f;
    private const float FanRate = 1;
    private const float DealRate = 2;
    private const float DropDistance = 1000;
    private const float DropRotation = 30;
    private const float HighlightMargin = 28;
    private const float SliderHighlightHeight = 128;

    /// <summary>From the front of the stack to the back, and then a card that is not yet on it.</summary>
    private static readonly (float Tint, float Rotation)[] Stack =
        [(1, 0), (0.75f, -5), (0.5f, -10), (0, InitialRotation)];

    public static int ReplyNum = NoReply;

    /// <summary>Which stamp each slot gets.</summary>
    public static int[] SpriteRandom = [0, 1, 2, 3, 4, 5];

    public required Graphic backing;

    /// <summary>The real card, and the two behind it.</summary>
    public required Graphic[] rotatingCards;
    public required PunchcardDisplay mainDisplay;
    public required Entity dialogueObject;
    public required Label title;
    public required Label text;
    public required ReplyMenu replyMenu;
    public required ScalePopup claimSelector;
    public required PunchcardText[] punchcardDialogue;
    public required Sprite[] claimedSprites;
    public required StringT dayText;

    /// <summary>From Monday.</summary>
    public required StringT[] dayOfWeekText;

    public override bool locked => Tutorial.TutorialStep < TutorialSteps.Bounty
        || Tutorial.TutorialStep == TutorialSteps.Bounty && !VurizTutorial.unlockPunchcard;

    public override bool NotificationActive => !locked && Card.ClaimReady();

    private static Punchcard Card => PemkoSave.Get.punchcard;

    public override void OpenActions()
    {
        base.OpenActions();
        Display();
        ShowCards(0);
        var over = Card.NextPunchcard();
        if (over)
        {
            PemkoSave.Get.punchcard = new Punchcard(false);
            Card.RandomPunchcard();
            PemkoSave.Get.punchcardsClaimed++;
        }
        Routines.Start(OpenAnimation(over));
        claimSelector.CloseImmediate();
    }

    public override void PopupLogic() => mainDisplay.randomFurnRoll.RollUpdate();

    public void Display()
    {
        SpriteRandom = [.. Enumerable.Range(0, Punchcard.FurnitureDay)];
        SpriteRandom.Shuffle(seeded: true, Card.StampSeed);
        mainDisplay.Display(Card);
        foreach (var (day, slot) in mainDisplay.slots.Index())
        {
            slot.claimSprite.Sprite = claimedSprites[SpriteRandom[day]];
            slot.dayText.Text = Caption(day);
        }
        mainDisplay.furnSlot.dayText.Text = Caption(Punchcard.FurnitureDay);
    }

    /// <summary>Fans the stack out of nothing.</summary>
    public void ShowCards(float p)
    {
        for (var i = 0; i < rotatingCards.Length; i++)
        {
            var progress = Stagger(i, 0.4f, p);
            MoveCard(i, Stack[^1], progress, Tween.Bounce(progress));
        }
        FadeInPrint(p);
    }

    /// <summary>Lets the front card fall off.</summary>
    public void DropAnim(float p)
    {
        var front = rotatingCards[0].Box;
        front.AnchoredPosition = new Vector2(0, Maths.Lerp(-DropDistance, 0, GameData.Instance.poofAway.Evaluate(p)));
        front.Rotation = DropRotation * TrelvinTools.InverseLerpSmooth(0.1f, 1, p);
        mainDisplay.cardGroup.Alpha = Maths.SmoothStep(1, 0, p);
    }

    /// <summary>Moves each card up into the place of the one before it.</summary>
    public void NewCardAnim(float p)
    {
        rotatingCards[0].Box.AnchoredPosition = default;
        mainDisplay.cardGroup.Alpha = 1;
        for (var i = 0; i < rotatingCards.Length; i++)
        {
            var progress = Stagger(i, 0.6f, p);
            MoveCard(i, Stack[i + 1], progress, i == 0 ? progress : Tween.Bounce(progress));
        }
        FadeInPrint(p);
    }

    public Steps OpenAnimation(bool runNewCardAnim)
    {
        yield return FanDelay;
        yield return Tween.At(FanRate, ShowCards);
        if (runNewCardAnim)
        {
            yield return Tween.At(DealRate, DropAnim);
            if (Array.Find(punchcardDialogue, note => note.punchcardNum == PemkoSave.Get.punchcardsClaimed) is { } due)
                yield return Wait.For(PunchcardDialogue(due));
            Display();
            yield return Tween.At(DealRate, NewCardAnim);
        }
        if (Card.ClaimReady() && !Card.NextPunchcard())
            Highlight(Card.CurrentClaim());
    }

    public Steps PunchcardDialogue(PunchcardText graph)
    {
        if (graph.FirstPage is { } page)
            yield return Wait.For(ShowPunchcardText(page));
    }

    public Steps ShowPunchcardText(PunchcardBigText page)
    {
        dialogueObject.Active = true;
        title.Entity.Active = page.useTitle;
        (title.Text, text.Text) = (page.title.Get, page.text.Get);
        ReplyNum = NoReply;
        replyMenu.CreateMenu(page.Replies);
        yield return Tween.At(DealRate, NewCardAnim);
        yield return Wait.Until(() => ReplyNum != NoReply);
        var reply = page.Replies[ReplyNum];
        yield return Tween.At(DealRate, DropAnim);
        dialogueObject.Active = false;
        if (reply.NextPage is { } next)
            yield return Wait.For(ShowPunchcardText(next));
    }

    /// <summary>Each card sets off a little after the one in front of it.</summary>
    private static float Stagger(int card, float length, float p) =>
        TrelvinTools.InverseLerpSmooth(card * 0.2f, card * 0.2f + length, p);

    private void MoveCard(int i, (float Tint, float Rotation) from, float tinted, float turned)
    {
        rotatingCards[i].Color = Color.Lerp(backing.Color, Palette.Cream, Maths.Lerp(from.Tint, Stack[i].Tint, tinted));
        rotatingCards[i].Entity.Rotation = Maths.LerpUnclamped(from.Rotation, Stack[i].Rotation, turned);
    }

    private void FadeInPrint(float p) => mainDisplay.group.Alpha = TrelvinTools.InverseLerpSmooth(0.5f, 1, p);

    private string Caption(int day) => Card.nonWeekly ? string.Format(dayText.Get, day + 1) : dayOfWeekText[day].Get;

    private void Highlight(int day)
    {
        var frame = claimSelector.RTransform;
        var target = day < Punchcard.FurnitureDay ? mainDisplay.slots[day].button.Box : mainDisplay.furnSlot.slider.Box;
        frame.Position2D = target.Position2D;
        frame.Size = target.Size + new Vector2(HighlightMargin);
        if (day == Punchcard.FurnitureDay)
            frame.Height = SliderHighlightHeight;
        claimSelector.Open();
    }

    /// <summary>The replies to a page of a note.</summary>
    public sealed class ReplyMenu : TrelvinMenu<ReplyOption, PunchcardReply>;

    /// <summary>One reply's button.</summary>
    public sealed class ReplyOption : MenuOption<ReplyOption, PunchcardReply>
    {
        public Button button = null!;
        public Label buttonText = null!;

        public override void Init(int i, TrelvinMenu<ReplyOption, PunchcardReply> menu, Box instance)
        {
            base.Init(i, menu, instance);
            (button, buttonText) = (instance.Get<Button>()!, instance.GetInChildren<Label>()!);
            instance.Name = $"Reply {i}";
            button.Clicked += SetReply;
        }

        public override void Load(PunchcardReply reply, int i)
        {
            base.Load(reply, i);
            buttonText.Text = reply.text.Get;
        }

        public void SetReply() => ReplyNum = trueIndex;
    }
}
