/// <summary>
/// Plays the whole game without a screen through absences, and checks what the player comes back
/// to: the cover, the input lock, the clock, the room and the reminder. An absence is a pause of
/// the engine, a jump of the world's clock and a resume, done by hand or through the test game's
/// Away. Coming back may first ask a time server, whose delay and failure the tests set, and the
/// return's checks begin once that has ended. Several tests settle the game at the end, so that the
/// return has run out before the game is disposed of.
/// </summary>
public sealed class AbsenceTests
{
    /// <summary>How long, in seconds, the time server takes to answer or to fail: as long as the game waits.</summary>
    private const float QueryTime = 1;

    [Theory]
    [InlineData(299, false)]
    [InlineData(302, true)]
    public void Only_an_absence_of_more_than_five_minutes_covers_the_screen(int seconds, bool covered)
    {
        using var game = TestGame.Started();
        Engine.Current.Pause();
        game.World.Advance(TimeSpan.FromSeconds(seconds));
        Engine.Current.Resume();
        // Read straight after the resume, before a frame has run, so the cover must be there at
        // once.
        Assert.Equal(covered, !HeadlessGame.Uncovered);
        Assert.Equal(covered, TrelvinManager.disabled);
        game.Settle();
        Assert.False(TrelvinManager.disabled);
    }

    [Fact]
    public void The_frames_go_on_while_the_time_is_asked_for_and_the_checks_wait_for_the_answer()
    {
        using var game = AwayWhileTheServerIsSilent();
        Engine.Current.Resume();
        // Stops short of the server's full delay, so the question must still be open and the
        // screen still free.
        game.Seconds(QueryTime * 0.8f);
        Assert.True(TrelvinTime.Asking);
        Assert.True(HeadlessGame.Uncovered);

        game.Until("the return to begin", () => BaseGame.instance.returningToGame, QueryTime);
        var lines = game.Logged.ToList();
        var failed = lines.FindLastIndex(line => line.StartsWith("Could not get"));
        // A missing failure line gives -1 and falls below the range. Otherwise the last failure
        // must come before the return begins.
        Assert.InRange(failed, 0, lines.IndexOf("returning to game!"));
        game.Settle();
    }

    [Fact]
    public void Leaving_again_before_the_time_has_come_keeps_the_absence_from_its_start()
    {
        using var game = AwayWhileTheServerIsSilent();
        Engine.Current.Resume();
        game.Frames(1);
        // The second absence is only two seconds on its own. The return can begin only if the time
        // is counted from the first pause.
        Engine.Current.Pause();
        game.World.Network.ServerUp = true;
        game.Seconds(QueryTime * 2);
        Engine.Current.Resume();

        game.Until("the return to begin", () => BaseGame.instance.returningToGame, QueryTime * 2);
        Assert.True(TrelvinTime.isInitialized);
        game.Settle();
    }

