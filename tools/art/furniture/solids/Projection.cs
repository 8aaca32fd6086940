namespace Art.Furnishings;

/// <summary>
/// Takes a model's points to the picture. Models are measured in tenths of a tile: x runs along the front, y from the
/// front to the back, z up. The pivot is the middle of the nearest tile, or on a wall the middle of the piece.
/// </summary>
/// <param name="Size">The footprint; on a wall, the width and height covered.</param>
internal readonly record struct Projection(View View, Vector2 Size)
{
    public const float UnitsPerTile = 10;
    public const float Pixels = Iso.Tile / UnitsPerTile;

    private const float HalfTile = UnitsPerTile / 2;

    /// <summary>Turns a point into the room's axes, measured from the pivot.</summary>
    public Vector3 ToRoom(Vector3 point) => View switch
    {
        View.Front => new(point.X - HalfTile, point.Y - HalfTile, point.Z),
        View.Back => new(Size.X - point.X - HalfTile, Size.Y - point.Y - HalfTile, point.Z),
        _ => new(point.Y, Size.X / 2 - point.X, point.Z - Size.Y / 2),
    };

    public Vector2 ToPicture(Vector3 point)
    {
        var room = ToRoom(point);
        return FromRoom(room.X, room.Y, room.Z);
    }

    public static Vector2 FromRoom(float x, float y, float z) => Iso.At(x, y, z) / UnitsPerTile;

    /// <summary>Until disposed, draws in the plane through a point that two of the model's axes span.</summary>
    public IDisposable Plane(Drawing drawing, Vector3 origin, Vector3 across, Vector3 up)
    {
        var at = ToPicture(origin);
        var (u, v) = (ToPicture(origin + across) - at, ToPicture(origin + up) - at);
        return drawing.Transformed($"matrix({u.X} {u.Y} {v.X} {v.Y} {at.X} {at.Y})");
    }

    /// <summary>Until disposed, draws square to the viewer, in model units with y up.</summary>
    public static IDisposable Upright(Drawing drawing, Vector2 at) =>
        drawing.Transformed($"matrix({Pixels} 0 0 {-Pixels} {at.X} {at.Y})");
}
