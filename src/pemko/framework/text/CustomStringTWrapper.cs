namespace Trelvin;

/// <summary>The texts of a custom translation, as a record of their own.</summary>
public sealed class CustomStringTWrapper
{
    public CustomStringT[] texts = [];
}