    [Theory]
    [InlineData(7200, true)]
    [InlineData(2, true)]
    [InlineData(7200, false)]
    public void Progress_time_never_runs_back_across_a_return_while_the_time_is_asked_for(int seconds, bool answers)
    {
        using var game = TestGame.Started();
        game.World.Network.Delay = TimeSpan.FromMilliseconds(300);
        var readings = new List<DateTime>();
        PemkoSave.Save();
        // These sixty readings end at index 59, the last one before leaving, which is used below.
        Read(60);
        Engine.Current.Pause();
        game.World.Network.ServerUp = answers;
        game.World.Advance(TimeSpan.FromSeconds(seconds));
        Engine.Current.Resume();
        Read(120);

        // Pairs each reading with the next. Equal times are allowed and only a step back is
        // collected, also across the absence itself.
        var back = readings.Zip(readings.Skip(1)).Where(pair => pair.Second < pair.First).ToList();
        Assert.Empty(back);
        // With an answer the time has caught up with the real clock. Without one it stands where
        // it was on leaving, give or take a second, so two hours offline bring no progress.
        Assert.Equal(answers ? game.World.Clock.Now : readings[59], readings[^1], TimeSpan.FromSeconds(1));
        game.Settle();

        void Read(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                // Reads after every single frame, so that even a dip of one frame is seen.
                game.Frames(1);
                readings.Add(PemkoSave.LegitNow);
            }
        }
    }

    /// <summary>Starts the game, and leaves it for two hours while the time server says nothing.</summary>
    private static TestGame AwayWhileTheServerIsSilent()
    {
        var game = TestGame.Started();
        // Set after the start, so the start-up has its answers without this delay. The game is
        // handed over still paused, and the caller must resume and dispose of it.
        game.World.Network.Delay = TimeSpan.FromSeconds(QueryTime);
        game.World.Network.ServerUp = false;
        Engine.Current.Pause();
        game.World.Advance(TimeSpan.FromHours(2));
        return game;
    }

    [Fact]
    public void A_return_to_a_room_being_decorated_brings_Pemko_back_into_it()
    {
        using var game = TestGame.Started(SLocation.Home);
        var before = PemkoSave.Get.activity;
        // An activity that ended during the absence could be replaced by another, and the
        // comparison at the end would fail.
        before.Reference!.activityLength = 600;
        BaseRoom.EditCurrentRoom(false);
        game.Seconds(3);

        // Six minutes is just over the limit of five, so this return is a covered one.
        game.Away(TimeSpan.FromMinutes(6));
        Assert.False(BaseRoom.Editing);
        Assert.True(BaseGame.instance.GetActivity()!.IsActivity(before));
    }

    [Fact]
    public void A_return_leaves_no_ring_open_on_a_piece()
    {
        using var game = TestGame.Started(SLocation.Home);
        BaseRoom.EditCurrentRoom(false);
        game.Seconds(3);
        BaseRoom.SelectFurniture(SceneData.currentScene!.furniture[0]);
        // Without this wait the checks below would also pass for a ring that had never opened.
        game.Until("the ring", () => BubbleUI.Instance.Visible);

        game.Away(TimeSpan.FromHours(5));
        Assert.False(BubbleUI.Instance.AbsVisible || TileSelector.Instance!.open);
        Assert.Null(BubbleUI.selectable);
    }

    /// <summary>
    /// Leaves at three different points of the travel, from its first frame on.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(45)]
    public void A_return_in_the_middle_of_a_travel_ends_uncovered(int framesIn)
    {
        using var game = TestGame.Started(SLocation.Home);
        LocationHandler.Instance.Go(SLocation.Pier);
        game.Frames(framesIn);
        game.Away(TimeSpan.FromHours(5));
        game.Settle();
        // Compared with the saved activity and not with the pier, since five hours away may have
        // moved Pemko on.
        Assert.Equal(PemkoSave.Get.activity.SLocation, SceneData.currentScene!.location);
        Assert.False(BaseGame.movingLoc || TrelvinManager.disabled);
    }

    [Fact]
    public void A_return_during_the_start_up_ends_uncovered()
    {
        using var game = TestGame.Loaded();
        // Leaves as soon as the interface is there, while the start-up is still running.
        game.Until("the interface to load", () => BaseGame.gameInit);
        game.Away(TimeSpan.FromHours(5));
        Assert.True(HeadlessGame.Uncovered);
    }

    [Fact]
    public void The_reminder_suits_the_farm()
    {
        using var game = TestGame.Started(SLocation.Farm);
        PemkoSave.Get.notificationsStatus = TrelvinSave.NotificationStatus.Accepted;
        // This is the room's own list, so removing from it changes what the next reminder is
        // chosen by.
        var placements = SceneData.currentScene!.Save.roomSave!.furniturePlacements;
        var texts = NotificationData.Instance.notifications;

        // The farm as started gives text 2, a day later text 1, and without crops text 0. With
        // nothing placed it is text 2 again, this time with no wait.
        Assert.Equal(texts[2].title.EN, Leave()?.Title);
        game.Away(TimeSpan.FromDays(1));
        Assert.Equal(texts[1].title.EN, Leave()?.Title);
        placements.RemoveAll(placed => placed.furnType == FurnitureItem.FurnitureType.Crop);
        Assert.Equal(texts[0].title.EN, Leave()?.Title);
        placements.Clear();
        var atOnce = Leave()!;
        Assert.Equal((texts[2].title.EN, TimeSpan.Zero), (atOnce.Title, atOnce.Wait));

        Reminder? Leave()
        {
            Engine.Current.Pause();
            // Read between the pause and the resume, while the game is away. No reminder gives
            // null, and more than one throws.
            var reminder = game.World.Notifications.Scheduled.SingleOrDefault();
            Engine.Current.Resume();
            return reminder;
        }
    }
}
