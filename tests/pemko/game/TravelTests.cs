/// <summary>
/// Plays journeys between locations and checks what is loaded, shown and saved when they end. Most
/// tests start a game in one place, use Visit to travel and arrive, and then inspect
/// SceneData.currentScene. Those about interrupted or failing journeys call Go or ForceRunActivity
/// themselves and let Settle run the game until it is quiet. Tests tied to an hour set the clock
/// before the start, as the scene depends on it.
/// </summary>
public sealed class TravelTests
{
    /// <summary>
    /// Looked up at each use, so after a visit it means the new scene. Keep the value in a local
    /// variable to compare with the scene that was left.
    /// </summary>
    private static SceneData Scene => SceneData.currentScene!;

    [Fact]
    public void Every_location_shows_Pemko_and_only_two_stay_loaded()
    {
        using var game = TestGame.Started();
        foreach (var location in Enum.GetValues<SLocation>().Except([SLocation.OpeningScene]))
        {
            game.Visit(location);
            Assert.True(Stage.Camera!.View.Contains(BaseGame.instance.GetActivity()!.Entity.Position2D), $"{location}");
            Assert.False(TrelvinManager.disabled);
        }
        // Visits follow the order of the enum's values, so adding or reordering locations can
        // change which two are left at the end.
        Assert.Equal([SLocation.DawnsShop, SLocation.Garden], SceneData.loadedScenes.Select(scene => scene.location));
        Assert.Null(Scenes.Find("Home"));
    }

    [Fact]
    public void Each_travel_gives_memory_back_while_the_screen_is_covered()
    {
        using var game = TestGame.Started(SLocation.Home);
        List<bool> uncovered = [];
        game.World.Device.GivingBack = () => uncovered.Add(HeadlessGame.Uncovered);
        game.Visit(SLocation.Pier);
        game.Visit(SLocation.Home);
        // Two entries mean that each journey gave memory back exactly once, and false that the
        // screen was covered at that moment.
        Assert.Equal([false, false], uncovered);
    }

    [Fact]
    public void A_travel_buttons_icon_grows_with_it_fixed_to_the_middle_of_its_face()
    {
        using var game = TestGame.Started(SLocation.Farm);
        game.Visit(SLocation.Home);
        var view = Stage.Root.GetAll<UISceneButton>().Single(each => each.attachedButton is TravelButton && each.Entity.ActiveInTree);
        view.LoadButton(view.attachedButton!);
        var face = view.backing.Box;
        // The checks come before the frame is advanced, so the first pass sees the button just as
        // it was loaded.
        for (var frame = 0; frame < 40; frame++, game.Frames(1))
        {
            var (icon, middle) = (view.icon.Box.ScreenBounds, face.ScreenBounds.Center);
            Assert.True(Vector2.Distance(icon.Center, middle) < 0.5f, $"adrift at {frame}");
            Assert.True(icon.Width <= face.ScreenBounds.Width, $"wider than its face at {frame}");
        }
    }

