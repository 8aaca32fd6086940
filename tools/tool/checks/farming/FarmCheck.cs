/*
 * Checks each furniture piece against the rules for its kind, then the layout that the farm starts
 * with. Rules pairs each result with the end of a sentence, and Run puts the piece's name in front
 * of it when the result is false. The layout is examined after the farm has proved to be a
 * FarmLocation, and is read from its default save.
 */
using static FurnitureItem;

namespace Tool;

/// <summary>Crops, relics and plants have what they are drawn with, and the farm is laid out on whole blocks.</summary>
public sealed class FarmCheck : IContentCheck
{
    private const int FirstDaysCarrots = 25;

    public void Run(ContentReport report)
    {
        var catalogue = GameData.Instance.furnitures;
        // The id is used as an index into the catalogue, so a change in the order of the pieces
        // can show up here.
        report.Require(catalogue[FurnitureIds.CarrotSeed].Piece is Carrot, "The carrot seed is not a carrot.");
        report.Require(catalogue.Any(entry => entry.Piece is Watermelon), "Nothing grows a watermelon.");
        foreach (var entry in catalogue)
            foreach (var (holds, rule) in Rules(entry.Piece))
                report.Require(holds, $"{entry.name.EN} {rule}.");

        // Require hands back whether the rule held, and leaving here keeps the cast below from
        // failing.
        if (!report.Require(SLocation.Farm.GetSublocation() is FarmLocation, "The farm is not a farm."))
            return;
        var layout = ((FarmLocation)SLocation.Farm.GetSublocation()!).DefaultSave!.furniturePlacements;
        var plots = layout.FindAll(placement => placement.furnType == FurnitureType.Plot);
        // The 25 carrots set the least number of plots. More plots are allowed, whereas the
        // carrots below must match exactly.
        report.Count("plots on the farm", plots.Count, atLeast: FirstDaysCarrots);
        report.Require(
            layout.Count(placement => placement.reference.id == FurnitureIds.CarrotSeed) == FirstDaysCarrots,
            $"The farm must begin with exactly {FirstDaysCarrots} carrots.");
        // A plot is 2 x 2, so plots with even x and odd y can meet without overlapping. Tile (4,
        // 3) passes, while (3, 3) and (4, 2) fail.
        foreach (var at in plots.Select(plot => plot.position))
            report.Require(
                at is { OnFloor: true, groupPointer: 0 } && int.IsEvenInteger(at.grid.x) && int.IsOddInteger(at.grid.y),
                $"The plot at {at} is off the blocks that relics snap to.");
    }

    /// <summary>
    /// The first matching arm is the one that applies, so a crop or a plot is not held to the rule
    /// for other furniture. The list patterns ask for at least one element, and null fails them. A
    /// bonsai style needs leaves for stages 0 to FullyGrown, hence one more than that number. A
    /// null piece, or a kind that no arm matches, has no rules to break.
    /// </summary>
    private static IEnumerable<(bool, string)> Rules(FurnitureObject piece) => piece switch
    {
        Crop crop =>
        [
            (crop is { width: Plot.Side, height: Plot.Side }, "must fill its plot"),
            (crop.sprites.Any(part =>
                    part.renderer is CropSeed { seeds: not null, stages: [_, ..], harvestAnim: [_, ..] }),
                "needs a CropSeed with seeds, stages and harvest frames"),
        ],
        Plot plot =>
        [
            (plot is { width: Plot.Side, height: Plot.Side, CarriedGroup: { Width: Plot.Side, Height: Plot.Side } },
                "must be 2 x 2, and carry as much"),
        ],
        Fertiliser pile =>
        [
            (pile.shitSprite is { sprites: [_, ..] }, "needs pictures of its decay"),
            (Find(pile.stainID)?.Piece is Stain, "must leave a stain"),
        ],
        Bamboo bamboo =>
        [
            (bamboo is { Stalks: [_, ..], leftStalks: [_, ..], rightStalks: [_, ..], middleStalks: [_, ..] },
                "needs stalks, and pictures for the left, right and middle ones"),
        ],
        Bonsai bonsai =>
        [
            (bonsai is { leaves: not null, bonsaiStyles: [_, ..] }, "needs leaves and a style"),
            (bonsai.bonsaiStyles.All(style => style.leaves.Length == Bonsai.FullyGrown + 1),
                "needs leaves for each stage"),
        ],
        Pot pot => [(pot.subGridGroup, "needs soil")],
        Plant { bigPlant: true } =>
        [
            (GameData.Instance.furnitures.Any(entry => entry.Piece is Pot { SubGroup.bigPot: true }), "fits in no pot"),
        ],
        BaseFurniture other =>
            [(!other.ViableSurfaces.HasFlag(GridType.Plot), "is no crop, and must keep off the plots")],
        _ => [],
    };
}
