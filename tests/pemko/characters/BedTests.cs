using static Orientation;

public sealed class BedTests
{
    /// <summary>Where in the cottage each bed is put; a bed of any size fits there in any facing.</summary>
    private const int Corner = 2;

    /// <summary>
    /// How far short of the middle of the bed, in tiles, Pemko's picture may be anchored: under the covers, a tile
    /// from the head.
    /// </summary>
    private const float HeadToMiddle = 1;

    private static readonly Vector2 TileStep = new Grid(1, 0).IsoPoint.XY() - new Grid(0, 1).IsoPoint.XY();

    public static TheoryData<Orientation> Facings => new(Enum.GetValues<Orientation>());

    [Theory]
    [MemberData(nameof(Facings))]
    public void In_every_bed_Pemko_sleeps_on_the_mattress_at_the_pillow_end(Orientation facing)
    {
        using var village = new Village(onScreen: true);
        var beds = GameData.Instance.furnitures
            .Where(entry => entry.Piece is BaseFurniture { furnType: FurnitureItem.FurnitureType.Bed });
        var faults = new List<string>();
        foreach (var bed in beds)
        {
            village.Home.RoomSave.furniturePlacements.Clear();
            var placement = village.Put(bed.name.EN, Corner, Corner, facing);
            var design = (BaseFurniture)bed.Piece;
            var sleeps = SleepsIn(bed, placement, village).ToList();
            if (sleeps.Count == 0)
                faults.Add($"{bed.name.EN}: no sleep");
            foreach (var (name, record) in sleeps)
                if (Where(record, placement, design, village) is { } fault)
                    faults.Add($"{bed.name.EN}, {name}: {fault}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Pemko's own activities that may be in this bed, and those on it that it offers.</summary>
    private static IEnumerable<(string Name, ActivitySave Record)> SleepsIn(
        FurnitureItem bed, FurniturePlacement placement, Village village)
    {
        foreach (var own in ActivityData.Instance.activities.Where(own => own.UsesFurniture
                     && (own.furnitureTypes.Contains(FurnitureItem.FurnitureType.Bed)
                         || own.furnitureBinding.Any(binding => binding.furniture == bed.ID))))
        {
            CharEnum.Pemko.SetActivity(own.ActivityNum);
            yield return (own.ActivityName, village.Save.activity);
        }
        foreach (var offered in ((BaseFurniture)bed.Piece).activities.Where(offered => !offered.StandsBeside))
            yield return (offered.ActivityName, new ActivitySave(offered, village.Home.RoomSave, placement, false));
    }

    /// <returns>
    /// What is wrong with where Pemko is drawn, on top of the box by which the bed is tapped; nothing if Pemko lies
    /// at the pillow end.
    /// </returns>
    private static string? Where(ActivitySave record, FurniturePlacement placement, BaseFurniture design, Village village)
    {
        village.Save.activity = record;
        ActivityBehaviour? copy = null;
        if (!record.IsValid || !record.Spawn(SLocation.Home, ref copy))
            return "not there";
        var pemko = copy.GetRenderers().First().Entity.Position2D;
        var (first, _) = placement.position.VectorPosition(village.Home);
        copy.Entity.Destroy();
        var onTop = first.XY() + new Vector2(0, design.OutlineHeight);
        var (x, y) = InPiecesOwnTiles(pemko - onTop, placement.reference.orientation, design);
        var onMattress = x >= -0.5f && x <= design.width - 0.5f && y <= design.height - 0.5f;
        var atPillow = y >= (design.height - 1) / 2f - HeadToMiddle;
        return onMattress && atPillow ? null : $"drawn at tile ({x:0.0}, {y:0.0}) of {design.width} x {design.height}";
    }

    /// <summary>
    /// The tile under a point, counted as the piece counts its tiles when it faces right, from its first one.
    /// </summary>
    private static (float X, float Y) InPiecesOwnTiles(Vector2 fromFirstTile, Orientation facing, BaseFurniture design)
    {
        var across = fromFirstTile.X / TileStep.X;
        var along = fromFirstTile.Y / (new Grid(1, 1).IsoPoint.Y / 2);
        var (x, y) = ((along + across) / 2, (along - across) / 2);
        var (w, h) = (design.width - 1, design.height - 1);
        return facing switch
        {
            RIGHT => (x, y),
            UP => (y, x),
            LEFT => (w - x, h - y),
            _ => (w - y, h - x),
        };
    }
}
