/*
 * Checks the banner at two levels. The first test reckons a layer's scale, position and frame
 * straight from given times, with no banner shown. The others show the test banner in a started
 * game and close it by input or by a long absence.
 */
using static BlurbPopup.BlurbData;

/// <summary>The banner's layers, and the ways in which it closes.</summary>
public sealed class BannerTests
{
    [Fact]
    public void LayersWaitForTheirDelayAndALoopWrapsRound()
    {
        using var game = TestGame.Loaded();
        var frames = BlurbLayers.Sparkles(default).spriteAnim;
        var layer = new BlurbLayer { delay = 1, animSpeed = 25, scale = 3, slideEnd = 100 };
        (layer.spriteAnim, layer.loop) = (frames, true);
        float[] times = [0, 1, 1.4f, 2, 2.4f];
        // Scale and slide take one second after the delay: at 1.4 they are at four tenths, so 1.8
        // and 40, and from 2 on they hold. The frames go on and are back at the first by 2.4.
        Assert.Equal([1, 1, 1.8, 3, 3], times.Select(time => Math.Round(layer.ScaleAt(time), 3)));
        Assert.Equal([0, 0, 40, 100, 100], times.Select(time => Math.Round(layer.PositionAt(time).X, 3)));
        Assert.Equal([0, 0, 1, 3, 0], times.Select(time => Array.IndexOf(frames, layer.FrameAt(time))));
    }

    [Fact]
    public void ItStaysHalfASecondAndEndsOnce()
    {
        using var game = TestGame.Started();
        var (banner, ends) = (UIController.Instance.Blurb, 0);
        banner.data[1].onEnd = () => ends++;
        banner.TestBlurb();
        game.Until("the banner", () => banner.Visible);
        // Too early, so neither the click nor the key may close it.
        game.Click(Screen.Size / 2);
        game.PressKey(Key.Escape);
        Assert.True(banner.Visible);

        game.Seconds(0.5f);
        game.PressKey(Key.Escape);
        // The banner is already closed, and this must not run onEnd a second time.
        game.Click(Screen.Size / 2);
        Assert.Equal((false, 1), (banner.AbsVisible, ends));
    }

    [Fact]
    public void AfterALongAbsenceItIsGoneAndBlocksNothing()
    {
        using var game = TestGame.Started();
        var banner = UIController.Instance.Blurb;
        banner.TestBlurb();
        game.Play("wait 1\naway 10m");
        game.Until("the HUD", () => UIController.Instance.MenuBar.Visible);
        // A blocker left active would go on swallowing clicks although nothing is seen.
        Assert.Equal((UIPopup.VisibleState.NotVisible, false), (banner.visibleState, banner.blocker!.BlocksHits));
    }
}