    [Fact]
    public void A_second_travel_is_ignored_until_the_first_has_arrived()
    {
        using var game = TestGame.Started(SLocation.Home);
        LocationHandler.Instance.Go(SLocation.Pier);
        // No frame passes between the two calls, so this one arrives while the first journey is
        // still under way.
        LocationHandler.Instance.Go(SLocation.TownHall);
        game.Settle();
        Assert.Equal(SLocation.Pier, Scene.location);
        // The place that was refused can be reached now, so the refusal does not outlast the first
        // journey.
        game.Visit(SLocation.TownHall);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void When_Pemko_cannot_be_placed_the_load_still_ends(bool hasDefaults, bool travelling)
    {
        using var game = TestGame.Started(SLocation.Pier);
        if (!hasDefaults)
            Scene.sublocation.defaultActivities = [];
        PemkoSave.Get.activity.activityType = ActivitySave.ActivityType.Invalid;
        BaseGame.movingLoc = travelling;
        BaseGame.instance.ForceRunActivity();
        game.Settle();

        // With defaults, one of them replaces the invalid activity and is created once. Without
        // any, nothing can be created, yet the flag below must still be cleared.
        Assert.Equal(hasDefaults ? 1 : 0, Scene.createdActivities.Count(PemkoSave.Get.activity.IsCreatedActivity));
        Assert.False(BaseGame.movingLoc);
    }

    [Fact]
    public void A_travel_that_finds_an_ended_activity_starts_its_follow_up()
    {
        using var game = TestGame.Started(SLocation.Home);
        // The condition does more than ask: SetActivity gives the character the activity and
        // reports whether it could. First stops at the first success, so no later character is
        // changed.
        var (npc, chore) = ActivityData.Instance.npcs
            .SelectMany(npc => npc.activities.Select(activity => (npc, activity)))
            .First(each => each.activity.queueActivity && each.npc.SetActivity(each.activity.ActivityNum));
        // An earlier start puts the activity's end in the past before the journey begins.
        npc.Save.activity.activityStart -= 1;
        game.Visit(SLocation.Pier);
        Assert.Equal(chore.queuedActivity, npc.Save.activity.activityID);
        // The comparison binds before ^, so this holds when exactly one side is true: the
        // character belongs elsewhere and is not in the scene, or belongs here and is.
        Assert.True(npc.Save.activity.SLocation != Scene.location ^ Scene.CharacterIsInScene(npc.character));
    }

    [Fact]
    public void A_record_from_before_an_object_was_added_grows_to_hold_it()
    {
        using var game = TestGame.Started(SLocation.TownHall);
        var board = Scene.sceneObjects.OfType<BountyBoardObject>().Single();
        // An empty array is what a record looks like that knows none of the scene's objects, so
        // saving the board has to make room up to its index.
        Scene.Save.sceneObjectSaves = [];
        board.SaveSceneObject();
        Assert.Equal(board.Save, Scene.Save.sceneObjectSaves[Array.IndexOf(Scene.sceneObjects, board)]);
    }

    [Fact]
    public void A_subscene_joins_its_location_at_its_hours_and_disturbs_nothing()
    {
        using var game = new TestGame();
        game.Play("clock 2027-03-10 21:00\nstart skip-tutorial");
        game.Visit(SLocation.Pier);
        var water = Scene.sceneObjects.OfType<Water>().Single();
        var subscene = Assert.Single(Scene.subScenes);
        Assert.NotNull(BaseGame.instance.GetActivity());

        game.Visit(SLocation.Home);
        var pier = SceneData.GetScene(SLocation.Pier)!;
        // Slots go by the object's index in its location's own list. Had the subscene's objects
        // shifted that list, the water's record would sit in another slot.
        Assert.Equal(water.Save, pier.Save.GetSlot(Array.IndexOf(pier.sceneObjects, water)));

        // Fifteen hours after 21:00 it is about noon, when the subscene must be neither listed nor
        // alive.
        game.Away(TimeSpan.FromHours(15));
        game.Visit(SLocation.Pier);
        Assert.Empty(Scene.subScenes);
        Assert.False(subscene.IsAlive());
    }

    [Fact]
    public void Dusk_tints_the_world_and_lights_the_lamps_while_the_player_watches()
    {
        using var game = new TestGame();
        game.Play("clock 2027-03-10 19:14\nstart skip-tutorial");
        game.Visit(SLocation.Home);
        var lamp = Scene.sceneObjects.OfType<SceneLight>().Single().lightObjects[0];
        Assert.False(lamp.SR.Enabled);
        // A minute from 19:14 leads past 19:15 with no new visit, so the lamp has to be switched
        // on in the scene that is already open.
        game.Seconds(60);
        Assert.True(lamp.SR.Enabled);
        game.Away(TimeSpan.FromHours(2));
        // Some two hours after dusk the outdoor light must be clearly bluer than it is red.
        Assert.True(Stage.Lighting.Outdoor is var light && light.B > light.R + 0.2f);
    }
}
