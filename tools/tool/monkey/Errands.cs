/*
 * Plays out a player's errands as short scripts: travel somewhere, look for a fitting entity,
 * click it, and carry on whether or not that worked. Any draws a free errand and Learn the one a
 * tutorial step needs; most go through At, which travels, hears out dialogue and tidies the screen
 * first. Below them Seek and Tap find a point with Await and click it through Move, where mischief
 * may break in. So nothing may be assumed about the screen after a click, and the code keeps
 * asking the game where it stands. Loops have an upper bound, so a stuck screen ends an errand
 * instead of holding it.
 */
namespace Tool;

/// <summary>
/// What a player might set out to do, tried loosely: each goes on with whatever it finds, and none can fail. They take
/// the monkey to depths that blind clicks would seldom reach.
/// </summary>
public sealed partial class Errands(Paws paws, Mischief mischief)
{
    private const float Glance = 0.25f;
    /// <summary>
    /// Ends Listen even when a conversation never closes or keeps starting again.
    /// </summary>
    private const int MostLinesHeard = 150;
    private const string Sky = "50%,99%";

    private static readonly SLocation[] Shops =
        [SLocation.RirasShop, SLocation.RosemarysShop, SLocation.DawnsShop, SLocation.MomosTeaHouse];

    /// <summary>The chance of a double click, and of a slip into mischief after each move.</summary>
    public float Clumsiness { get; set; }

    private static SLocation? Here => SceneData.currentScene?.location;

    private static bool Talking => DialogueUI.Instance is { Busy: true };

    /// <summary>
    /// Repeated names weight the draw: DecorateHome holds three of the fourteen places, UsePhone
    /// and Call two.
    /// </summary>
    public void Any() => paws.Pick<Action>(
        DecorateHome, DecorateHome, DecorateHome, GoShopping, Sell, PullGachapon, GoFishing, TendFarm, UsePhone,
        UsePhone, Call, Call, UseThings, UseBag)();

    /// <summary>Does what that step of the first day asks for, or a part of it.</summary>
    public void Learn(int step)
    {
        Listen();
        Tap("Close info", 0);
        // Listening and closing the info can themselves move the tutorial on, and the lesson would
        // then belong to a step already over.
        if (Tutorial.TutorialStep != step)
            return;
        // Arms are tried in order, so the guarded one must stay first: at Table, Fishing or Bed
        // without room in the bag, the monkey unpacks at home before it shops or fishes. A step
        // not listed gets a click in the middle of the screen.
        Action lesson = step switch
        {
            TutorialSteps.Table or TutorialSteps.Fishing or TutorialSteps.Bed when !Lesson.BagHasRoom => MakeRoom,
            TutorialSteps.Dream => () => _ = Tap(IsPiece) && Tap("Steal"),
            TutorialSteps.WakingUp => () => UseApp("Messages App"),
            TutorialSteps.FirstPurchase => Buy,
            TutorialSteps.Decorating => paws.Pick(Decorate, Unpack),
            TutorialSteps.Farming => paws.Pick(Farm, Sow),
            TutorialSteps.Bedtime => paws.Pick(Decorate, () => PutDown(FurnitureIds.FirstBed)),
            TutorialSteps.Table or TutorialSteps.Bed => () => At(SLocation.RirasShop, Buy),
            TutorialSteps.TownHall => () => Travel(SLocation.TownHall),
            TutorialSteps.Fishing => () => At(SLocation.Pier, Fish),
            TutorialSteps.Bounty => paws.Pick(ClaimBounty, () => UseApp("Punchcard App")),
            _ => () => paws.Do("click 50%,50%"),
        };
        lesson();
    }

    /// <summary>Hears out and closes whatever is in the way of the menu bar.</summary>
    public void Tidy()
    {
        // Escape on tries 0 and 2, a click near the edge on 1 and 3, since what ignores one may
        // heed the other. After four tries it gives up, so callers cannot count on a free player.
        for (var tries = 0; tries < 4 && !Soundness.PlayerIsFree; tries++)
        {
            Listen();
            paws.Do(tries % 2 == 0 ? "key escape" : "click 50%,2%");
            paws.Do("wait 0.6");
        }
    }

