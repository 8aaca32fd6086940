/// <summary>An advert for a village shop: its keeper, three of its wares and a promise.</summary>
public sealed class Advert
{
    public required StringT title;
    public required StringT slogan;
    public required Color color;

    /// <summary>A flipbook.</summary>
    public required Sprite[] keeper;

    public required Sprite[] wares;
}
