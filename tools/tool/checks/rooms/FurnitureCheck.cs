/*
 * Runs every catalogue entry through two sets of rules and reports each one that does not hold.
 * Rules covers what pieces share, and KindRules adds demands for particular kinds such as lamps,
 * racks and tiling pieces. Both yield pairs of a result and a phrase, which Run joins to the
 * entry's name to form the message. A few fixed catalogue positions are tested beforehand, because
 * other code refers to them by number.
 */
using static FurnitureItem;

namespace Tool;

/// <summary>Every catalogue entry builds a piece that has what its kind relies on.</summary>
public sealed class FurnitureCheck : IContentCheck
{
    private const int TilingSide = 2;
    /// <summary>
    /// KindRules counts only magazines without conditions towards this number, since the others may
    /// not be on offer.
    /// </summary>
    private const int MagazinesShown = 3;

    /// <summary>How many tiles a picture, with its margin, may stand above the piece's length.</summary>
    private const float Headroom = 0.5f;

    public void Run(ContentReport report)
    {
        var catalogue = GameData.Instance.furnitures;
        // CarrotSeed is an index, hence the 1 added to get the least length that contains it.
        report.Count("pieces of furniture", catalogue.Length, atLeast: FurnitureIds.CarrotSeed + 1);
        report.RequireDistinct(catalogue.Select(entry => entry.name.EN), "pieces of furniture");
        report.Require(catalogue[FurnitureIds.DefaultFloor].Piece is Floor, "Entry 0 is not a floor.");
        report.Require(catalogue[FurnitureIds.DefaultWallpaper].Piece is Wallpaper, "Entry 1 is not a wallpaper.");
        report.Require(ItemData.Instance.items[0] is not Mixtape, "Item 0 stands for no tape, and cannot be one.");
        foreach (var entry in catalogue)
            foreach (var (holds, rule) in Rules(entry).Concat(KindRules(entry.Piece)))
                report.Require(holds, $"{entry.name.EN} {rule}.");
    }

    private static IEnumerable<(bool, string)> Rules(FurnitureItem entry)
    {
        yield return (entry.designer <= GameData.Instance.designers.Length, "has a designer who is not there");
        // The list pattern fails on an empty sprite list as well as on a first part whose renderer
        // is something else.
        yield return (entry.Piece.sprites is [{ renderer: SpriteObject }, ..], "needs a first part with a picture");
        yield return (entry.Icon != null, "has no icon");
        // Compares two booleans, so it fails both ways: a CustomFurniture with a collider, or any
        // other piece without one.
        yield return (entry.Piece is CustomFurniture == (entry.Piece.coll == null), "lacks or needs no collider");
        if (entry.Piece is WallDecor decor)
        {
            yield return (decor is { width: > 0, height: > 0 }, "covers no cell");
            yield return (!decor.sprites.Any(part => part.renderer is IObjectU), "cannot move on a wall");
        }
        // Pieces that do not derive from BaseFurniture stop here, as the remaining rules read its
        // footprint and length.
        if (entry.Piece is not BaseFurniture piece)
            yield break;
        yield return (piece is { width: > 0, height: > 0 }, "covers no cell");
        yield return (piece is Rug == (piece.furnitureType == FurnitureType.Rug), "is only half a rug");
        yield return (piece.length > 0 || piece is Rug or ITilingPiece, "is flat, and would hide nothing behind it");
        // A piece that carries nothing has a null group, and null differs from 0, so it passes.
        // Only a group that exists with size 0 fails.
        yield return (piece.CarriedGroup?.Size.Size != 0, "carries an empty group");
        yield return (TilesHigh(piece) <= piece.length + Headroom, "is drawn taller than its length");
    }

    /// <summary>How far its pictures, glows apart, rise above the far corner of its footprint.</summary>
    private static float TilesHigh(BaseFurniture piece)
    {
        // Considers the normal and the flipped picture of each part, since either may be the
        // taller. OfType drops a picture that is null.
        var tops =
            from part in piece.sprites.Select(part => part.renderer).OfType<SpriteObject>()
            where part is not LightObject
            from picture in new[] { part.normal, part.flipped }.OfType<Sprite>()
            select part.Entity.Position.Y + picture.Bounds.Max.Y;
        // Measures from the far corner of the footprint and divides by the height of one wall
        // tile. If that height were 0.5, a top 1 unit above the corner would give 2 tiles, which
        // passes for length 2 (limit 2.5) and fails for length 1 (limit 1.5). A piece without
        // pictures counts as having its top at 0.
        return (tops.DefaultIfEmpty().Max() - (piece.FurthestPoint + Grid.TopPoint).Y) / Grid.WallHeightOffset.Y;
    }

    /// <summary>
    /// Only the first matching arm applies, so the order matters: a piece that fits two arms is
    /// held to the rules of the upper one. Kinds without an arm get no extra rules.
    /// </summary>
    private static IEnumerable<(bool, string)> KindRules(FurnitureObject piece) => piece switch
    {
        Rug rug => [(!rug.subGridGroup, "is a rug, on which nothing would be sorted")],
        Plant plant => [(Math.Max(plant.width, plant.height) <= SoilGridGroup.Side, "fits in no pot")],
        ITilingPiece tiling =>
        [
            (piece is BaseFurniture { width: TilingSide, height: TilingSide }, "must be 2 x 2 to find its neighbours"),
            (Neighbourhoods().All(seen => tiling.States.Any(state => state.Valid(seen))), "lacks a look"),
        ],
        ILamp => [(piece.sprites.Any(part => part.renderer is LightObject or LightSimpleAnim), "has no light")],
        MusicPlayer player => [(player is { playerSprite: not null, open: not null, close: not null }, "lacks a door")],
        ItemDisplay display =>
        [
            (display.sprites is [_, var second, ..] && second.transform == display.itemSprite?.Entity,
                "needs a second part, named itemSprite"),
        ],
        MagazineRack rack =>
        [
            (new[] { rack.book1, rack.book1Spine, rack.book2, rack.book2Spine, rack.book3, rack.book3Spine }
                .All(part => part != null), "needs three covers and three spines"),
            (rack.magazines.Count(each => each.conditions is []) >= MagazinesShown, "may run out of magazines"),
        ],
        _ => [],
    };

    /// <summary>
    /// Builds every combination of present and absent neighbours by counting in binary, one bit for
    /// each offset. With three offsets there would be 8 combinations, and the number 5 (binary 101)
    /// would mean that the first and third neighbours are there. A tiling piece must have a state
    /// valid for each.
    /// </summary>
    private static IEnumerable<TileAdjacentCheck> Neighbourhoods()
    {
        var neighbours = Enumerable.Range(0, TileAdjacentCheck.Offsets.Length).ToArray();
        return Enumerable.Range(0, 1 << neighbours.Length)
            .Select(bits => new TileAdjacentCheck(Array.ConvertAll(neighbours, i => (bits >> i & 1) == 1), 0));
    }
}
