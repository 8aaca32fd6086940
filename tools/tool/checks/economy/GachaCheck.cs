/*
 * Checks the gachapon prizes, their sets and the machines that hold them against each other.
 * Prizes are tested for their furniture and pictures, sets for size, rarities and a machine, and
 * machines for their contents. Machines refer to a set by its position in the list of sets, so
 * that order matters.
 */
namespace Tool;

/// <summary>Every set fills a page of the album, and every machine has balls and something to put in them.</summary>
public sealed class GachaCheck : IContentCheck
{
    private const int AlbumCells = 19;

    public void Run(ContentReport report)
    {
        var (data, catalogue) = (GachaData.Instance, GameData.Instance.furnitures);
        var machines = catalogue.Select(entry => entry.Piece).OfType<Gachapon>().ToList();
        report.Count("gachapon prizes", data.Prizes.Count());
        // Figures and B skins go into one list, so an id used once for each is a duplicate too.
        report.RequireDistinct(data.Prizes.SelectMany(prize => new[] { prize.furnitureID, prize.bSkinID }), "figures");
        foreach (var prize in data.Prizes)
            report.Require(
                prize.GetGacha() != null && prize.GetBSkin() != null && prize is { art: not null, bSkin: not null },
                $"Prize {prize.ID} of set {prize.setID} lacks a figure or its picture.");
        foreach (var (id, set) in data.gachaSets.Index())
        {
            report.Require(set.gachapon.Length >= AlbumCells, $"{set.name} does not fill a page of the album.");
            // Taking the rarities in the set from all rarities leaves those it lacks.
            report.Require(
                !Enum.GetValues<Rarity>().Except(set.gachapon.Select(prize => prize.rarity)).Any(),
                $"{set.name} needs a prize of every rarity.");
            report.Require(machines.Exists(machine => machine.sets.Contains(id)), $"No machine holds {set.name}.");
        }
        foreach (var machine in machines)
            report.Require(machine is { sets.Length: > 0, balls.Length: > 0 }, $"{machine.furnitureName} is empty.");
    }
}
