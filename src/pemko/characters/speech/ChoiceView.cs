/// <summary>Builds the column of answers at the foot of the screen.</summary>
public static class ChoiceView
{
    public const string TextName = "Response Text";
    public const string IconName = "ItemIcon";

    private const float Width = 760;
    private const float IconSize = 108;

    public static ChoicePopup Build(Box parent)
    {
        var list = parent.Child("Choices").Anchored(Anchor.Bottom, default, new Vector2(Width, 0))
            .Column(spacing: 22, fill: true).Fit();
        return list.Add(new ChoicePopup
        {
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
        var row = new Box("Answer").Column(padding: new Insets(36, 28), fill: true);
        var card = row.Add(new Panel
        {
            Color = Palette.Cream,
            Radius = 54,
            BorderWidth = 6,
            BorderColor = Palette.Honey,
            Shadow = Palette.Ink.WithAlpha(0.16f),
            ShadowOffset = new Vector2(0, -8),
        });
        row.Child(TextName).With(new LayoutElement())
            .Add(new Label { FontSize = SpeechBubbleView.FontSize, Color = Palette.Ink, Align = TextAlign.Left });
        row.Child(IconName).IgnoreLayout().Anchored(Anchor.Right, new Vector2(-36, 0), new Vector2(IconSize))
            .Add(new Image { Hittable = false });
        return row.Add(new ButtonPro { Target = card });
    }
}
