/// <summary>The designer data that the whole game shares and no other asset owns.</summary>
public sealed class GameData : TrelvinDataAsset<GameData>
{
    public const int maxFriendship = 50;

    /// <summary>The furniture catalogue; an entry's index is its ID.</summary>
    public FurnitureItem[] furnitures = [];

    public Designer[] designers = [];

    /// <summary>The parts of the day. The first is the night.</summary>
    public required ColorTime[] colorTime;

    public required Curve bounceCurveX;
    public required Curve bounceCurveY;
    public required Curve preBounce;
    public required Curve speedEase;
    public required Curve poofAway;

    /// <summary>
    /// Turns a roll from 0 to 1 into a place among the things to say, which are sorted by friendship.
    /// </summary>
    public required Curve friendshipCurve;

    public Material phoneMaterial = new();

    /// <summary>By <see cref="FurnitureItem.FurnitureType"/>.</summary>
    public required Sprite[] furnitureIcons;

    /// <summary>Outdoors, indoors, tabletop.</summary>
    public required Sprite[] placeIcons;

    public ITemplate<ParticleBurst> poof = new Template<ParticleBurst>(() => new Entity("Poof").Add(
        new ParticleBurst { Sprite = Assets.Sprite("ui/puff"), Color = Palette.Cream, DestroyWhenDone = true }));

    /// <summary>One for each of the sixteen ways to have neighbours at the sides.</summary>
    public PredefinedTileCheck[] standardTileChecks =
    [
        .. Enumerable.Range(0, 16).Select(sides =>
            new PredefinedTileCheck { tileCheckName = $"Sides {sides}", tileCheck = TileAdjacentCheck.Sides(sides) }),
    ];

    /// <summary>How far a held piece rises above the finger, in screen units.</summary>
    public int placementOffset;

    public bool centralisePlacement;
    public Tree.Trunk[] trunks = [];
    public Prop.PropSprite[] leaves = [];
    public Prop.PropSprite[] rocks = [];
    public Prop.PropSprite[] flowers = [];
    public Material foliage = new();
    public required Sprite lampAuto;
    public required Sprite lampOn;
    public required Sprite lampOff;

    /// <summary>By <see cref="Rarity"/>, which is also the order of the punchcard's multipliers.</summary>
    public required Color[] rarityColors;

    public required Punchcard tutorialPunchcard;
    public required Sprite[] carrots;
    public required Sprite[] tickets;

    /// <summary>A press shorter than this many seconds is a tap.</summary>
    public float tapThreshold = 0.2f;

    /// <summary>The action bubbles offered on everything that can be selected, ahead of its own.</summary>
    public required BubbleData[] defaultBubbles;

    /// <summary>Use a ticket, sell, talk, play, eject, prune.</summary>
    public required BubbleStyle[] bubbleStyles;

    public FurnitureTypeStats[] furnitureTypeStats = [];
    public FurnitureTypeVariationValue[] variationValue = [];

    /// <summary>How many three-panel comics the bounty board has to show.</summary>
    public int RevidComics;

    /// <summary>Also casts the night's light, while it is night.</summary>
    public bool IsNight() => colorTime[0].Check(TrelvinTime.Now, true);

    /// <summary>Casts the light of the present hour on the world.</summary>
    public void CheckTime()
    {
        foreach (var part in colorTime)
            if (part.Check(TrelvinTime.Now, true))
                return;
    }

    /// <summary>A squash and stretch that roughly keeps the area.</summary>
    public Vector2 BounceScale(float time)
    {
        var stretch = bounceCurveX.Evaluate(time);
        return new Vector2(2 - stretch, stretch);
    }

    public FurnitureObject CreateFurniture(int id, SLocation location) => furnitures[id].CreateFurniture(location);

    /// <summary>A floor piece in the reference's facing; none if it names no floor piece.</summary>
    public BaseFurniture? CreateFurniture(FurnitureRef reference, SLocation location)
    {
        if (furnitures.ElementAtOrDefault(reference.id)?.Piece is not BaseFurniture)
            return null;
        var piece = (BaseFurniture)CreateFurniture(reference.id, location);
        piece.orientation = reference.orientation;
        piece.SetOrientation();
        return piece;
    }

    /// <summary>The first entry with the item's English name, or -1.</summary>
    public int GetID(BaseItem? item) =>
        item is FurnitureItem piece ? Array.FindIndex(furnitures, entry => entry.name.EN == piece.name.EN) : -1;

    public Sprite[] GetIcons(FurnitureItem item) => [furnitureIcons[(int)item.furnitureType]];

    public bool FurnitureExists(string name)
    {
        var key = TrelvinTools.SlugKey(name, true);
        for (var id = 0; id < furnitures.Length; id++)
        {
            Log.Trace($"{id}){furnitures[id].name.EN}");
            if (TrelvinTools.SlugKey(furnitures[id].name.EN, true) == key)
                return true;
        }
        return false;
    }

    /// <summary>The entries that a designer may pick from.</summary>
    public IEnumerable<(string Label, int Value)> GetFurniture() =>
        furnitures.Index().Where(entry => !entry.Item.internalItem).Select(entry => (entry.Item.name.EN, entry.Index));

    /// <summary>A maker of furniture, with its own look in the item viewer.</summary>
    public sealed class Designer
    {
        public required string designerName;
        public float value = 1;
        public required Viewer.ViewerStyle viewerStyle;
    }

    /// <summary>The look of an action bubble.</summary>
    public struct BubbleStyle
    {
        public Color color;
        public Sprite icon;
        public bool additionalIcons;
        public Sprite[]? addIcons;
    }

    /// <summary>What a type of furniture counts for in a recommended price.</summary>
    public struct FurnitureTypeStats
    {
        public FurnitureItem.FurnitureType furnitureType;
        public Sprite? icon;
        public float baseValue;
    }

    /// <summary>A factor on the recommended price of the pieces that meet its conditions.</summary>
    public struct FurnitureTypeVariationValue
    {
        public FurnitureCondition[] conditions;
        public float value;
    }

    /// <summary>A catalogue entry as it is exported for designers.</summary>
    public sealed class FurnitureExport(FurnitureItem item)
    {
        public string name = item.name.EN;
        public string description = item.description.EN;
        public int price = item.price;
        public int recommendedPrice = item.RecommendedPrice;
    }

    /// <summary>The whole catalogue as it is exported for designers.</summary>
    public sealed class FurnWrapper(GameData data)
    {
        public List<FurnitureExport> furniture = [.. data.furnitures.Select(item => new FurnitureExport(item))];
    }
}
