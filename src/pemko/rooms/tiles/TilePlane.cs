/// <summary>The slants that lay a flat picture onto a floor or a wall.</summary>
public static class TilePlane
{
    /// <summary>The side of one tile in the flat picture.</summary>
    public const float CellSize = 0.5f;

    public static Matrix3x2 Floor => Along(Grid.WidthOffset, Grid.HeightOffset);

    public static Matrix3x2 LeftWall => Along(Grid.WallWidthOffsetF, Grid.WallHeightOffsetF);

    public static Matrix3x2 RightWall => Along(Grid.WallWidthOffset, Grid.WallHeightOffset);

    /// <summary>Gives the object a picture on that plane, which grows from the object's own position.</summary>
    public static SpriteRenderer Lay(Entity entity, Matrix3x2 plane, SpriteFill fill)
    {
        entity.Shear = plane;
        return entity.Add(new SpriteRenderer { Fill = fill, Anchor = Vector2.Zero });
    }

    private static Matrix3x2 Along(Vector3 x, Vector3 y) =>
        new(x.X / CellSize, x.Y / CellSize, y.X / CellSize, y.Y / CellSize, 0, 0);
}
