/// <summary>Builds a tile selector: a striped patch in a rounded frame, laid onto the floor or the left wall.</summary>
public static class TileSelectorView
{
    private const float FrameMargin = 0.16f;
    private const float OpenSpeed = 2.6f;

    /// <summary>Over the floor covering and the wallpaper, and under the rest of the selector.</summary>
    private const int ShadowOrder = -2;

    private static readonly Vector2 ShadowDrop = new(0, -0.025f);

    public static TileSelector Build(Entity parent, bool wall = false)
    {
        var root = new Entity(wall ? "WallTileSelector" : "TileSelector");
        // A wall selector is built for the left wall only; LayOnWall mirrors it with a vertical
        // scale of -1 for the right one.
        var plane = wall ? TilePlane.LeftWall : TilePlane.Floor;
        // Steps back half a cell along both axes of the plane, so that the root can sit on the
        // middle of the first cell while the patches start at its corner.
        var firstCorner = -Vector2.TransformNormal(new Vector2(TilePlane.CellSize / 2), plane);
        var corner = root.AddChild("Corner", firstCorner);
        // The outline is FrameMargin larger than the fill in total, so half of that, 0.08, goes
        // before the corner. On the floor, the first highlight replaces this offset with its own.
        var frame = corner.AddChild("Frame", -Vector2.TransformNormal(new Vector2(FrameMargin / 2), plane));

        var shadow = Patch(frame.AddChild("Shadow", wall ? default : ShadowDrop), "frame", SpriteFill.Sliced);
        shadow.Overlay = Palette.Ink;
        // Set once here, because the selector's SetSortingLayer moves the other three patches and
        // leaves the shadow where it is.
        shadow.SetSorting(wall ? SortLayer.Wall : SortLayer.Floor, ShadowOrder);
        // The wall flag has to be set before OnCreate reads it to choose between Instance and
        // WallInstance. Building a second selector of the same kind takes the place of the first
        // there.
        var selector = root.Add(new TileSelector
        {
            outlineTransform = frame,
            outlineSRectRenderer = shadow,
            fillRectRenderer = Patch(corner.AddChild("Fill", z: 0.03f), "fill", SpriteFill.Sliced),
            stripes = Patch(corner.AddChild("Stripes", z: 0.02f), "stripes", SpriteFill.Tiled),
            outlineRectRenderer = Patch(frame.AddChild("Outline", z: 0.01f), "frame", SpriteFill.Sliced),
            outlineSize = FrameMargin,
            openSpeed = OpenSpeed,
            normalColor = Palette.Cream,
            invalidColor = Palette.Berry,
            bounceOut = Curve.Overshoot,
            wallTileSelector = wall,
        });
        parent.AddChild(root);
        return selector;

        SpriteRenderer Patch(Entity entity, string picture, SpriteFill fill)
        {
            // Patches start fully transparent, so nothing shows until the first highlight opens
            // the selector.
            var patch = TilePlane.Lay(entity, plane, fill);
            (patch.Sprite, patch.Color) = (Assets.Sprite($"selector/{picture}"), Color.White.WithAlpha(0));
            return patch;
        }
    }
}
