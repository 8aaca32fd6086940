namespace Trelvin;

/// <summary>One text of a custom translation.</summary>
public sealed class CustomStringT
{
    public string ID = "";
    public string text = "";
}
