/// <summary>The catalogue entry of a piece of furniture, from whose template every placed copy is made.</summary>
public sealed class FurnitureItem : BaseItem
{
    private const float BasicValue = 300;
    private const int PriceStep = 10;
    /// <summary>
    /// The share by which a price may stray either way: with 200 recommended, 150 and 250 are still
    /// in range, 149 and 251 are not.
    /// </summary>
    private const float PriceTolerance = 0.25f;

    public int CachedID;
    public ITemplate<FurnitureObject>? furnitureTemplate;

    /// <summary>Whether the weekly punchcard may give it away.</summary>
    public bool punchcard;
    public Exoticness exoticness = Exoticness.Basic;

    /// <summary>Counted from 1; 0 for none.</summary>
    [NameOf(Tables.Designers)]
    public int designer;

    /// <summary>Words by which other designer data picks pieces: the family first.</summary>
    public string[] tags = [];

    public FurnitureItem() { }

    public FurnitureItem(ITemplate<FurnitureObject> template) => furnitureTemplate = template;

    public enum FurnitureType
    {
        Table,
        Chair,
        Bed,
        Lamp,
        Cupboard,
        Bathtub,
        Rug,
        Pot,
        Plant,
        Floor,
        Wallpaper,
        Walldeco,
        Misc,
        Relic,
        Crop,
        Plot,
        Gacha,
    }

    /// <summary>The template's own copy, which answers questions and never reaches the stage.</summary>
    public FurnitureObject Piece => Template.Prototype;

    public override int ID => CachedID;

    public override StringT name => Piece.furnitureName;

    public override StringT description => Piece.furnitureDescription;

    public override Sprite? ResourceIcon => Assets.FindSprite(IconPath);

    /// <summary>
    /// The first icon found is kept. A failed search stores nothing, so it is repeated at each
    /// call, and the piece's own icon stands in.
    /// </summary>
    public override Sprite? Icon => (cachedIcon ??= ResourceIcon) ?? Piece.Icon;

    public override bool Infinite => Piece.Infinite;

    public override bool Locked => base.Locked || ProgressionTool.Locked(ID);

    public FurnitureType furnitureType => Piece.furnType;

    /// <summary>
    /// Counts tiles, so a 2 by 3 piece gives 6. Anything that is not a BaseFurniture, or has no
    /// template, counts as 1.
    /// </summary>
    public int Size => furnitureTemplate?.Prototype is BaseFurniture piece ? piece.width * piece.height : 1;

    /// <summary>
    /// The template is tested first because Piece throws without one. A piece without a collider
    /// counts as 1, which leaves Value unscaled.
    /// </summary>
    public float Area => furnitureTemplate == null ? 0 : Piece.coll?.Area() ?? 1;

    /// <summary>What the designers reckon that it is worth.</summary>
    public float Value => furnitureTemplate?.Prototype switch
    {
        null => 0,
        GachaponFurniture figure => figure.Value(),
        _ => ValueFactors().Aggregate(MathF.Round(BasicValue * ExoticValue) * Area, (value, factor) => value * factor),
    };

    /// <summary>
    /// Rounds to the nearest step: a value of 437 becomes 43.7 steps, then 44, then 440.
    /// </summary>
    public int RecommendedPrice => Maths.RoundToInt(Value / PriceStep) * PriceStep;

    /// <summary>
    /// The cast keeps the fraction; whole-number division would turn 190 / 200 into 0 and put it
    /// out of range.
    /// </summary>
    public bool PriceOutOfRange => (float)price / RecommendedPrice is < 1 - PriceTolerance or > 1 + PriceTolerance;

    /// <summary>
    /// Basic takes the default of 1. Value multiplies this by 300 and rounds before the area comes
    /// in, so a Cool piece starts from 420.
    /// </summary>
    public float ExoticValue => exoticness switch
    {
        Exoticness.Garbage => 0.5f,
        Exoticness.Cool => 1.4f,
        Exoticness.Lovely => 2,
        Exoticness.Exotic => 3,
        _ => 1,
    };

    /// <summary>
    /// Looks only at what Icon has already stored and starts no search, so it is false until Icon
    /// has found something. ResourceIconE searches each time.
    /// </summary>
    public bool _ResourceIconExists => cachedIcon != null;

    public bool ResourceIconE => ResourceIcon != null;

    private string IconPath => $"FurnitureIcons/{TrueName}";

    /// <summary>
    /// Members that go through here or through Piece throw when there is no template; Size, Area
    /// and Value test the field themselves and do not.
    /// </summary>
    private ITemplate<FurnitureObject> Template =>
        furnitureTemplate ?? throw new InvalidOperationException($"Furniture {CachedID} has no template.");

    public static FurnitureItem? Find(int id)
    {
        var catalogue = GameData.Instance.furnitures;
        // The cast turns a negative number into a huge one, -1 into 4294967295, so a single
        // comparison turns away both ends of the range.
        return (uint)id < catalogue.Length ? catalogue[id] : null;
    }

    public override void OnObtained()
    {
        // In the test scene nothing is recorded, and the base class is not told either.
        if (TestScene.Initialized)
            return;
        // Each number is listed once, however many copies are obtained. Without a save this step
        // is skipped, but the base call still runs.
        if (PemkoSave.Get?.uniqueFurnitureBought is { } owned && !owned.Contains(ID))
            owned.Add(ID);
        base.OnObtained();
    }

    /// <summary>Makes a piece for that location's scene. Until it is placed it is drawn above everything.</summary>
    public FurnitureObject CreateFurniture(SLocation sLocation)
    {
        var piece = Template.Spawn();
        SceneData.GetScene(sLocation)?.furniture.Add(piece);
        // The number and the location are set before OnCreate, so that code run from there can
        // already read them.
        piece.ID = ID;
        piece.AttachedLocation = sLocation;
        piece.OnCreate();
        piece.SetSorting(FurnitureObject.UISortingID);
        return piece;
    }

    /// <summary>
    /// The multipliers that Value applies in turn. A piece that matches nothing yields none and
    /// keeps its starting value. A Cool piece of area 2 with factors 1.5 and 0.5 comes to 420 * 2 *
    /// 1.5 * 0.5 = 630.
    /// </summary>
    private IEnumerable<float> ValueFactors()
    {
        var data = GameData.Instance;
        foreach (var stats in data.furnitureTypeStats.Where(stats => stats.furnitureType == furnitureType))
            yield return stats.baseValue;
        foreach (var variation in data.variationValue.Where(variation => variation.conditions.Check(this)))
            yield return variation.value;
        // Designers count from 1, so number 1 reads element 0, and 0 must be kept out.
        if (designer > 0)
            yield return data.designers[designer - 1].value;
    }
}
