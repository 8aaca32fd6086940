/// <summary>A pile that blesses crops of any age for good, and rots away in a day. Indoors it leaves a stain.</summary>
public sealed class Fertiliser : Relic<SubGridGroup, FurnitureSave>
{
    [NameOf(Tables.Furniture)]
    public int stainID;
    public Shit shitSprite = null!;

    /// <summary>In minutes.</summary>
    public int expiryTime = 1440;
    /// <summary>
    /// A divisor of the growing time: at 1.5, 90 minutes become 60, and 100 become 66, rounded
    /// down.
    /// </summary>
    public float speed = 1.5f;
    public float timer;

    /// <summary>
    /// With this set, PrepareToUnbless finds no crops, so the blessings outlast the pile.
    /// </summary>
    public override bool PermanentBlessing => true;

    public override GridType ViableSurfaces => GridType.Outdoors | GridType.Indoors;

    public override bool BubbleSelectable => false;

    /// <summary>
    /// The share of its life that has passed. It is not held at 1, and UpdateSecond relies on that
    /// to see when the pile is over. Without a save it is 0.
    /// </summary>
    public float Progress => save == null ? 0 : save.MinutesSincePlaced() / expiryTime;

    /// <summary>The stains that a designer may pick from.</summary>
    public static IEnumerable<(string Label, int Value)> GetStain() =>
        GameData.Instance.furnitures.Where(entry => entry.Piece is Stain).Select(entry => (entry.name.EN, entry.ID));

    public override int TimeToHarvest(int minutes) => Maths.FloorToInt(minutes / speed);

    public override void OnCreate()
    {
        base.OnCreate();
        shitSprite.SR.Sprite = Icon;
    }

    public override void PostLoad()
    {
        base.PostLoad();
        shitSprite.SetDecay(Progress);
    }

    public override void PlaceObj()
    {
        // The stain goes down first, at the pile's own position, and stays when the pile is gone.
        if (group?.GridType == GridType.Indoors)
        {
            Log.Trace("place stain!");
            var stain = (BaseFurniture)GameData.Instance.CreateFurniture(stainID, AttachedLocation);
            BaseRoom.EditedRoom.Place(stain, position);
        }
        base.PlaceObj();
        // Shows the decay at once, instead of the icon until the next tick.
        UpdateSecond();
    }

    public override void FurnitureUpdate()
    {
        base.FurnitureUpdate();
        if (SecondTick.Passed(ref timer))
            UpdateSecond();
    }

    public void UpdateSecond()
    {
        // While it is dragged or on sale it keeps its clean icon, and returning here means that it
        // can't be removed for its age.
        if (dragging || inShop)
        {
            shitSprite.SR.Sprite = Icon;
            return;
        }
        shitSprite.SetDecay(Progress);
        if (Progress <= 1)
            return;
        // Out of the record first, so that nothing returns to the bag.
        LeaveRecord();
        Entity.Active = false;
        RemoveObject();
    }

    /// <summary>
    /// Judges a stored placement by its JSON alone, with no need of the piece itself. A placement
    /// without a readable save is given a new one, so this call can change the record, and it
    /// counts as not expired.
    /// </summary>
    public override bool Expired(FurniturePlacement placement)
    {
        if (Json.Read<FurnitureSave>(placement.saveJson) is { } stored)
            return stored.MinutesSincePlaced() >= expiryTime;
        placement.saveJson = Json.Write(new FurnitureSave());
        return false;
    }
}
