/// <summary>
/// Covers the two kinds of punchcard: the player's first card, which moves on with claims, and
/// weekly cards, which follow the calendar. Some tests roll a card and inspect it directly, while
/// others claim through the open app to see that rewards are paid once and only when due. The clock
/// and the bag shape the results, so tests set or move them before claiming.
/// </summary>
public sealed class PunchcardTests : PhoneTest
{
    /// <summary>
    /// 15 March 2027 is a Monday. A card rolled on Wednesday is already at slot 2, and one rolled
    /// on Sunday belongs to the coming week and waits at slot 0. The last two rows show the day
    /// changing at eight: one minute earlier Tuesday still counts as Monday.
    /// </summary>
    [Theory]
    [InlineData("2027-03-17 12:00", 15, 2)]
    [InlineData("2027-03-21 12:00", 22, 0)]
    [InlineData("2027-03-16 07:59", 15, 0)]
    [InlineData("2027-03-16 08:00", 15, 1)]
    public void AWeeklyCardRunsFromMondayAtEight(string rolled, int monday, int slot)
    {
        SetClock(rolled);
        var card = new Punchcard(false);
        card.RandomPunchcard();
        Assert.Equal((new DateTime(2027, 3, monday), slot), (card.WeekStart, card.CurrentClaim()));
    }

    [Fact]
    public void OnlyTheFirstCardWaitsForThePlayerAndIgnoresAnUnconfirmedClock()
    {
        var weekly = new Punchcard(false);
        weekly.RandomPunchcard();
        Save.punchcard.rewards[2].claimed = true;
        Save.punchcard.Claim();
        Assert.False(Save.punchcard.ClaimReady());
        Game.Play("away 3d\nsettle");
        // After three days the first card stands at slot 3, just past the claimed slot 2, while
        // the weekly card has moved on without any claim.
        Assert.Equal((3, 5), (Save.punchcard.CurrentClaim(), weekly.CurrentClaim()));
        PemkoSave.Save();
        Game.Play("wait 1\nserver down\naway 1d\nsettle");
        // With the server down the extra day is unconfirmed. The first card is ready regardless,
        // but the weekly one is not.
        Assert.Equal((true, false), (Save.punchcard.ClaimReady(), weekly.ClaimReady()));
        Assert.Equal(5, weekly.CurrentClaim());
    }

    [Fact]
    public void BadLuckEndsInARareSlotAndThePrizeIsTheOfferBeforeARandomPiece()
    {
        // Only pieces 10 and 40 can be prizes, which makes the choice between them countable.
        foreach (var (id, piece) in GameData.Instance.furnitures.Index())
            piece.punchcard = id is 10 or 40;
        var cards = Enumerable.Range(0, 300).Select(_ =>
        {
            // Set again for each card, because rolling one lowers it by one.
            Save.unluckiness = 40;
            var card = new Punchcard(false);
            card.RandomPunchcard();
            Assert.Equal(39, Save.unluckiness);
            return card;
        }).ToList();
        Assert.Equal(
            [2, 3, 4, 5],
            cards.Select(card => Array.IndexOf(card.rewards, card.rewards.Single(reward => reward.Modifier > 1)))
                .Distinct().Order());
        // Piece 10 is the rarer prize. The range is wide since the rolls are random: 5 to 45 of
        // 300 cards, which leaves at least 255 for piece 40.
        Assert.InRange(cards.Count(card => card.furnitureReward.furnID == 10), 5, 45);
        Assert.All(cards, card => Assert.True(card.furnitureReward.furnID is 10 or 40));
    }

    [Fact]
    public void NothingPaysTwiceOrOnAnotherDay()
    {
        Save.punchcard.rewards[0].RewardModifier = PunchcardRewardModifier.Magic;
        var carrots = Save.carrots;
        var card = OpenApp<PunchcardApp>().mainDisplay;
        var prize = GameData.Instance.furnitures[Save.punchcard.furnitureReward.furnID];
        ClaimEverythingTwice();
        // The prize is still missing here because the card has unclaimed slots.
        Assert.Equal((carrots + 1000, 1000, 0), (Save.carrots, Save.carrotsGiven, Save.items.GetQuantity(prize)));

        Save.punchcard.rewards[^1].claimed = true;
        // Moving the start back a day makes the next claim due, now that the last slot counts as
        // claimed.
        Save.punchcard.weekStartOA--;
        Phone.GetPopup<PunchcardApp>()!.Display();
        // Pulling the slider to 0.15 is not far enough, as the prize is claimed at 0.
        card.furnSlot.slider.Value = 0.15f;
        Assert.False(card.furnSlot.reward.claimed);
        ClaimEverythingTwice();
        Assert.Equal((1000, 1), (Save.carrotsGiven, Save.items.GetQuantity(prize)));

        void ClaimEverythingTwice()
        {
            // Closing and reopening between rounds makes the second round claim from a freshly
            // displayed card.
            for (var round = 0; round < 2; round++)
            {
                Array.ForEach(card.slots, slot => slot.Claim());
                card.furnSlot.slider.Value = 0;
                card.furnSlot.Claim();
                CloseApp<PunchcardApp>();
                OpenApp<PunchcardApp>();
            }
        }
    }

    [Fact]
    public void TheFirstCardKeepsItsStampsThoughEachClaimMovesItsDay()
    {
        Assert.True(Save.punchcard.nonWeekly);
        var app = OpenApp<PunchcardApp>();
        var stamps = Stamps();
        app.mainDisplay.slots[0].Claim();
        CloseApp<PunchcardApp>();
        var claimedOn = Save.punchcard.weekStartOA;
        Game.Play("away 1d\nsettle");
        OpenApp<PunchcardApp>().mainDisplay.slots[1].Claim();
        Assert.NotEqual(claimedOn, Save.punchcard.weekStartOA);
        app.Display();
        // The claim moved weekStartOA, so stamps chosen from that day would have changed.
        Assert.Equal(stamps, Stamps());

        List<Sprite?> Stamps() => [.. app.mainDisplay.slots.Select(slot => slot.claimSprite.Sprite)];
    }

    [Fact]
    public void AFullBagLeavesTheSlotToBeClaimed()
    {
        Save.punchcard.rewards[0] =
            new PunchcardReward(PunchcardRewardType.GachaTickets, PunchcardRewardModifier.Triple);
        // Emptied before it is filled with fish, so that no ticket already in the bag could take
        // the reward onto its stack.
        Save.items.slots.RemoveAll(slot => !slot.IsEmpty);
        FillBag();
        var slot = OpenApp<PunchcardApp>().mainDisplay.slots[0];
        slot.button.Click();
        Assert.False(slot.reward.claimed);
        Assert.True(UIController.Instance.Info.AbsVisible);
        // Each fish was added singly, so removing one frees a whole place.
        Save.items.Remove(Save.items.slots[0].GetItem()!, 1);
        slot.button.Click();
        Assert.Equal(3, Save.items.GetQuantity(ItemInventory.InvType.ITEM, ItemIds.GachaTicket));
    }
}
