/*
 * Checks when activities begin, end and give way to others. Most tests build a Village, start
 * activities from a line of rules, move the clock with Pass and read the record that Start
 * returned. The last two use the whole game instead: they set the simulated time and call
 * RunChecks, which replaces what is over. Records keep their state between steps, so the order of
 * starting, passing time and checking matters.
 */
using static CharEnum;

public sealed class ActivityLifeTests
{
    /// <summary>
    /// The first pair brackets the five minutes that apply when no length is given. With the same
    /// 90 minutes and the same hours, Pemko runs the full length while Chi is already over after
    /// 45, because the hours bind only her. A length of -1 never runs out, and then the hours do
    /// not end it either.
    /// </summary>
    [Theory]
    [InlineData(CharEnum.Pemko, "mirror: true", 4.9, false)]
    [InlineData(CharEnum.Pemko, "mirror: true", 5.1, true)]
    [InlineData(CharEnum.Pemko, "minutes: 90, hours: 11:00-12:30", 45, false)]
    [InlineData(CharEnum.Pemko, "minutes: 90, hours: 11:00-12:30", 90.1, true)]
    [InlineData(Chi, "minutes: 90, hours: 11:00-12:30", 45, true)]
    [InlineData(Chi, "minutes: -1, hours: 11:00-12:30", 5000, false)]
    public void An_activity_ends_by_its_length_and_a_neighbours_also_by_its_hours(
        CharEnum who, string rules, double minutes, bool over)
    {
        using var village = new Village();
        var record = village.Start(who, $"at: Home.lawn, {rules}");
        village.Pass(minutes);
        Assert.Equal(over, record.Over);
    }

    [Fact]
    public void A_clock_that_goes_back_starts_the_activity_anew()
    {
        using var village = new Village();
        var record = village.Start(CharEnum.Pemko, "at: Home.lawn, minutes: 5");
        village.Pass(-60);
        Assert.False(record.Over);
        // The clock now stands 54 minutes before the first start. Six minutes can only exceed the
        // length of five if the start moved back along with the clock.
        village.Pass(6);
        Assert.True(record.Over);
    }

    [Fact]
    public void Start_and_end_hooks_run_once_even_when_nothing_follows()
    {
        using var village = new Village();
        var record = village.Start(
            CharEnum.Pemko, "at: Farm.gate, minutes: 5, fulfil: [Vuriz PenStolen, Moca Repairs onEnd]");
        // The first condition is fulfilled at the start, the second only at the end because of its
        // onEnd.
        var (atStart, atEnd) = (Village.Condition(Vuriz, "PenStolen"), Village.Condition(Moca, "Repairs"));
        Assert.Equal((1, 0), (atStart.Level, atEnd.Level));

        // Nothing can be rolled as a successor now, so the finished record stays in place and is
        // met by both replacement calls; the end hook must still raise the level to 1, not 2.
        ActivityData.Instance.activities.ForEach(activity => activity.nonrollable = true);
        village.Pass(6);
        ActivityTurnover.ReplacePemkosIfOver();
        ActivityTurnover.ReplacePemkosIfOver();
        Assert.Equal((1, 1), (atStart.Level, atEnd.Level));
        // Though its activity is over, the save still names the farm as the place.
        Assert.Equal((false, SLocation.Farm), (record.IsValid, village.Save.activity.SLocation));
    }

    [Fact]
    public void A_record_of_an_activity_that_no_longer_exists_is_replaced_quietly()
    {
        using var village = new Village();
        Assert.Equal(SLocation.Home, village.Record(Olson).SLocation);
        foreach (var who in new[] { CharEnum.Pemko, Chi })
            village.Start(who, "at: Home.lawn, minutes: -1").activityID++;
        Assert.True(Rira.SetActivity());
        Assert.True(BaseGame.instance.RunChecks(autoRun: false));
        Assert.All([CharEnum.Pemko, Chi], who => Assert.NotNull(village.Record(who).Reference));
    }

    [Fact]
    public void A_neighbour_who_takes_part_does_nothing_else_until_it_is_over()
    {
        using var village = new Village();
        village.Start(Chi, "at: Home.bush");
        village.Start(CharEnum.Pemko, "at: Home.lawn, minutes: 5, with: Chi");
        // Taking part in Pemko's activity ends Chi's own, and she gets no new one until those five
        // minutes are over.
        Assert.False(village.Record(Chi).IsValid);
        Assert.False(Chi.SetActivity());
        village.Pass(6);
        Assert.True(Chi.SetActivity());

        // A neighbour's activity binds its partner just as Pemko's does, even against a record
        // built directly.
        village.Start(Tofu, "at: Home.lamp, with: Chi");
        Assert.False(new ActivitySave(village.Add(Chi, "at: Home.bush"), true, false).IsValid);
    }

