/// <summary>
/// Checks the conditions that gate content: how one is read from a line of text, what it answers
/// against the state of the game, how it labels itself, and how conditions combine into moods and
/// furniture locks. Each test opens its own village, sets the save, the clock or a neighbour's
/// conditions, and then asks. The table of kinds depends on the exact values that the arranging
/// method sets, so the two must be changed together.
/// </summary>
public sealed class ConditionTests
{
    /// <summary>
    /// What holds in the village that <see cref="Arrange"/> sets up, what does not, and the first's label.
    /// </summary>
    private static readonly (string Holds, string Fails, string Label)[] Kinds =
    [
        ("Carrots >= 250", "Carrots > 250", "Carrots >= 250"),
        ("DayOfWeek Wednesday", "not DayOfWeek Wednesday", "DayOfWeek is Wednesday"),
        ("Random 101", "Random 0", "101%"),
        ("Battery == 41", "Battery < 41", "Battery == 41%"),
        ("Item Shears", "Item Lost Page", "Player has Shears"),
        ("Day", "not Day", "Day"),
        ("not Time Night", "Time Night", "Time is not Night"),
        ("Friendship Rira <= 7", "Friendship Rira < 7", "Rira friendship < 8"),
        ("Vuriz PenStolen Done", "Vuriz PenStolen Ready", "Vuriz - PenStolen is Done"),
        ("Vuriz PenStolen Level == 2", "Vuriz PenStolen ReadyLevel == 2", "Vuriz - PenStolen == 2"),
        ("AdReady", "not AdReady", "Ad is ready"),
        ("Tutorial >= 15", "Tutorial == 6", "Tutorial >= 15"),
        ("Activity Chi Dropping by", "Activity Chi -1", "Chi running Dropping by"),
        ("not CharInLocation Olson here", "CharInLocation Chi Pier", "Olson is not in current location!"),
        ("not EditingRoom", "EditingRoom", "EditingRoom is false"),
        ("DaysPlayed == 6", "DaysPlayed >= 7", "DaysPlayed == 6"),
        ("not Unlocked Garden", "not Unlocked Home", "Garden is not unlocked"),
        ("IsManningShop Rira", "not IsManningShop Chi", "Rira is manning shop"),
        ("not Emotion Rira Sad", "Emotion Rira Sad", "Rira is currently not Sad"),
        ("FurnInLocation Home Honey Chair", "not FurnInLocation ChisHouse Teal Chair", "Honey Chair is in Home"),
        ("FishCaught == 4", "FishCaught == 3", "FishCaught == 4"),
        ("Pester Chi >= 2", "Pester Rira >= 2", "Chi Pester  >= 2"),
        ("Complex Settled in", "Complex One of the village", "Settled in is valid"),
        ("FurnBought < 1", "FurnBought >= 1", "FurnBought < 1"),
        ("KeyItem Bonsai Style Book", "KeyItem Lost Page", "Player has acquired Bonsai Style Book"),
        ("InventorySlotsEmpty >= 1", "InventorySlotsEmpty >= 99", "InventorySlotsEmpty >= 1"),
        ("SetFurnitureBought Cottage == 0", "SetFurnitureBought Tea house >= 1", " == 0 Furniture bought from Cottage"),
        ("not UniqueFurnitureBought Fern", "UniqueFurnitureBought Fern", "Player hasn't bought Fern"),
    ];

    /// <summary>
    /// Each row needs a line that holds and one that fails in the same village, so a condition that
    /// gives a constant answer is caught. A label may word the rule differently from its line: a
    /// friendship of "&lt;= 7" is shown as "&lt; 8", the same for whole numbers.
    /// </summary>
    [Fact]
    public void Every_kind_reads_from_a_line_answers_and_describes_itself()
    {
        using var village = new Village(onScreen: true);
        Arrange(village);
        foreach (var (holds, fails, label) in Kinds)
        {
            Assert.True(Read(holds).Check(), holds);
            Assert.False(Read(fails).Check(), fails);
            Assert.Equal(label, Read(holds).Label);
        }

        // Kept out of the table because its answer turns on where Pemko is: it fails at home and
        // holds after the visit to the pier, so it must run after the rows that expect home.
        var fewCatches = Read("Overfished < 5");
        Assert.False(fewCatches.Check());
        village.Game.Visit(SLocation.Pier);
        Assert.True(fewCatches.Check());
        // The sorted types of the rows, with this last one added, must equal the whole enum. A new
        // condition type therefore fails here until it has a row, and so does a second row for a
        // type already covered.
        Assert.Equal(
            Enum.GetValues<Condition.ConditionType>(),
            Kinds.Select(kind => Read(kind.Holds).conditionType).Append(fewCatches.conditionType).Order());
    }

    /// <summary>
    /// Reading alone must throw; Check is never reached. The lines cover a missing comparison, a
    /// comparison on a plain yes-or-no kind, "not" before a kind that refuses it, and names that do
    /// not exist.
    /// </summary>
    [Fact]
    public void A_line_that_could_not_mean_what_it_says_is_refused()
    {
        using var village = new Village();
        string[] lines =
        [
            "Carrots", "not Carrots >= 3", "Day >= 1", "Friendship Pemko >= 1", "Friendship >= 1", "Vuriz PenLost Done",
            "Item Nothing Much", "not Random 20", "Unlocked Pier Garden", "Weather Rain",
        ];
        Assert.All(lines, line => Assert.Throws<DataException>(() => Read(line)));
    }