    private static bool IsPiece(Entity entity) => entity.Get<FurnitureObject>() != null;

    private static bool IsBubble(Entity entity) => entity.GetInParents<BubbleUI>() != null;

    private static bool IsSlot(Entity entity) => entity.Get<BagPlace>() != null;

    private static bool IsNeighbour(Entity entity) => entity.Get<Dialogue>() != null;

    private void GoShopping() => At(paws.Pick(Shops), () => Repeat(4, Buy));

    private void Buy()
    {
        if (Seek(entity => entity.GetInParents<IShopObject>() != null))
            Tap("Buy");
        paws.Do("wait 1");
        Listen();
        Tap("Close viewer", 0);
    }

    private void Sell() => At(paws.Pick(Shops), () =>
    {
        if (!Seek(IsNeighbour) || !Tap("SellStuff"))
            return;
        // More is tried only after a slot was tapped; the discard merely turns the expression into
        // a statement.
        Repeat(3, () => _ = Tap(IsSlot) && Tap("More", 1));
        Tap("Confirm");
        Listen();
    });

    private void PullGachapon() => At(paws.Pick(SLocation.DawnsShop, SLocation.MomosTeaHouse), () =>
    {
        // Sixteen glances allow about four seconds for the next capsule to appear; the first one
        // that does not ends the loop.
        if (Seek(entity => entity.Get<Gachapon>() != null) && Tap("UseTicket"))
            for (var taps = 0; taps < 8 && Tap("Open capsule", 16); taps++)
                paws.Do("wait 0.5");
    });

    private void GoFishing() => At(paws.Pick(SLocation.Pier, SLocation.Garden, SLocation.DawnsShop), Fish);

    private void Fish()
    {
        Tap("Fishing Button", 2);
        // The condition acts as well as tests: a banner in view is closed by it, and that ends the
        // fishing, as does the start of a conversation.
        for (var taps = 0; taps < 25 && !Tap("Close banner", 0) && !Talking; taps++)
        {
            Tap("Close info", 0);
            Move("click 50%,80%");
            paws.Do("wait 0.9");
        }
    }

    private void Call() => At(paws.Pick(ShortCuts.Village), () =>
    {
        ClaimBounty();
        Repeat(3, () =>
        {
            if (Seek(IsNeighbour))
                Tap("TalkBubble", 2);
            Listen();
        });
    });

    private void ClaimBounty()
    {
        // A Claim already in view is tapped here and tried once more below; otherwise the board
        // has to be found first. Outside the town hall nothing happens, so Call can use this
        // anywhere.
        if (Here == SLocation.TownHall && (Tap("Claim", 0) || Seek(entity => entity.Name == "Bounty Board")))
            Tap("Claim");
    }

    private void UseThings() => Repeat(6, () =>
    {
        if (Seek(entity => entity is not Box) && Tap(IsBubble, 2))
            Listen();
    });

    private void UseBag()
    {
        Tidy();
        Tap("Bag");
        // The single bar runs both taps, so the viewer is closed even when Use was found; a double
        // bar would leave it open.
        Repeat(5, () => _ = Tap(IsSlot, 2) && (Tap("Use", 2) | Tap("Close viewer", 1)));
    }

    private void UsePhone()
    {
        Tidy();
        Repeat(3, () => UseApp(null));
    }

    /// <param name="app">None for any.</param>
    private void UseApp(string? app)
    {
        // The result is ignored, because the phone may be open already and its button out of
        // reach.
        Tap("Phone", 0);
        Tap(entity => app == null ? entity.Name.EndsWith(" App") : entity.Name == app, 6);
        paws.Do("wait 1");
        Repeat(8, () =>
        {
            if (Tap(entity => entity.GetInParents<AppPopup>() != null, 1))
                paws.Do("wait 0.3");
        });
        paws.Do(paws.Pick("key escape", "click 50%,2%"));
        paws.Do("wait 0.6");
    }

