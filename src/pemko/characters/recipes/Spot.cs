/// <summary>A point of a location, written "Pier.deck" for one of its named spots or as [Pier, x, y].</summary>
/// <param name="Local">From the centre of the location.</param>
public sealed record Spot(Sublocation Place, Vector2 Local) : IReadable<Spot>
{
    public Vector2 Point => Place.Pivot.XY() + Local;

    public static Spot Read(DataReader reader, DataNode node)
    {
        var spot = node.IsList ? ByCoordinates(reader, node) : ByName(reader, node);
        // Both ways of writing end in this check, so a named spot outside its location is refused
        // just like a mistyped coordinate.
        return spot.Place.Contains(spot.Point) ? spot : throw node.Error("this point lies outside its location's band");
    }

    private static Spot ByCoordinates(DataReader reader, DataNode node)
    {
        var (location, x, y) = reader.Read<(SLocation, float, float)>(node);
        return new Spot(LocationHandler.Instance.GetSublocation(location), new Vector2(x, y));
    }

    private static Spot ByName(DataReader reader, DataNode node)
    {
        // Exactly one dot is accepted: "Pier" and "Pier.deck.end" both fail here.
        if (node.Text.Split('.') is not [var location, var name])
            throw node.Expected("a location and one of its spots, such as Pier.deck");
        var place = LocationHandler.Instance.GetSublocation(reader.Read<SLocation>(node.Scalar(location)));
        // Named spots are kept in the same space as Point, so the pivot comes off here and goes
        // back on there: pivot x 10 and spot x 12 give Local x 2 and Point x 12.
        return place.spots.TryGetValue(name, out var point)
            ? new Spot(place, point - place.Pivot.XY())
            : throw node.Scalar(name).Unknown($"spot of {location}", place.spots.Keys);
    }
}
