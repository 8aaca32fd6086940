namespace Trelvin;

/// <summary>
/// Gives labels the font of the current language. In a language without a preset they keep their own.
/// </summary>
public sealed class FontSwitcher
{
    public Label[] textComponents = [];
    public FontPreset[] presets = [];

    private StringT.Language cachedLanguage;
    private FontPreset? cachedPreset;
    private bool cachedBefore;

    public void SetFont()
    {
        foreach (var label in textComponents)
            SetFont(label);
    }

    public void SetFont(Label label)
    {
        SetPreset();
        if (cachedPreset != null)
            label.Weight = cachedPreset.fontAsset;
    }

    private void SetPreset()
    {
        var language = StringT.language == StringT.Language.CUSTOM
            ? StringT.CustomTranslation?.fontStyle ?? StringT.Language.EN
            : StringT.language;
        if (cachedBefore && cachedLanguage == language)
            return;
        cachedPreset = Array.Find(presets, preset => preset.languages.Contains(language));
        (cachedLanguage, cachedBefore) = (language, true);
    }
}
