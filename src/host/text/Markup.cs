namespace Host;

/// <summary>What the tags around a character say about it.</summary>
/// <param name="Scale">A factor on the text's size.</param>
/// <param name="Rise">How far above the baseline it stands, in ems of the text's size.</param>
/// <param name="Sprite">The number of the inline picture that it stands for.</param>
internal readonly record struct Markup(
    float Scale,
    float Rise = 0,
    Color? Color = null,
    bool Heavy = false,
    bool Struck = false,
    int? Sprite = null,
    bool Tinted = false);
