/// <summary>The step machine by itself.</summary>
public sealed class TutorialTests
{
    /// <summary>
    /// Loads the save from storage at each use, so a check sees what was written and not merely
    /// what PemkoSave.Get holds in memory.
    /// </summary>
    private static PemkoSave Stored => TrelvinSave.LoadLocalRaw<PemkoSave>()!;

    [Fact]
    public void The_counter_shows_the_carrots_that_the_fast_path_gives()
    {
        using var game = new TestGame();
        game.Play("""
            start
            click 50%,50%
            talk
            click "I know my way about."
            talk
            until "This is your field"
            talk
            until "1400"
            """);
    }

    [Fact]
    public void EachStepSetsTheClockAndTheLocksAndIsStoredUnlessItMustBeReplayed()
    {
        using var game = NewGame();
        Assert.Equal("", game.StoredSave);
        (int Step, string Clock, bool HudLocked, int StoredStep)[] day =
        [
            (2, "01:30", true, 2), (3, "10:30", true, 2), (4, "11:30", true, 2), (5, "12:30", true, 5),
            (6, "13:30", true, 6), (7, "14:30", false, 6), (8, "15:00", false, 8), (9, "15:30", false, 9),
            (10, "16:30", false, 10), (11, "17:30", false, 11), (12, "18:00", true, 12), (13, "18:17", false, 13),
            (14, "19:30", true, 14),
        ];
        // Steps 3, 4 and 7 are not stored: after step 4 the save still says 2, and after step 7 it
        // says 6, so a restart replays from there. The rows must run in order, because such a row
        // expects the step that an earlier one stored.
        foreach (var expected in day)
        {
            Tutorial.SetTutorialStepStatic(expected.Step, false);
            Assert.Equal(
                expected,
                (Tutorial.TutorialStep, $"{TrelvinTime.Now:HH:mm}", Tutorial.MenuLocked, Stored.tutorialStep));
        }
    }

    [Fact]
    public void ApplyingAStepAgainSendsNoSecondMessage()
    {
        using var game = NewGame();
        Tutorial.SetTutorialStepStatic(TutorialSteps.Bed, false);
        Tutorial.SetTutorialStepStatic(TutorialSteps.Bed, false);
        // Single fails on none as well as on two, so the first call is shown to send the message.
        Assert.Single(CharEnum.Rira.GetNPC()!.Save.messages);
    }

    [Fact]
    public void FinishingHandsOverToTheRealClockOnDayZero()
    {
        using var game = NewGame();
        Tutorial.SetTutorialStepStatic(TutorialSteps.Bedtime, false);
        Tutorial.SetTutorialStepStatic(TutorialSteps.Done, false);

        // The three flags are joined, so any one of them left on fails the check.
        Assert.False(TrelvinTime.simulatedTime || Tutorial.MenuLocked || BaseGame.instance.loadingPemkoScene);
        Assert.Equal(0, PemkoSave.Get.DaysPlayed);
        // The week of the punchcard has to begin on the current day of the real clock, and Done
        // must be in storage, not only in memory.
        Assert.Equal((TutorialSteps.Done, TrelvinTime.Day), (Stored.tutorialStep, (int)Stored.punchcard.weekStartOA));
        Assert.False(Stored.activity.Reference!.nonrollable);
    }

    [Fact]
    public void TheFurnitureOfTheDreamLeavesItsTilesFree()
    {
        using var game = TestGame.Started(SLocation.Home);
        var home = (BaseRoomLocation)SLocation.Home.GetSublocation()!;
        // The tiles are noted before the step, since afterwards the furniture that held them is
        // gone.
        var taken = home.GetOccupiedGrids();

        Tutorial.SetTutorialStepStatic(TutorialSteps.EmptyHome, false);

        // Without this check a home with no furniture would pass the next one with nothing tested.
        Assert.NotEmpty(taken);
        Assert.Empty(taken.Except(home.GetEmptyGrids()));
    }

    private static TestGame NewGame()
    {
        var game = new TestGame();
        game.Launch();
        return game;
    }
}
