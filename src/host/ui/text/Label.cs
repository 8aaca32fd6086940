using System.Globalization;

namespace Host;

/// <summary>Shows a rich text in a box. Its measures are current whenever they are read.</summary>
public class Label : Graphic, ILayoutSource
{
    private const float ShrinkStep = 0.94f;

    /// <summary>Keeps a text that was given exactly its preferred size from wrapping or shrinking.</summary>
    private const float Slack = 0.05f;

    /// <summary>From Thai on, scripts break lines between letters.</summary>
    private const char FirstUnspacedScript = '\u0e00';

    private readonly TextLayout layout = new();
    private TextLayout? unbounded, unshrunk;
    private (string Text, string Language, TextStyle Style, float Least, Vector2 Room) fitted;
    private (long Value, string Format, string Text) number;

    public Label(string text = "")
    {
        Text = text;
        Color = Color.Black;
        Hittable = false;
    }

    public string Text { get; set => Relayout(ref field, value); }
    public float FontSize { get; set => Relayout(ref field, value); } = TextStyle.BodySize;

    /// <summary>How small the text may become so as to fit its box; zero keeps its size.</summary>
    public float MinFontSize { get; set; }

    public FontWeight Weight { get; set => Relayout(ref field, value); } = FontWeight.Bold;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;
    public bool Wrap { get; set => Relayout(ref field, value); } = true;

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; set => Relayout(ref field, value); } = 1;

    public Insets Margin { get; set => Relayout(ref field, value); }

    /// <summary>How far the characters have appeared, one after another, 0..1.</summary>
    public float Reveal { get; set; } = 1;

    public string PlainText => Fitted.PlainText;
    public int LineCount => Fitted.LineCount;

    /// <summary>
    /// The visible characters; their quads are measured right and down from the top left of the lines.
    /// </summary>
    public ReadOnlySpan<TextCharacter> Characters => Fitted.Characters;

    /// <summary>What the lines cover, in the box's space.</summary>
    public Rect TextRect
    {
        get
        {
            var share = Align switch { TextAlign.Center => 0.5f, TextAlign.Right => 1, _ => 0 };
            return InBox(new Rect(new Vector2((Room.Width - Fitted.Size.X) * share, 0), Fitted.Size));
        }
    }

    /// <summary>The width, margins included, at which no line would wrap.</summary>
    public float PreferredWidth => Measured(ref unbounded, float.PositiveInfinity).X + Margin.Total.X;

    /// <summary>The height, margins included, that the text needs at the box's present width.</summary>
    public float PreferredHeight => Measured(ref unshrunk, Room.Width + Slack).Y + Margin.Total.Y;

    /// <summary>Whether the text, shrunk as far as it may be, still reaches beyond its margins.</summary>
    public bool Overflows => Exceeds(Fitted.Size);

    private Rect Room => Margin.Shrink(Box.Rect);
    private TextStyle Style => new(FontSize, Weight, Align, LineSpacing, Wrap);

    private TextLayout Fitted
    {
        get
        {
            var inputs = (Text, Assets.Fonts.Language, Style, MinFontSize, Room.Size);
            if (fitted != inputs)
                LayOut();
            fitted = inputs;
            return layout;
        }
    }

    /// <summary>Shows a number, and allocates nothing while it stays the same.</summary>
    public void SetNumber(long value, string format = "{0}")
    {
        if (number.Value != value || number.Format != format)
            number = (value, format, string.Format(CultureInfo.InvariantCulture, format, value));
        Text = number.Text;
    }

    public Extent Measure(Axis axis) => new(0, axis == Axis.Horizontal ? PreferredWidth : PreferredHeight);

    private protected override void Paint(Painter painter, in Look look)
    {
        if (Text.Length == 0 || !painter.IsInView(TextRect))
            return;
        var corner = InBox(default).Min;
        painter.SetMatrix(new Matrix3x2(1, 0, 0, -1, corner.X, corner.Y) * painter.ToPixels);
        painter.Note((Text, FontSize, corner, Reveal, look));
        layout.Draw(painter.Canvas, look.Flat, Reveal);
        foreach (var glyph in layout.InlineGlyphs)
            if (UI.InlineGlyphs.TryGetValue(glyph.Index, out var sprite))
                PaintGlyph(painter, glyph, sprite, look);
    }

    private void PaintGlyph(Painter painter, in InlineGlyph glyph, Sprite sprite, in Look look)
    {
        var tint = glyph.Tinted ? glyph.Color ?? look.Tint : Color.White;
        var alpha = look.Tint.A * layout.Opacity(glyph.Character, Reveal);
        var size = sprite.Size * glyph.Rect.Width / Math.Max(sprite.Size.X, sprite.Size.Y);
        var area = Rect.Around(InBox(glyph.Rect).Center, size);
        painter.DrawSprite(sprite, area, look with { Tint = tint.WithAlpha(alpha) });
    }

    private Rect InBox(Rect quad)
    {
        var share = VerticalAlign switch { VerticalAlign.Middle => 0.5f, VerticalAlign.Bottom => 1, _ => 0 };
        var top = Room.Max.Y - (Room.Height - Fitted.Size.Y) * share;
        return quad with { X = Room.X + quad.X, Y = top - quad.Max.Y };
    }

    private Vector2 Measured(ref TextLayout? measure, float width)
    {
        (measure ??= new TextLayout()).Set(Assets.Fonts, Text, Style, width);
        return measure.Size;
    }

    private void LayOut()
    {
        for (var size = FontSize; ; size = Math.Max(MinFontSize, size * ShrinkStep))
        {
            layout.Set(Assets.Fonts, Text, Style with { Size = size }, Room.Width + Slack);
            if (MinFontSize <= 0 || size <= MinFontSize || !Exceeds(layout.Size) && !SplitsWord())
                return;
        }
    }

    private bool Exceeds(Vector2 size) => size.X > Room.Width + Slack || size.Y > Room.Height + Slack;

    private bool SplitsWord()
    {
        var characters = layout.Characters;
        for (var i = 1; i < characters.Length; i++)
        {
            var (last, first) = (characters[i - 1], characters[i]);
            if (last.Line != first.Line && last.Index + 1 == first.Index && IsInWord(last) && IsInWord(first))
                return true;
        }
        return false;
    }

    private bool IsInWord(TextCharacter character) =>
        character.Index < layout.PlainText.Length
        && layout.PlainText[character.Index] is < FirstUnspacedScript and var letter && char.IsLetterOrDigit(letter);
}