    /// <summary>Clicks through a conversation, and answers whatever it asks at random.</summary>
    private void Listen()
    {
        for (var lines = 0; lines < MostLinesHeard && (Talking || UIController.Instance.Inventory.prompting); lines++)
        {
            if (UIController.Instance.Inventory.prompting)
                _ = Tap(IsSlot, 2) | Tap("Confirm", 2);
            else if (!Tap(entity => entity.GetInParents<ChoicePopup>() != null, 0))
                Move($"click {Sky}");
            paws.Do("wait 0.1");
        }
    }

    private void At(SLocation place, Action errand)
    {
        Travel(place);
        // Travel reports no failure, so the arrival is checked here and the errand dropped if the
        // monkey is elsewhere.
        if (Here != place)
            return;
        Listen();
        Tidy();
        errand();
    }

    public void Travel(SLocation place)
    {
        if (Here == place)
            return;
        Tidy();
        if (BaseRoom.Editing && Tap("Edit", 0))
            paws.Do("wait 2");
        Tap("Phone", 2);
        if (!Tap("Map App", 6))
            return;
        paws.Do("wait 1.2");
        // Looks for the place's button and turns the wheel between tries. With a screen 1000 wide,
        // a badge centred at 200 gives wheel 2 and one at 800 gives -2. If the map has no such
        // button, the trip is abandoned with the map still open.
        for (var tries = 0; tries < 10 && !Tap($"Go {place}", 1); tries++)
        {
            if (Stage.Root.GetInChildren<MapApp>()?.GetButton(place) is not { Box: var badge })
                return;
            paws.Do($"wheel 50%,55% {(badge.ScreenBounds.Center.X < Screen.Width / 2 ? 2 : -2)}");
        }
        paws.Do("wait 0.3");
        paws.Do("settle");
        paws.Do("wait 0.5");
    }

    /// <summary>Taps a thing of the world, and looks to the sides for one if need be.</summary>
    private bool Seek(Func<Entity, bool> wanted)
    {
        for (var looks = 0; looks < 3; looks++)
        {
            // One look in five skips the tap and drags the view instead, so false does not prove
            // that the thing is missing.
            if (!paws.Chance(0.2f) && Tap(wanted, 0))
                return true;
            if (Sight.BareGround(Screen.Width / 2) is { } ground)
                paws.Do($"drag {Paws.Written(ground)} {paws.Pick(10, 90)}%,{(int)ground.Y}");
        }
        return false;
    }

    private bool Tap(string name, int glances = 4) => Tap(entity => entity.Name == name, glances);

    private bool Tap(Func<Entity, bool> wanted, int glances = 4)
    {
        // True means that a click was sent, not that it had an effect. The point is found once, so
        // a double click lands on the same spot even if the first click changed the screen.
        if (Await(wanted, glances) is not { } point)
            return false;
        if (paws.Chance(Clumsiness))
            paws.Do($"click {point}");
        Move($"click {point}");
        paws.Do("wait 0.3");
        return true;
    }

    private string? Await(Func<Entity, bool> wanted, int glances)
    {
        // The first look costs no time, so zero glances means now or not at all. Four glances mean
        // up to five looks over one second.
        var point = paws.Aim(wanted);
        for (; point == null && glances > 0; glances--)
        {
            paws.Do($"wait {Glance}");
            point = paws.Aim(wanted);
        }
        return point;
    }

    private void Move(string line)
    {
        paws.Do(line);
        // With Clumsiness at 0.1, about 2 moves in 100 are followed by an interruption and 8 by
        // other mischief.
        if (!paws.Chance(Clumsiness))
            return;
        if (paws.Chance(0.2f))
            mischief.Interrupt();
        else
            mischief.Any();
    }

    private void Repeat(int most, Action move)
    {
        // The count is drawn once, before the first move, so most is a ceiling and at least one
        // move is made.
        for (var left = paws.Roll(1, most); left > 0; left--)
            move();
    }
}