    /// <summary>
    /// Times run from the first Fulfill. At 1 minute Angry, the later of the two, sets the mood; at
    /// 12 it is 11 minutes old, past its 10, and Happy shows again; at 62 Happy is past its 60 and
    /// the mood is Neutral.
    /// </summary>
    [Fact]
    public void The_mood_is_that_of_the_latest_fresh_condition_and_levels_wait_for_expiry()
    {
        using var village = new Village();
        var chi = CharEnum.Chi.GetNPC()!;
        var (glad, cross) = (Mood(NPCCondition.Emotion.Happy, 60), Mood(NPCCondition.Emotion.Angry, 10));
        chi.conditions = [cross, glad];
        glad.Fulfill();
        // The second call raises Level to 2 at once, but ReadyLevel stays at 1 until the condition
        // expires.
        glad.Fulfill();
        village.Pass(1);
        chi.FulfillCondition("Angry");
        // A name that the neighbour has no condition for must pass without an exception or a
        // change of mood.
        chi.FulfillCondition("Unheard of");
        Assert.Equal((NPCCondition.Emotion.Angry, 2, 1), (chi.Core, glad.Level, glad.ReadyLevel));
        village.Pass(11);
        Assert.Equal(NPCCondition.Emotion.Happy, chi.Core);
        village.Pass(50);
        Assert.Equal((NPCCondition.Emotion.Neutral, 2), (chi.Core, glad.ReadyLevel));
        Assert.True(glad.Reset());
        Assert.Equal((NPCCondition.ConditionState.Unfulfilled, 1), (glad.State, cross.Level));

        static NPCCondition Mood(NPCCondition.Emotion emotion, int minutes) => new()
        {
            character = CharEnum.Chi,
            conditionName = $"{emotion}",
            emotion = emotion,
            defaultExpireTime = minutes,
        };
    }

    /// <summary>
    /// Honey Chair is free because one entry of its own lock holds (Carrots == 100), though the
    /// fish lock lists it only from 5. Teal Chair falls under the chair range, whose empty group
    /// never opens it. With 4 fish caught, Fern is free by the first range and Sunflowers, listed
    /// from 5, is locked. Beehive is named by no lock.
    /// </summary>
    [Fact]
    public void The_first_lock_that_covers_a_piece_decides_alone()
    {
        using var village = new Village();
        (village.Save.carrots, village.Save.fishCaught) = (100, 4);
        ProgressionTool.Instance = Village.Read<ProgressionTool>("""
            complexConditions:
              - {conditionName: Two, checkType: AtLeast, value: 2, groups: [Day, Carrots < 5, [Day, Carrots > 5]]}
              - {conditionName: None needed, checkType: AtLeast, value: 0, groups: [[], not Day]}
            furnProgressionLock:
              - {manualSelection: Honey Chair, unlockedCondition: [not Day, Carrots == 100]}
              - {manualSelection: Vuriz's Pen, furnitureAffected: {ranges: {furnType: Chair}}, unlockedCondition: [[]]}
            furnValueLocks:
              - cValue: FishCaught
                ranges:
                  - {minValue: 4, unlockedFurn: Fern}
                  - {minValue: 5, unlockedFurn: [Fern, Sunflowers, Honey Chair]}
            """);
        string[] pieces = ["Honey Chair", "Teal Chair", "Vuriz's Pen", "Fern", "Sunflowers", "Beehive"];
        Assert.Equal(
            ["Teal Chair", "Sunflowers"], pieces.Where(name => ProgressionTool.Locked(Decorator.Entry(name).ID)));
        // "Two" holds through Day and the nested group, 2 of its 3. "None needed" answers false
        // even though it asks for at least 0.
        Assert.Equal([true, false], ProgressionTool.Instance.complexConditions.Select(complex => complex.Check()));
    }

    private static Condition Read(string line) => Village.Read<Condition>(line);

    /// <summary>
    /// Many values sit on the edge that a row of Kinds tests: with 250 carrots, "&gt;= 250" holds
    /// and "&gt; 250" fails.
    /// </summary>
    private static void Arrange(Village village)
    {
        var save = village.Save;
        (save.carrots, save.fishCaught) = (250, 4);
        save.items.TryAdd(ItemInventory.InvType.ITEM, ItemIds.Shears, 1);
        // Six and a half days must count as 6 days played, so the part day is dropped, not rounded
        // up.
        save.GameStart = TrelvinTime.Now.AddDays(-6.5);
        save.keyItemsBought = [ItemIds.BonsaiStyles];
        // Shown and compared as 41, since the fraction of a percent is cut off.
        village.Game.World.Device.BatteryLevel = 0.419f;
        village.Put("Honey Chair", 3, 3);
        CharEnum.Rira.GetNPC()!.Save.friendship = 7;
        CharEnum.Chi.SetActivity(CharEnum.Chi.GetNPC()!.GetNum("Dropping by"));
        village.Record(CharEnum.Chi).pester = 2;
        // The two calls together leave the condition Done with Level at 2 and ReadyLevel at some
        // other value, as the rows on PenStolen expect.
        Village.Condition(CharEnum.Vuriz, "PenStolen").Fulfill().Renew();

        // As in the record of an earlier version.
        save.uniqueFurnitureBought = null;
    }
}
