/// <summary>The save of a game in which every kind of record, nested ones included, has something in it.</summary>
public static class LivedInSave
{
    /// <summary>
    /// Home comes last, so the stored game ends there.
    /// </summary>
    private static readonly SLocation[] Places =
        [SLocation.RirasShop, SLocation.TownHall, SLocation.Pier, SLocation.Farm, SLocation.Garden, SLocation.Home];

    /// <summary>
    /// Built by playing a game at first use and then kept, so the tests share one text and compare
    /// with exactly the same string.
    /// </summary>
    public static string Text => field ??= Live();

    private static string Live()
    {
        using var game = TestGame.Started(SLocation.Farm);
        Put<SoilHydrator>(SLocation.Farm);
        Put<Fertiliser>(SLocation.Farm);
        game.Visit(SLocation.Home);
        Put<Lamp>(SLocation.Home, new LampSave { lampToggle = LampSave.LampToggle.ON });
        Put<MusicPlayer>(SLocation.Home, new MusicPlayer.MusicPlayerSave { musicID = FirstItem<Mixtape>().ID });
        Put<ItemDisplay>(SLocation.Home, new ItemDisplaySave { itemID = ItemIds.Shears });
        Put<Bonsai>(SLocation.Home);
        Put<Gachapon>(SLocation.Home);
        Collect(PemkoSave.Get);
        foreach (var place in Places)
        {
            game.Visit(place);
            // The record is created where there is none yet, and gets one catch so that its list
            // of times is not empty.
            foreach (var water in SceneData.currentScene!.sceneObjects.OfType<Water>())
                (water.save ??= new WaterSave()).FishTime.Add(TrelvinTime.Now.ToOADate());
        }
        // The change is made directly on the record, so a write has to be requested. Quitting then
        // makes sure that the stored text is complete before it is read.
        PemkoSave.Save();
        game.Restart();
        game.Quit();
        return game.StoredSave;
    }

    /// <summary>
    /// Fills the lists and nested records that a fresh game leaves empty, since harm can only be
    /// done to something that is there. DamagedSaveTests relies on the 5000 carrots.
    /// </summary>
    private static void Collect(PemkoSave save)
    {
        var (today, rira) = (TrelvinTime.Day, CharEnum.Rira.GetNPC()!);
        save.carrots = 5000;
        save.items.TryAdd(FirstItem<BagUpgrade>(), 1);
        save.items.TryAdd(Item.Get(ItemIds.Shears), 1);
        save.items.TryAdd(FurnitureItem.Find(FurnitureIds.FirstTable)!, 3);
        save.gachaSaves = [new() { setID = 0, ID = 3, bSkin = true }, new() { setID = 1, ID = 2 }];
        (save.diarySaves ??= []).Add(new() { num = 1, diaryAchievedOA = today, state = DiarySave.DiaryState.Seen });
        save.phoneSave = new PhoneSave { bgColorID = 2, bgPatternID = 3 };
        save.clickerSave = new() { value = 1234, prgUpgradesBought = [3, 1], upgradesBought = [1] };
        save.conditionSaves.Add(new NPCConditionSave(CharEnum.Vuriz.GetNPC()!.conditions[1]));
        rira.Save.messages.Add(new NPCMessage.MessageSave());
        rira.Save.friendship = 7;
    }

    /// <summary>
    /// Takes the first item of the type in data order, and throws if the data has none.
    /// </summary>
    private static T FirstItem<T>() => ItemData.Instance.items.OfType<T>().First();

    /// <summary>
    /// The place must have a room, or the cast throws. The record is stored as JSON text inside the
    /// save, which gives Vandal nested records to damage.
    /// </summary>
    private static void Put<T>(SLocation place, FurnitureSave? record = null)
    {
        var room = (BaseRoomLocation)place.GetSublocation()!;
        var piece = new FurnitureRef { id = GameData.Instance.furnitures.First(entry => entry.Piece is T).ID };
        // The position is the first empty tile on which the piece fits with its full width and
        // height. If there is none, First throws instead of leaving the piece out.
        room.RoomSave.furniturePlacements.Add(new FurniturePlacement
        {
            reference = piece,
            position = room.GetEmptyGrids().First(tile => tile.Valid(room, piece.TrueWidth, piece.TrueHeight)),
            saveJson = Json.Write(record),
        });
        // The piece was added straight to the list, so the occupied cells must be worked out
        // again, or the next piece could be put on the same tile.
        room.CacheOccGrids();
    }
}
