namespace Trelvin;

/// <summary>A label of a popup, and the text with which the popup's handler fills it.</summary>
public sealed class StaticString(Label textObject, StringT text)
{
    public Label textObject = textObject;

    /// <summary>Code sets the text, so the handler leaves it alone.</summary>
    public bool dynamicText;

    public StringT text = text;

    /// <summary>Takes what the label says now as the English text, under a fresh ID.</summary>
    public StaticString(Label textObject, Component popup)
        : this(textObject, new StringT(NewID(popup), textObject.Text)) { }

    private static string NewID(Component popup) =>
        FormattableString.Invariant($"UI_{popup.Entity.Name}_{Rng.Range(int.MinValue, int.MaxValue)}");
}
