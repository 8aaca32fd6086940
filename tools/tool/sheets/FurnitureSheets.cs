/*
 * Draws one picture for each furniture design, with its facings side by side and its tiles marked,
 * and gathers the pictures into sheets. Photograph builds a temporary set, has Pose make one stand
 * for each facing, spaces the stands by their Extent, captures them and destroys the set. Pose
 * spawns the piece and calls Tiles for the cells that it covers or carries.
 */
namespace Tool;

/// <summary>Each design in every facing, with the tiles that it covers and those that it carries.</summary>
public sealed class FurnitureSheets : ISheets
{
    private const int CellPixels = 380;
    private const int DesignsPerSheet = 24;
    private const float Margin = 0.3f;

    /// <summary>Far from every location.</summary>
    private static readonly Vector2 Studio = new(0, -200);

    public IEnumerable<(string Name, ContactSheet Sheet)> Draw(HeadlessGame game)
    {
        // Goes to 13:12 on the next day, whatever the hour is now, as 0.55 of a day is 13.2 hours.
        // From 09:00 that is 28 hours and 12 minutes.
        game.Away(game.World.Clock.Now.Date.AddDays(1.55) - game.World.Clock.Now);
        var designs = GameData.Instance.furnitures
            .Where(entry => entry.Piece is not (CustomFurniture or GachaponFurniture))
            .DistinctBy(entry => Path.GetDirectoryName(entry.Piece.FirstRenderer?.Sprite?.Name));
        foreach (var (page, entries) in designs.Chunk(DesignsPerSheet).Index())
        {
            var sheet = SheetVerb.NewSheet(CellPixels);
            foreach (var entry in entries)
                sheet.AddPng(entry.name.EN, Photograph(entry));
            yield return ($"furniture-{page + 1}", sheet);
        }
    }

    private static byte[] Photograph(FurnitureItem entry)
    {
        var set = Stage.Root.AddChild("Studio", Studio);
        Orientation[] facings = entry.Piece switch
        {
            WallDecor => [Orientation.LEFT, Orientation.RIGHT],
            BaseFurniture { Rotatable: true } => Enum.GetValues<Orientation>(),
            _ => [Orientation.RIGHT],
        };
        var poses = Array.ConvertAll(facings, facing => Pose(set.AddChild($"{facing}"), entry, facing));
        // The widest or tallest pose sets one spacing for all, so none overlaps its neighbour: a
        // largest extent of 1.7 gives a side of 2.
        var side = poses.Select(Extent).Max(extent => Math.Max(extent.Width, extent.Height)) + Margin;
        // Fills two columns from the top left. With a side of 2, poses 0 to 3 are centred at (-1,
        // 1), (1, 1), (-1, -1) and (1, -1) from the studio. Subtracting the centre of the extent
        // makes up for pieces that are not centred on their own origin.
        foreach (var (i, pose) in poses.Index())
            pose.Position2D += Studio + new Vector2(i % 2 - 0.5f, 0.5f - i / 2) * side - Extent(pose).Center;

        var camera = set.Add(new Camera { Size = side, Background = Palette.Sky });
        var picture = camera.Capture(CellPixels, CellPixels).ToPng();
        set.Destroy();
        return picture;
    }

    private static Entity Pose(Entity stand, FurnitureItem entry, Orientation facing)
    {
        var piece = entry.furnitureTemplate!.Spawn(stand);
        piece.ID = entry.ID;
        piece.OnCreate();
        piece.SetSorting(SortLayer.Default, 0);
        if (piece is WallDecor decor)
        {
            decor.Flipped = facing == Orientation.LEFT;
            // Read after Flipped is set, so that the tiles lie on the wall that the piece now
            // faces.
            var plane = decor.flipped ? TilePlane.LeftWall : TilePlane.RightWall;
            Tiles(stand, plane, -decor.CenterPoint, new Grid(decor.width, decor.height), SortLayer.Floor);
        }
        else if (piece is BaseFurniture standing)
        {
            standing.orientation = facing;
            // The orientation has to be set and applied before TrueSize is read for the tiles.
            standing.SetOrientation();
            Tiles(stand, TilePlane.Floor, Vector3.Zero, standing.TrueSize, SortLayer.Floor);
            // The carried cells are turned with the piece and drawn in the foreground layer, while
            // the covered ones stay on the floor layer.
            if (standing.CarriedGroup is { } top)
                Tiles(stand, TilePlane.Floor, top.Offset, top.Size.Turned(facing), SortLayer.Foreground);
        }
        return stand;
    }

    private static void Tiles(Entity stand, Matrix3x2 plane, Vector3 firstCentre, Grid size, SortLayer layer)
    {
        // Steps back half a cell along both axes of the plane, from the centre of the first tile
        // to its corner. TransformNormal leaves out the plane's translation.
        var corner = firstCentre.XY() - Vector2.TransformNormal(new Vector2(TilePlane.CellSize / 2), plane);
        var tiles = TilePlane.Lay(stand.AddChild("Tiles", corner), plane, SpriteFill.Tiled);
        (tiles.Sprite, tiles.Layer) = (Assets.Sprite("selector/frame"), layer);
        tiles.Color = Palette.Dusk.WithAlpha(0.45f);
        tiles.TileSize = new Vector2(TilePlane.CellSize);
        // A grid of 2 by 3 gives an area of 2 by 3 cells, which the tiled fill covers with one
        // frame for each cell.
        tiles.Size = new Vector2(size.x, size.y) * TilePlane.CellSize;
    }

    /// <summary>
    /// Aggregate has no seed and throws on an empty sequence, so a pose needs at least one running
    /// renderer with a sprite.
    /// </summary>
    private static Rect Extent(Entity pose) => pose.GetAll<SpriteRenderer>()
        .Where(renderer => renderer is { Running: true, Sprite: not null })
        .Select(renderer => renderer.Bounds)
        .Aggregate((all, bounds) => all.Union(bounds));
}
