/// <summary>Builds an indoor room's floor, its two walls, and the mask that keeps glows inside.</summary>
public static class RoomView
{
    /// <summary>Under anything else on the same layer.</summary>
    private const int SurfaceOrder = -100;

    /// <summary>How many tiles one repeat of a pattern covers.</summary>
    private static readonly Grid FloorRepeat = new(4, 4);
    private static readonly Grid WallRepeat = new(4, 8);

    /// <summary>The light comes from the left.</summary>
    private static readonly Color RightWallShade = Color.White.Darker(0.11f);

    public static FloorAnchor BuildFloor(Entity root, GridGroup ground)
    {
        var (near, right, left, far) = Corners(ground);
        var entity = root.AddChild("Floor");
        // The corners are reordered to walk round the outline, since near, right, left, far would
        // cross itself. The collider starts disabled, and AnchorUpdate enables it only while a
        // floor covering is selected.
        entity.Add(new PolygonCollider { Points = [near, right, far, left], Enabled = false });
        var boards = Surface(entity.AddChild("Boards", near), TilePlane.Floor, ground.Size, FloorRepeat);
        boards.Layer = SortLayer.Floor;
        return entity.Add(new FloorAnchor { sr = boards });
    }

    public static WallpaperAnchor BuildWalls(Entity root, GridGroup ground)
    {
        var (_, right, left, far) = Corners(ground);
        var entity = root.AddChild("Walls");
        // Runs along the foot of the walls from left to right, then back along their tops, which
        // is why WallTops goes from right to left.
        entity.Add(new PolygonCollider { Points = [left, far, right, .. WallTops(ground)], Enabled = false });
        var leftWall = Surface(entity.AddChild("Left", left), TilePlane.LeftWall, ground.WallSize(true), WallRepeat);
        // Each wall is laid from its own left end, which for the right wall is the far corner.
        var rightWall = Surface(entity.AddChild("Right", far), TilePlane.RightWall, ground.WallSize(false), WallRepeat);
        leftWall.Layer = rightWall.Layer = ground.wallSortingLayer;
        rightWall.Color = RightWallShade;
        return entity.Add(new WallpaperAnchor { wallRenderers = [leftWall, rightWall] });
    }

    public static void BuildMask(Entity root, GridGroup ground)
    {
        var (near, right, left, _) = Corners(ground);
        // Going through the near corner instead of the far one takes in the floor as well as both
        // walls.
        root.AddChild("RoomMask").Add(new SpriteMask([left, near, right, .. WallTops(ground)]));
    }

    private static (Vector2 Near, Vector2 Right, Vector2 Left, Vector2 Far) Corners(GridGroup ground)
    {
        // The tuple's names rely on GridPoints giving near, right, left, far in that order; every
        // outline here is built on them.
        var points = Grid.GridPoints(ground.Width, ground.Height, ground.Offset, scale: 1);
        return (points[0], points[1], points[2], points[3]);
    }

    /// <summary>The upper edge of the walls, from right to left.</summary>
    private static Vector2[] WallTops(GridGroup ground)
    {
        var (_, right, left, far) = Corners(ground);
        var rightRise = Grid.WallHeightOffset.XY() * ground.wallGroup;
        var leftRise = Grid.WallHeightOffsetF.XY() * ground.wallGroupF;
        // The far corner appears twice, once at each wall's height, so the two walls may differ in
        // height and the outline steps between them.
        return [right + rightRise, far + rightRise, far + leftRise, left + leftRise];
    }

    private static SpriteRenderer Surface(Entity entity, Matrix3x2 plane, Grid tiles, Grid repeat)
    {
        var surface = TilePlane.Lay(entity, plane, SpriteFill.Tiled);
        surface.Size = new Vector2(tiles.x, tiles.y) * TilePlane.CellSize;
        // Both sizes are tiles times the cell size, so the pattern keeps its scale in any room: a
        // floor of 12 by 8 tiles shows 3 by 2 repeats, and a wall 4 tiles high shows half a
        // repeat.
        surface.TileSize = new Vector2(repeat.x, repeat.y) * TilePlane.CellSize;
        surface.Tint = Tint.Indoor;
        surface.Order = SurfaceOrder;
        return surface;
    }
}
