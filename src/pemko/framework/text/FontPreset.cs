namespace Trelvin;

/// <summary>The font for a group of languages.</summary>
public sealed class FontPreset
{
    public StringT.Language[] languages = [];

    /// <summary>A label chooses its font by weight; the scripts that this font lacks fall back by themselves.</summary>
    public FontWeight fontAsset;
}
