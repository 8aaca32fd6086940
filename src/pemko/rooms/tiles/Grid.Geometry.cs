// Where cells are in the world. A floor tile is a diamond 0.5 by 0.25, a wall tile a parallelogram 0.25 by 0.25.
public partial record struct Grid
{
    public static Vector3 TopPoint => new(0, 0.125f, 0);

    public static Vector3 BottomPoint => new(0, -0.125f, 0);

    public static Vector3 RightPoint => new(0.25f, 0, 0);

    public static Vector3 LeftPoint => new(-0.25f, 0, 0);

    public static Vector3 WidthOffset => new(0.25f, 0.125f, 0);

    public static Vector3 HeightOffset => new(-0.25f, 0.125f, 0);

    public static Vector3 WallWidthOffset => new(0.25f, -0.125f, 0);

    public static Vector3 WallHeightOffset => new(0, 0.25f, 0);

    public static Vector3 WallWidthOffsetF => new(0.25f, 0.125f, 0);

    public static Vector3 WallHeightOffsetF => new(0, 0.25f, 0);

    /// <summary>The centre of the cell, from the centre of cell (0, 0).</summary>
    public readonly Vector3 IsoPoint => TrelvinTools.IsoPoint(x, y);

    public static Grid GetGrid(Vector3 point)
    {
        var (across, up) = (2 * point.X, 4 * point.Y);
        return new Grid(Maths.RoundToInt(across + up), Maths.RoundToInt(up - across));
    }

    public static Grid GetWallGrid(Vector3 point, bool flipped) =>
        new(Maths.RoundToInt(4 * point.X), Maths.RoundToInt(4 * point.Y + (flipped ? -2 : 2) * point.X));

    public static Vector2[] GridPoints(int w, int h, Vector3 offset, float scale) =>
        Zero.GetGridPoints(w, h, offset, scale);

    /// <summary>The corners of a patch of wall: the first, then along the wall, up it, and both.</summary>
    public static Vector2[] WallGridPoints(int w, int h, bool flipped, Vector3 offset, float scale) =>
        Array.ConvertAll(Zero.GetWallGridPoints(w, h, flipped, offset, scale), Maths.XY);

    /// <summary>The outline of a box that stands on a footprint.</summary>
    public static Vector2[] BoxOutline(int w, int h, float scale, float height)
    {
        var corners = GridPoints(w, h, Vector3.Zero, scale);
        var raise = new Vector2(0, height);
        return [corners[0], corners[1], corners[1] + raise, corners[3] + raise, corners[2] + raise, corners[2]];
    }

    /// <param name="flipped">Whether the cell is on the left wall.</param>
    public readonly Vector3 WallIsoPoint(bool flipped) => TrelvinTools.WallIsoPoint(x, y, flipped);

    public readonly Vector3 BaseGrid(Vector3 offset) => offset + x * WidthOffset + y * HeightOffset;

    /// <summary>The corners of the footprint at this cell: bottom, right, left, top.</summary>
    public readonly Vector2[] GetGridPoints(int w, int h, Vector3 offset, float scale)
    {
        var bottom = (BaseGrid(offset) + BottomPoint).XY();
        var (along, across) = (w * WidthOffset.XY(), h * HeightOffset.XY());
        var (wider, taller) = (new Vector2((scale - 1) / 2, 0), new Vector2(0, (scale - 1) / 4));
        return [bottom - taller, bottom + along + wider, bottom + across - wider, bottom + along + across + taller];
    }

    public readonly Vector3[] GetWallGridPoints(int w, int h, bool flipped, Vector3 offset, float scale)
    {
        var first = BaseGrid(offset) + new Vector3(-0.5f, flipped ? -0.75f : -0.25f, 0) * (scale / 4);
        var along = (w - (1 - scale)) * (flipped ? WallWidthOffsetF : WallWidthOffset);
        var up = (h - (1 - scale)) * (flipped ? WallHeightOffsetF : WallHeightOffset);
        return [first, first + along, first + up, first + along + up];
    }
}
