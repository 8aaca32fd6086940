/*
 * Covers how earned pictures are recorded, dealt onto the diary popup and listed in the feed. Most
 * tests trigger pictures by entry number, move the game on with waits and clicks, then read the
 * save or the popup's displays. The constructor has to empty the diary first, because the base
 * fixture marks every picture as earned and an earned picture is not dealt again.
 */
using static DiarySave.DiaryState;

public sealed class DiaryTests : PhoneTest
{
    public DiaryTests() => Save.diarySaves = null;

    private static DiaryPopup Popup => UIController.Instance.GetPopup<DiaryPopup>()!;

    [Fact]
    public void PicturesEarnedTogetherAreEachDealtAndEarnedOnce()
    {
        foreach (var id in (int[])[4, 5, 4, 6])
            DiaryData.TriggerDiary(id);
        // The second 4 adds no entry, and of the three pictures only the first is dealt straight
        // away.
        Assert.Equal([Shown, NotSeen, NotSeen], Save.diarySaves!.Select(picture => picture.state));
        Game.Play("wait 0.6\nclick 50%,50%");
        // A click after 0.6 seconds comes too early to deal the next picture.
        Assert.Equal(0, Popup.currentDiary);
        Game.Play("repeat 2\nwait 1.2\nclick 50%,50%\nend\nwait 1.2");
        Assert.Equal([0, 0.5f, 1], Popup.diaryDisplays.Select(display => display.group.Alpha));
        Assert.Equal([1, -1, 1], Popup.diaryDisplays.Select(display => Math.Sign(display.diaryTransform.Rotation)));
        Assert.Same(DiaryData.Instance.entries[6].diaryImage, Popup.diaryDisplays[2].diary.Sprite);

        Game.Play("click 50%,50%\nwait 1");
        // Picture 5 is already earned and opens nothing, while 7 is new and starts a fresh pile at
        // the first display.
        DiaryData.TriggerDiary(5);
        Assert.False(Popup.AbsVisible);
        DiaryData.TriggerDiary(7);
        Game.Seconds(2);
        Assert.Equal([1, 0, 0], Popup.diaryDisplays.Select(display => display.group.Alpha));
    }

    [Fact]
    public void APictureKeepsTheRealDayOnItsPrintAndInTheFeedThoughTheStoryClockShowsAnother()
    {
        TrelvinTime.SetSimulatedTime(TrelvinTime.Now.Date.AddDays(-1).AddHours(19));
        DiaryData.TriggerDiary(4);
        Assert.Equal(TrelvinTime.Today, Save.diarySaves!.Single().diaryAchievedOA);
        Game.Seconds(1.2f);
        var print = Popup.diaryDisplays[0].diaryDate.Text;
        // The simulated clock goes off before the expected day is worked out, so that day comes
        // from the real one.
        TrelvinTime.simulatedTime = false;
        Game.Play("click 50%,50%\nwait 1");
        var post = OpenApp<RerazivApp>().rerazivMenu.options.Single(option => option.loadedItem.num == 4);
        var realDay = DateTime.FromOADate(TrelvinTime.Today).DateFormat();
        Assert.Equal((realDay, realDay), (print, post.card.dateText.Text));
    }

    [Fact]
    public void APictureWaitsForTheCoverToLift()
    {
        TransitionPopup.Instance.OpenImmediate();
        DiaryData.TriggerDiary(4);
        Game.Seconds(2);
        // Two seconds under the cover have not moved the popup's transition off zero.
        Assert.Equal((UIPopup.VisibleState.TransitionIn, 0f), (Popup.visibleState, Popup.visibleTimer));
        TransitionPopup.Instance.CloseImmediate();
        Game.Seconds(1);
        Assert.True(Popup.Visible);
    }

    [Fact]
    public void DesignersAreToldWhatAwardsAPicture()
    {
        var activity = ActivityData.Instance.activities.FindIndex(entry => entry.useDiary);
        var entries = DiaryData.Instance.entries;
        Assert.StartsWith(
            $"Triggered by Pemko activity {activity}",
            entries[ActivityData.Instance.activities[activity].diaryID].TriggeredByActivities());
        // An entry that no activity refers to gets an empty text.
        Assert.Empty(new DiaryEntry { artName = "", description = new() }.TriggeredByActivities());
    }
}
