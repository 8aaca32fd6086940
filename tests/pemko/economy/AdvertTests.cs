/// <summary>The rewarded interlude.</summary>
public sealed class AdvertTests
{
    /// <summary>
    /// Waiting 5.2 seconds passes the advert's end; closing it at once or pressing escape at 4
    /// seconds does not.
    /// </summary>
    [Theory]
    [InlineData("wait 5.2", true)]
    [InlineData("click 'Close advert'", false)]
    [InlineData("wait 4\nkey escape", false)]
    public void OnlyAnAdvertWatchedToItsEndIsRewarded(string viewing, bool rewarded)
    {
        using var game = TestGame.Started();
        List<bool> results = [];
        Routines.Start(AdManager.instance.ShowRewardedVideo(results.Add, "AdPlacementName"));
        // Both requests are started before the viewing, and each callback must receive the same
        // single result.
        Routines.Start(AdManager.instance.ShowAd(results.Add));
        game.Play($"{viewing}\nwait 0.1\nexpect no 'Close advert'");
        Assert.Equal([rewarded, rewarded], results);
    }

    [Fact]
    public void AScreenThatAVideoTurnedIsTurnedBackOnlyAfterIt()
    {
        using var game = TestGame.Started();
        AdManager.instance.ShowAd("");
        game.World.Device.Orientation = ScreenOrientation.Landscape;
        // Only 4 seconds count here, because the minute away does not advance the advert. The next
        // 1.5 take it past its end, and the screen turns back.
        game.Play("wait 2\naway 1m\nwait 2");
        Assert.Equal(ScreenOrientation.Landscape, game.World.Device.Orientation);
        game.Seconds(1.5f);
        Assert.Equal(ScreenOrientation.Portrait, game.World.Device.Orientation);
    }
}
