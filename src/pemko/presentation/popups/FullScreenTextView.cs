/// <summary>Builds the narration that is shown over the covered screen.</summary>
public static class FullScreenTextView
{
    /// <summary>Below the lines, where it covers none of them.</summary>
    private static readonly Vector2 CueAt = new(0, 150);

    public static FullScreenText Build(Box parent)
    {
        var root = parent.PopupRoot("Narration");
        var lines = root.Child("Lines").Centered(740, 1600).Column(64, align: Anchor.Center, fill: true);
        // One template serves the first line and those that ShowText spawns later, so they are all
        // built alike.
        var line = new Template<TextReveal>(BuildLine);
        var frames = Assets.Frames("ui/tap");
        var cue = root.Child("Go on").Anchored(Anchor.Bottom, CueAt, frames[0].Size);
        // One line must exist from the start: ShowText takes the parent for further lines from
        // textReveals[0], and OpenActions plays it. The cue begins unseen and lets hits through;
        // PopupLogic fades it in once the last line can be read.
        return root.Add(new FullScreenText
        {
            textReveals = [line.Spawn(lines)],
            lineTemplate = line,
            cue = cue.Add(new Fader { Alpha = 0, Interactable = false, BlocksHits = false }),
            cuePaw = cue.Picture(frames[0]),
            cueFrames = frames,
            transitionInSpeed = 3,
            transitionOutSpeed = 1.5f,
        });
    }

    private static TextReveal BuildLine() =>
        new Box("Line").With(new Label { FontSize = 52, LineSpacing = 1.1f }).Add(new TextReveal { Speed = 28 });
}
