/// <summary>An entry of the item catalogue: anything to own that is not furniture.</summary>
public class Item : BaseItem
{
    private const string TypeSearchPrefix = "t:";
    private const int ShortestSearch = 3;
    private const int ShortestTypeSearch = 6;

    public StringT itemName = new();
    public StringT itemDescription = new();
    public ItemType itemType;

    /// <summary>Shops favour it while its <see cref="priorityConditions"/> hold.</summary>
    public bool priority;

    public Condition[] priorityConditions = [];

    [Flags]
    public enum ItemType
    {
        /// <summary>A one-off: once obtained it is neither stocked again nor given away.</summary>
        KeyItem = 2,

        /// <summary>Owned without taking a place in the bag.</summary>
        Hidden = 4,

        Recyclable = 8,
        Food = 16,
        Fish = 32,
        All = KeyItem | Hidden | Recyclable | Food | Fish,
    }

    /// <summary>The English name is an item's identity. This searches the catalogue, so keep the answer.</summary>
    public override int ID
    {
        get
        {
            var catalogue = ItemData.Instance.items;
            for (var id = 0; id < catalogue.Length; id++)
                if (catalogue[id].name.EN == name.EN)
                    return id;
            return -1;
        }
    }

    public override StringT name => itemName;

    public override StringT description => itemDescription;

    public override Sprite? ResourceIcon => Assets.FindSprite(IconPath);

    public virtual string IconPath => $"Items/{TrueName}";

    public bool IsKeyItem => itemType.FlagExists(ItemType.KeyItem);

    public static Item Get(int ID) => ItemData.Instance.items[ID];

    public static Item? Find(int ID) => (uint)ID < ItemData.Instance.items.Length ? Get(ID) : null;

    public override void OnObtained()
    {
        base.OnObtained();
        if (IsKeyItem && !PemkoSave.Get.keyItemsBought.Contains(ID))
            PemkoSave.Get.keyItemsBought.Add(ID);
    }

    /// <summary>The designers' search: by part of the name, or by type as in "t:Food".</summary>
    public virtual bool IsMatch(string searchString) =>
        searchString.Length < ShortestSearch
        || (searchString.Length >= ShortestTypeSearch
            && searchString.StartsWith(TypeSearchPrefix, StringComparison.Ordinal)
                ? searchString.Contains(itemType.ToString())
                : itemName.EN.Contains(searchString));
}
