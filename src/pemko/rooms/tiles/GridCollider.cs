/// <summary>Shapes an object's tap collider as a box that stands on a footprint.</summary>
public sealed class GridCollider : Component
{
    public required PolygonCollider coll;
    public Grid size = new(1, 1);
    public float height;
    public float scale = 1;
    public AbsoluteLocation position;

    public void Rebuild()
    {
        size = new Grid(size.x == 0 ? 1 : size.x, size.y == 0 ? 1 : size.y);
        coll.Points = Grid.BoxOutline(size.x, size.y, scale, height);
    }

    /// <summary>Snaps the object to the tile under it.</summary>
    public void GrabGrid()
    {
        position = AbsoluteLocation.GrabLocation(Entity.Position);
        if (position.VectorPosition() is (var point, true))
            Entity.Position = point;
    }

    protected override void OnCreate() => Rebuild();
}
