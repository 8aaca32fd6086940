/// <summary>A sample of a colour pair or of a pattern, which can be chosen.</summary>
public sealed class Swatch : Component
{
    public required Toggle toggle;
    public required Graphic backing;
    public required Graphic accent;

    public void Show(OptionsApp.BgColor colors, bool chosen)
    {
        (backing.Color, accent.Color) = (colors.color, colors.color2);
        toggle.SetWithoutNotify(chosen);
    }
}
