/// <summary>Lines of narration that appear one under the other, letter by letter, at a tap or after a pause.</summary>
public sealed class FullScreenText : UIPopup
{
    /// <summary>The share of a line that must be showing before the next may come.</summary>
    private const float Readable = 0.95f;

    private const float PauseSeconds = 2;
    private const float CueFadeRate = 3;

    public required List<TextReveal> textReveals;

    /// <summary>Makes a further line like the first.</summary>
    public required ITemplate<TextReveal> lineTemplate;

    public int currentText;

    /// <summary>The index of the last line.</summary>
    public int totalText;

    public float textTimer;

    /// <summary>The tapping paw that says a click goes on, once the last line is there to read.</summary>
    public required Fader cue;
    public required Image cuePaw;
    public required Sprite[] cueFrames;
    public float cueTime;

    public bool IsPlaying => Current.IsPlaying;

    private TextReveal Current => textReveals[currentText];

    public void ShowText(params StringT[] text)
    {
        while (textReveals.Count < text.Length)
            textReveals.Add(lineTemplate.Spawn(textReveals[0].Entity.Parent));
        foreach (var (i, reveal) in textReveals.Index())
        {
            reveal.Entity.Active = i < text.Length;
            if (i >= text.Length)
                continue;

            // A label takes the room of its whole text however little of it shows, so the lines never shift.
            (reveal.Label.Text, reveal.Label.Color) = (text[i].Get, Color.Clear);
            reveal.Stop();
            reveal.Progress = 0;
        }
        Open();
        (currentText, totalText) = (0, text.Length - 1);
        (cue.Alpha, cueTime) = (0, 0);
    }

    public override void OpenActions()
    {
        base.OpenActions();
        textReveals[0].Play();
        foreach (var reveal in textReveals)
            reveal.Label.Color = Color.White;
    }

    public void Next()
    {
        if (Current.Progress < Readable)
            return;
        textTimer = 0;
        if (currentText == totalText)
            Close();
        else
            textReveals[++currentText].Play();
    }

    public override void PopupLogic()
    {
        var lastShown = currentText == totalText && Current.Progress > Readable;
        cue.Alpha += (lastShown ? 1 : -1) * CueFadeRate * Time.Delta;
        if (lastShown)
            cuePaw.Sprite = TapIndicator.Tap(cueFrames, ref cueTime);
        var waiting = currentText != totalText && Current.Progress > Readable;
        if (waiting && (textTimer += Time.Delta) > PauseSeconds
            || TrelvinManager.tapState == TrelvinManager.TapState.Released)
            Next();
    }
}
