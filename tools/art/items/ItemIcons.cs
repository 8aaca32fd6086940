/*
 * Gives one named icon for each entry of the picture tables, under Items/ or Fish/ according to
 * its table.
 */
using static Art.ItemStyle;

namespace Art;

/// <summary>The icons of goods, tapes and everything that can be fished.</summary>
public sealed class ItemIcons : IArtSet
{
    public IEnumerable<(string Name, Drawing Drawing)> Draw()
    {
        // Concat does not compare keys, so a key present in two of these tables would give the
        // same name twice.
        foreach (var (key, draw) in PaperGoods.All.Concat(PantryGoods.All).Concat(ToolGoods.All).Concat(Keepsakes.All))
            yield return ($"Items/{key}", ItemIcon(draw));
        foreach (var (key, fish) in FishSpecies.All)
            yield return ($"Fish/{key}", ItemIcon(fish.Draw));
        foreach (var (key, draw) in WaterCreatures.All.Concat(WaterFinds.All))
            yield return ($"Fish/{key}", ItemIcon(draw));
    }
}
