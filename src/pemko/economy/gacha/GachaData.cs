/// <summary>The prize sets that gachapon machines draw from.</summary>
public sealed class GachaData : TrelvinDataAsset<GachaData>
{
    /// <summary>A set's index is its ID.</summary>
    public GachaSet[] gachaSets = [];

    public IEnumerable<Gacha> Prizes => gachaSets.SelectMany(set => set.gachapon);
}