    [Fact]
    public void An_open_shop_comes_first_and_then_whatever_is_important()
    {
        using var village = new Village();
        var rira = Rira.GetNPC()!;
        GenericActivityBehaviour[] pressing =
            [village.Add(Rira, "at: Home.bush, important: true"), village.Add(Rira, "at: Home.lamp, important: true")];
        village.Add(Rira, "at: Home.path");
        // Assert.All passes on an empty list, so this has to come first.
        Assert.NotEmpty(rira.ValidActivities());
        Assert.All(rira.ValidActivities(), activity => Assert.IsType<ShopkeeperActivity>(activity, exactMatch: false));
        // Moves the opening hours away from the village's present time. With the shop shut, the
        // two important activities remain in the order they were added, and the ordinary one at
        // Home.path is left out.
        rira.shopTime = [new TimeRange(1, 2)];
        Assert.Equal(pressing, rira.ValidActivities());
    }

    [Fact]
    public void Activities_of_every_binding_show_end_and_make_way_for_others()
    {
        using var game = TestGame.Started(SLocation.Home);
        TrelvinTime.SetSimulatedTime(TrelvinTime.Now);
        // A locked place would refuse some of the activities below.
        foreach (var location in Enum.GetValues<SLocation>())
            location.Unlock();
        string[] names =
        [
            "Admiring the cottage", "Pottering", "Queueing correctly", "Keeping Chi's chair warm", "Tucked up in bed",
            "Watering the pots", "Gossiping with Rira",
        ];
        foreach (var name in names)
        {
            Assert.True(CharEnum.Pemko.SetActivity(ActivityData.Instance.GetNum(name)), name);
            var record = PemkoSave.Get.activity;
            BaseGame.instance.ForceRunActivity();
            game.Settle();
            Assert.Equal(name, BaseGame.instance.GetActivity()!.ActivityName);

            // One minute past the length, so the check must find the record over and put a
            // different, running one in its place.
            TrelvinTime.SetSimulatedTime(TrelvinTime.Now.AddMinutes(record.Reference!.activityLength + 1));
            Assert.True(BaseGame.instance.RunChecks(autoRun: false));
            Assert.NotSame(record, PemkoSave.Get.activity);
            Assert.False(PemkoSave.Get.activity.Over);
            // This one has a fixed successor, while the others may be followed by anything valid.
            if (name == "Queueing correctly")
                Assert.Equal("Filling in a form", PemkoSave.Get.activity.Reference!.ActivityName);
        }
    }

    [Fact]
    public void Through_two_days_Pemko_is_always_busy_every_shop_is_kept_and_nobody_shares_a_tile()
    {
        using var game = TestGame.Loaded();
        foreach (var location in Enum.GetValues<SLocation>())
            location.Unlock();
        HashSet<ActivitySave.ActivityType> pemkos = [];
        // 144 steps of 20 minutes make two days. Each time is reckoned from the start, not from
        // the step before.
        for (var (step, start) = (0, TrelvinTime.Now); step < 2 * 24 * 3; step++)
        {
            TrelvinTime.SetSimulatedTime(start.AddMinutes(20 * step));
            BaseGame.instance.RunChecks(autoRun: false);
            var records = PemkoSave.Get.npcSaves.Select(npc => npc.activity).Append(PemkoSave.Get.activity).ToList();
            pemkos.Add(PemkoSave.Get.activity.activityType);
            Assert.True(records.Count(record => record.IsValid) >= 8, $"{TrelvinTime.Now}");
            // Each record is compared with the whole list, itself included, so Overlap must not
            // count a record as overlapping itself.
            Assert.DoesNotContain(records, record => records.Exists(record.Overlap));
            // Keepers who are taking part in someone else's activity are left out, since they
            // cannot mind the shop meanwhile.
            Assert.All(
                ActivityData.Instance.npcs.Where(npc => npc.ShopOpen && !npc.IsInAnotherActivity()),
                keeper => Assert.True(
                    keeper.Save.activity.Reference is ShopkeeperActivity, $"{keeper.character} {TrelvinTime.Now}"));
        }
        Assert.Contains(ActivitySave.ActivityType.Furniture, pemkos);
        Assert.DoesNotContain(ActivitySave.ActivityType.Invalid, pemkos);
    }
}
