/*
 * Edits a single line held in text, with a caret index into it, and draws both through a label, a
 * placeholder and a thin panel. A press calls Focus, which takes Input.Typing for this field; from
 * then on OnUpdate blinks the caret, applies the frame's keys through Edit and decides whether
 * focus ends. Edits to the text go through Replace, and caret moves through MoveCaret, which ends
 * in Show to bring the boxes up to date.
 */
using System.Globalization;

namespace Host;

/// <summary>
/// One line of text that takes the keyboard when it is pressed, until Enter, Escape or a press elsewhere.
/// </summary>
public sealed class TextField : Control
{
    private const float CaretWidth = 3;
    private const float PlaceholderAlpha = 0.5f;
    private const float BlinkSeconds = 1;

    private readonly Label label, hint;
    private readonly Panel caret;
    /// <summary>
    /// Lays out only the text before the caret, to learn how far along the caret stands.
    /// </summary>
    private readonly TextLayout beforeCaret = new();
    private string text = "";
    private int caretIndex;
    private float blink;

    /// <param name="label">Shows the text; its box fills a parent that clips it.</param>
    public TextField(Label label)
    {
        this.label = label;
        (label.Align, label.Wrap, label.MinFontSize) = (TextAlign.Left, false, 0);
        hint = label.Box.Child("Placeholder").Stretch().Add(new Label
        {
            FontSize = label.FontSize,
            Align = TextAlign.Left,
            Wrap = false,
            Color = label.Color.WithAlpha(PlaceholderAlpha),
        });
        caret = label.Box.Child("Caret").Anchored(Anchor.Left, default, new Vector2(CaretWidth, label.FontSize))
            .Add(new Panel { Color = label.Color, Hittable = false, Enabled = false });
        Show();
    }

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>Setting another text raises <see cref="Changed"/>.</summary>
    public string Text
    {
        get => text;
        set => Replace(0, text.Length, value);
    }

    public string Placeholder
    {
        get => hint.Text;
        set => hint.Text = value;
    }

    public bool IsFocused { get; private set; }

    /// <summary>
    /// Steps back over a whole surrogate pair, so that an emoji is not cut in half: from 3 in a
    /// text of one letter and one emoji, it gives 1. At 0 it stays 0.
    /// </summary>
    private int Previous =>
        Math.Max(0, caretIndex - (caretIndex > 1 && char.IsLowSurrogate(text[caretIndex - 1]) ? 2 : 1));
    /// <summary>
    /// Steps over a whole text element, combining marks included; at the end of the text the length
    /// is 0.
    /// </summary>
    private int Next => caretIndex + StringInfo.GetNextTextElementLength(text, caretIndex);

    public void Focus()
    {
        // Input.Typing is shared, and the field losing focus turns it off, so the others must let
        // go before it is turned on here.
        foreach (var control in UI.Controls)
            (control as TextField)?.Unfocus();
        IsFocused = Input.Typing = true;
        MoveCaret(text.Length);
    }

    public void Unfocus()
    {
        // Without this check, disabling a field that has no focus would stop the typing in the one
        // that has.
        if (IsFocused)
            IsFocused = Input.Typing = caret.Enabled = false;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsInteractable)
            Focus();
    }

    protected internal override void OnUpdate()
    {
        if (!IsFocused)
            return;
        blink += Time.UnscaledDelta;
        caret.Enabled = blink % BlinkSeconds < BlinkSeconds / 2;
        // Edits come before the checks below, so text typed in the same frame as Enter is part of
        // what is submitted.
        Edit();
        var pressedElsewhere = Input.PointerPressed && UI.Pointer.PressTarget != Entity;
        if (pressedElsewhere || !IsInteractable || Input.Pressed(Key.Escape) || Input.Pressed(Key.Enter))
            Unfocus();
        // Raised after Unfocus, so a listener that calls Focus again keeps the focus.
        if (Input.Pressed(Key.Enter))
            Submitted?.Invoke(text);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    private void Edit()
    {
        // Line breaks, as in pasted text, become spaces to keep the text on one line.
        if (Input.TypedText.Length > 0)
            Replace(caretIndex, caretIndex, Input.TypedText.ReplaceLineEndings(" "));
        if (Input.Pressed(Key.Backspace))
            Replace(Previous, caretIndex, "");
        if (Input.Pressed(Key.Delete))
            Replace(caretIndex, Next, "");
        if (Input.Pressed(Key.Left))
            MoveCaret(Previous);
        if (Input.Pressed(Key.Right))
            MoveCaret(Next);
        if (Input.Pressed(Key.Home))
            MoveCaret(0);
        if (Input.Pressed(Key.End))
            MoveCaret(text.Length);
    }

    private void Replace(int from, int to, string inserted)
    {
        var before = text;
        text = text[..from] + inserted + text[to..];
        // The caret moves before Changed is raised, so listeners find the text and caret in
        // agreement.
        MoveCaret(from + inserted.Length);
        if (text != before)
            Changed?.Invoke(text);
    }

    private void MoveCaret(int index)
    {
        (caretIndex, blink) = (index, 0);
        Show();
    }

    private void Show()
    {
        label.Text = text;
        hint.Enabled = text.Length == 0;
        var style = new TextStyle(label.FontSize, label.Weight);
        beforeCaret.Set(Assets.Fonts, text[..caretIndex], style, float.PositiveInfinity);
        var x = beforeCaret.Caret.X;
        caret.Box.At(x, 0);
        // Shifts the label left just enough to keep the caret inside: with a width of 200 and the
        // caret at 250, by 53, which puts the caret at 197. The caret's box is a child of the
        // label's and moves along.
        label.Box.At(IsFocused ? Math.Min(0, label.Box.Width - CaretWidth - x) : 0, 0);
    }
}
