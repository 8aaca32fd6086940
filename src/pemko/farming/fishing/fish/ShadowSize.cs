/// <summary>How large a fish looks under the water.</summary>
public enum ShadowSize
{
    Tiny,
    Small,
    Regular,
    Big,
    Huge,
    Custom,
}
