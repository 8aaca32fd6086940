/*
 * Pulls the capsule machine in the shop and follows ticket, ball, figure and collection through
 * the reveal. Fill sets the bag, Pull takes a ticket and a ball, and the figure reaches the bag
 * once the reveal is over. In bag lines T is a ticket and ? a drawn figure, whose identity is
 * random. Machine is looked up in the current scene on every use, because a restart or visit
 * replaces the scene.
 */
using static Stacks;

/// <summary>The machine in Dawn's shop, its draw and the reveal.</summary>
public sealed class GachaponTests : IDisposable
{
    private readonly TestGame game = TestGame.Started(SLocation.DawnsShop);

    private static Gachapon Machine =>
        SceneData.currentScene!.furniture.OfType<Gachapon>().Single(machine => machine.Placed);

    private static GachaPopup Reveal => UIController.Instance.GetPopup<GachaPopup>()!;

    private static int BallsLeft => Machine.balls.Count(ball => !ball.Taken);

    private static List<GachaSave> Collection => PemkoSave.Get.gachaSaves;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATapWithTheBubblesOpenShakesBallsThatStayInsideAndComeToRest()
    {
        game.Until("the balls to settle", () => Machine.globe!.AtRest);
        game.Play("click 'Early Risers Gachapon'\nwait 1");
        Assert.True(Machine.globe!.AtRest);
        // The first click only opens the bubbles and leaves the balls still; this tap, with them
        // open, shakes the globe.
        Machine.OnTap();
        Assert.False(Machine.globe.AtRest);
        game.Until("the balls to settle again", () =>
        {
            // Checked on every poll until rest, so a ball that leaves the globe briefly is caught
            // too.
            Assert.All(Machine.balls, ball => Assert.InRange(ball.Place.XY().Length(), 0, 0.25f));
            return Machine.globe.AtRest;
        });
    }

    /// <summary>
    /// A lone ticket frees its own place for the figure, so "T1 A1" works. With T2 a ticket would
    /// remain in that place, so the pull is refused and nothing is taken.
    /// </summary>
    [Theory]
    [InlineData("T2 -", "T1 ?1")]
    [InlineData("T1 A1", "?1 A1")]
    [InlineData("T2 A1", "T2 A1")]
    [InlineData("- A1", "- A1")]
    public void ATicketIsTakenOnlyForAFigureThatFits(string before, string after)
    {
        Fill(before);
        Machine.Pull();
        game.Seconds(1);
        for (var tap = 0; tap < 4 && Reveal.Visible; tap++)
        {
            // While the reveal is still open, the figure must not be in the bag yet.
            Assert.DoesNotContain("?", Line());
            Reveal.Bounce();
            // A second bounce in the same frame must not hand the figure over twice.
            Reveal.Bounce();
            game.Frames(1);
        }
        var pulls = before == after ? 0 : 1;
        Assert.Equal((after, pulls, Machine.balls.Length - pulls), (Line(), Collection.Count, BallsLeft));
    }

    /// <summary>
    /// Closing by key, a long absence and a full quit each cut the reveal short; the figure must
    /// arrive once and be in the save.
    /// </summary>
    [Theory]
    [InlineData("key escape\nwait 1")]
    [InlineData("away 10m\nsettle")]
    [InlineData("quit\nstart")]
    public void AnInterruptedRevealStillHandsOverOneFigure(string interruption)
    {
        Fill("T1", size: 10);
        Machine.Pull();
        game.Play($"click 'Open capsule'\n{interruption}\nuntil free\nexpect save items.slots[0].invType 1");
        Assert.Equal("?1", Line());
        Assert.Equal(UIPopup.VisibleState.NotVisible, Reveal.visibleState);
    }

    [Fact]
    public void TheLowestBallGoesAndIsBackOnlyTheNextDay()
    {
        // The balls need time to settle, or the lowest one could change before the pull.
        game.Seconds(3);
        Fill("T1", size: 10);
        var lowest = Array.IndexOf(Machine.balls, Machine.balls.MinBy(ball => ball.Place.Y));
        Machine.Pull();
        game.Restart();
        game.Visit(SLocation.DawnsShop);
        Assert.Equal([lowest], Machine.balls.Index().Where(ball => ball.Item.Taken).Select(ball => ball.Index));

        game.Play("quit\naway 1d\nstart");
        game.Visit(SLocation.DawnsShop);
        Assert.Equal(Machine.balls.Length, BallsLeft);
    }

    [Fact]
    public void AGoldenBallGildsAPrizeOwnedFromTheMachinesOwnSets()
    {
        Collection.Add(new GachaSave { setID = 1, ID = 3 });
        // Owning a prize from set 1 does not count for this machine; one from set 0 does.
        Assert.False(Machine.GoldenAvailable());
        Collection.Add(new GachaSave { setID = 0, ID = 18 });
        // All balls are made golden, so it does not matter which one drops.
        Array.ForEach(Machine.balls, ball => ball.Golden = true);
        Fill("T1");
        Machine.Pull();
        Reveal.Close();
        // The owned prize is marked instead of a new one being added: there are still two entries,
        // and the bag receives the skin's item.
        Assert.Equal([false, true], Collection.Select(owned => owned.bSkin));
        Assert.Equal((Collection[1].GetGacha.bSkinID, 450), (Bag.slots[0].ID, Bag.slots[0].GetItem()!.price));
    }

    [Fact]
    public void ADrawPrefersWhatIsMissingAndMakesDoWithWhatThereIs()
    {
        var sets = GachaData.Instance.gachaSets;
        var rares = sets[0].gachapon.Specify(prize => prize.rarity == Rarity.Rare);
        Collection.AddRange(rares.Skip(1).Select(prize => prize.GetSave()));
        // The draw is random, so it is repeated 20 times to show that the one missing rare always
        // wins.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Same(rares[0], Machine.GachaWithRarity(Rarity.Rare, true)));
        Collection.Add(rares[0].GetSave());
        Assert.Contains(Machine.GachaWithRarity(Rarity.Rare, true), rares);

        sets[0].gachapon = rares;
        // Set 0 now holds only rares, so a request for a legendary falls back to one of them. Once
        // set 1 is included, an epic is taken from there instead.
        Assert.Contains(Machine.GachaWithRarity(Rarity.Legendary, false), rares);
        Machine.sets = [0, 1];
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(1, Machine.GachaWithRarity(Rarity.Epic, false)!.setID));

        Machine.sets = [];
        Fill("T1");
        Machine.Pull();
        // With no sets there is nothing to draw, and neither the ticket nor a ball may be used up.
        Assert.Equal(("T1", Machine.balls.Length), (Line(), BallsLeft));
    }
}
