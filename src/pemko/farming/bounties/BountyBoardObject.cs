/// <summary>The notice board that asks for other fish each day, and opens when it is tapped.</summary>
public sealed class BountyBoardObject : SceneObject<BountyBoardSave>
{
    private const FishDepth WithinReach = FishDepth.Sunlight | FishDepth.Twilight | FishDepth.Midnight;

    public required BountyBoard boardPopup;

    /// <summary>The fish of the waters that the player can get to.</summary>
    public static List<Fish> ValidBountyFish()
    {
        // The sea always counts. The pond and the river are added once their places are unlocked;
        // default adds no flag.
        var waters = WaterType.Sea
            | (SLocation.Garden.IsUnlocked() ? WaterType.Pond : default)
            | (SLocation.DawnsShop.IsUnlocked() ? WaterType.River : default);
        return
        [
            .. ItemData.Instance.items.OfType<Fish>().Where(fish =>
                fish.depth.FlagExists(WithinReach) && fish.waterType.FlagExists(waters) && !fish.UsedUpOnCatching),
        ];
    }

    public override void Load(string saveJson)
    {
        // Read once, so that the check and the new roll agree on the day.
        var today = PemkoSave.LegitDay;
        base.Load(saveJson);
        // A record from today is kept, along with its claims. A missing, empty or older one is
        // replaced.
        if (save is not { bountySaves.Length: > 0 } || save.rollDate < today)
            RollBounties(today);
    }

    public void RollBounties(int today)
    {
        // A fresh list on each call, so Draw can take fish out of it without touching the
        // catalogue.
        var remaining = ValidBountyFish();
        save = new BountyBoardSave
        {
            rollDate = today,
            bountySaves = Array.ConvertAll(boardPopup.bounties, _ => Draw(remaining)),
        };
        SaveSceneObject();
    }

    public override void Release()
    {
        if (holdTimer < GameData.Instance.tapThreshold)
            boardPopup.LoadBounties(this);
        base.Release();
    }

    private static BountyBoardSave.BountySave Draw(List<Fish> remaining)
    {
        // With 3 fish left for 4 rows, the last row gets a blank record, whose ID of None makes
        // the board hide that row.
        if (remaining is [])
            return new BountyBoardSave.BountySave();
        var fish = remaining.RandomValue();
        remaining.Remove(fish);
        return new BountyBoardSave.BountySave { fishID = fish.ID };
    }
}
