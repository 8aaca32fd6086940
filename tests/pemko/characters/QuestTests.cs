/// <summary>
/// Plays two quests against a simulated clock and checks the state and save they leave behind. The
/// two pen tests run a started game in the town hall and end by reading the stored save or the
/// condition's level. The bonsai test only loads the game, so it builds the scene and initialises
/// the quest object by hand. Village keeps time still, so hours and days pass only where a test
/// moves the clock.
/// </summary>
public sealed class QuestTests
{
    /// <summary>
    /// Looked up again on each read; Single throws unless exactly one condition has the name.
    /// </summary>
    private static NPCCondition Stolen => Village.Condition(CharEnum.Vuriz, "PenStolen");

    [Fact]
    public void The_pen_is_replaced_after_each_theft_and_the_fourth_needs_shears_and_room_in_the_bag()
    {
        using var village = new Village(onScreen: true);
        var (game, bag, vuriz) = (village.Game, village.Save.items, CharEnum.Vuriz.GetNPC()!);
        // One point below the threshold: at 9 the bubble is unusable, at 10 it opens.
        vuriz.Save.friendship = 9;
        game.Visit(SLocation.TownHall);
        var pen = SceneData.currentScene!.furniture.OfType<PenQuest>().Single();
        var bubble = pen.extraBubbles!.Single();
        Assert.Equal((false, Color.Clear), (bubble.Usable(pen), pen.pen.Color));

        vuriz.Save.friendship = 10;
        for (var theft = 1; theft <= 3; theft++)
        {
            Assert.True(bubble.Usable(pen));
            bubble.Action(pen);
            Assert.Equal((false, Color.Clear, theft == 3), (bubble.Usable(pen), pen.pen.Color, pen.holder.Color.A > 0));
            // The pen comes back only when the thief's activity is replaced, so each hour is
            // followed by a turnover check. The limit of 24 stops an endless loop, and the
            // assertion after it catches a pen that never returned.
            for (var hour = 0; hour < 24 && PenQuest.IsStolen; hour++)
            {
                village.Pass(60);
                ActivityTurnover.ReplaceIfOver(vuriz);
            }
            Assert.False(PenQuest.IsStolen);
        }
        game.Seconds(2);
        Assert.Contains($"\"ID\":{FurnitureIds.StolenPen},\"quantity\":3", game.StoredSave);
        // Friendship is still 10 and the pen is back, so only the missing shears close the bubble
        // now.
        Assert.False(bubble.Usable(pen));

        var banners = 0;
        pen.shearsBlurb!.onStart = () => banners++;
        // Stacks of 99 tables fill every slot but one and the shears take that one. The fourth
        // theft therefore finds no room: the level stays at 3, and the info card waits until the
        // blurb has closed.
        bag.slots.ForEach(slot => slot.SetEmpty());
        while (bag.GetEmptySlots().Length > 1)
            bag.TryAdd(ItemInventory.InvType.FURN, FurnitureIds.FirstTable, 99);
        bag.TryAdd(ItemInventory.InvType.ITEM, ItemIds.Shears, 1);
        Assert.True(bubble.Usable(pen));
        bubble.Action(pen);
        Assert.Equal((3, 1, false), (Stolen.Level, banners, UIController.Instance.Info.AbsVisible));
        UIController.Instance.Blurb.CloseImmediate();
        game.Frames(2);
        Assert.True(UIController.Instance.Info.AbsVisible);
        UIController.Instance.Info.CloseImmediate();
        // Freeing one slot is enough for the same action to raise the level to 4.
        bag.slots[0].SetEmpty();
        bubble.Action(pen);
        Assert.Equal((4, 2), (Stolen.Level, banners));
    }

    [Fact]
    public void The_spare_pen_can_be_tried_from_the_fifth_day_and_the_attempt_is_stored()
    {
        using var game = TestGame.Started(SLocation.TownHall);
        var pen = SceneData.currentScene!.furniture.OfType<VurizPen>().Single();
        // Half days on either side of the limit: 4.5 days is too early and 5.5 is enough.
        PemkoSave.Get.GameStart = TrelvinTime.Now.AddDays(-4.5);
        Assert.False(pen.Stealable);
        PemkoSave.Get.GameStart = TrelvinTime.Now.AddDays(-5.5);
        Assert.True(pen.Stealable);
        game.Seconds(3);
        pen.StealAction();
        game.Seconds(3);
        // A raw literal keeps its backslashes, so this matches JSON that is stored as an escaped
        // string inside the save.
        Assert.Contains("""\"stolen\":1""", game.StoredSave);
    }

    [Theory]
    [InlineData(0, 1, "mend-trunk-0")]
    [InlineData(2, 0, "mend-trunk-1")]
    [InlineData(2, 1, "mend-trunk-2")]
    [InlineData(2, 15, null)]
    [InlineData(3, 15, "mend-trunk-3")]
    [InlineData(4, 31, "grow-trunk-2")]
    [InlineData(4, 100, "grow-trunk-4")]
    public void The_bonsai_shows_its_repairs_then_its_growth_or_is_dead(int repairs, int days, string? trunk)
    {
        using var village = new Village();
        Village.Condition(CharEnum.Moca, "Deadline").Fulfill();
        for (var i = 0; i < repairs; i++)
            Village.Condition(CharEnum.Moca, "Repairs").Fulfill();
        // The clock stands still during the repairs, so all of them share one moment and the days
        // count from there. Two repairs give mend-trunk-1 at once, mend-trunk-2 after a day and a
        // dead tree after 15, while a third repair keeps it alive at 15.
        village.Pass(days * SimpleTime.MinutesPerDay);

        var scene = Scenes.Build(nameof(SLocation.MocasHouse)).Get<SceneData>()!;
        var bonsai = scene.sceneObjects.OfType<BonsaiQuest>().Single();
        bonsai.Init(scene, 0);
        Assert.Equal(trunk == null, bonsai.deadBonsai.Enabled);
        Assert.Equal(trunk, bonsai.trunk.Enabled ? Path.GetFileName(bonsai.trunk.Sprite!.Name) : null);
    }
}
