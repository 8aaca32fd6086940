/// <summary>Builds the narration that is shown over the covered screen.</summary>
public static class FullScreenTextView
{
    public static FullScreenText Build(Box parent)
    {
        var root = parent.PopupRoot("Narration");
        var lines = root.Child("Lines").Centered(740, 1600).Column(64, align: Anchor.Center, fill: true);
        var line = new Template<TextReveal>(BuildLine);
        return root.Add(new FullScreenText
        {
            textReveals = [line.Spawn(lines)],
            lineTemplate = line,
            transitionInSpeed = 3,
            transitionOutSpeed = 1.5f,
        });
    }

    private static TextReveal BuildLine() =>
        new Box("Line").With(new Label { FontSize = 52, LineSpacing = 1.1f }).Add(new TextReveal { Speed = 28 });
}
