/// <summary>Builds the column of answers at the foot of the screen.</summary>
public static class ChoiceView
{
    /// <summary>
    /// Answer gives its boxes these names and ChoiceButton.Init finds them by the same, so both
    /// must use the constants.
    /// </summary>
    public const string TextName = "Response Text";
    public const string IconName = "ItemIcon";

    /// <summary>A question of the game's own, above the answers, when there is no speaker to ask it.</summary>
    private const float QuestionHeight = 96;

    private const float IconSize = 108;

    public static ChoicePopup Build(Box parent)
    {
        var list = parent.Child("Choices").Anchored(Anchor.Bottom, default, new Vector2(Style.NarrowWidth, 0))
            .Column(spacing: 22, fill: true).Fit();
        // Made first in the column that also holds the answers, so it stands above them; hidden
        // until _Respond is given a heading.
        var question = list.Child("Question").Sized(0, QuestionHeight).Card(radius: Panel.Round).Hidden();
        question.Get<Panel>()!.Hittable = false;
        // The fader starts at 0 and lets presses through, so that the menu is neither seen nor in
        // the way before it is first opened.
        return list.Add(new ChoicePopup
        {
            question = question.Child("Text").Stretch(new Insets(36, 0)).Heading(""),
            responses = new ChoicePopup.ChoiceMenu { content = list, optionTemplate = new Template<ButtonPro>(Answer) },
            group = list.Add(new Fader { Alpha = 0, Interactable = false, BlocksHits = false }),
            slideTransition = UIPopup.SlideTransition.SlideUp,
            transitionDistance = 60,
            transitionInSpeed = 5,
            transitionOutSpeed = 6,
        });
    }

    private static ButtonPro Answer()
    {
        var row = new Box("Answer").Column(padding: new Insets(36, 28), fill: true).Card(radius: 54);
        var card = row.Get<Panel>()!;
        (card.BorderWidth, card.BorderColor) = (6, Palette.Honey);
        row.Child(TextName).With(new LayoutElement()).Body("", SpeechBubbleView.FontSize, align: TextAlign.Left);
        // Left out of the column, or the picture would take a row of its own below the text; not
        // hittable, so that a press on it reaches the button.
        row.Child(IconName).IgnoreLayout().Anchored(Anchor.Right, new Vector2(-36, 0), new Vector2(IconSize))
            .Add(new Image { Hittable = false });
        return row.Add(new ButtonPro
        {
            targetGraphics = [card],
            primaryColor = Palette.Cream,
            secondaryColor = Palette.Honey.Lighter(0.5f),
            transitionSpeed = 15,
        });
    }
}
