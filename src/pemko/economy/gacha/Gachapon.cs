/// <summary>A capsule machine: a ticket buys its lowest ball, and it is refilled once a day.</summary>
public sealed partial class Gachapon : Furniture<SubGridGroup, GachaponSave>
{
    public static readonly UseTicket useTicket = new();

    private const float GoldenChance = 0.02f;
    private const float SecondsToSettle = 0.1f;
    private const float ThrowLift = 2;
    private const float ThrowSpread = 0.2f;

    /// <summary>The prize sets that it draws from.</summary>
    [NameOf(Tables.GachaSets)]
    public int[] sets = [];

    public GachaBallObject[] balls = [];

    /// <summary>How hard a tap shakes the balls.</summary>
    public float force;

    /// <summary>The balls roll in the machine's own space, so that moving it never spills them.</summary>
    public BallPit? globe;

    public override BubbleData[] extraBubbles => [useTicket];

    private static ItemInventorySlot Ticket => new(ItemInventory.InvType.ITEM, ItemIds.GachaTicket, 1);

    private IEnumerable<GachaBallObject> ShownBalls => balls.Where(ball => !ball.Taken);

    public override void OnTap()
    {
        // Read first, because the tap itself opens the bubbles anew.
        var bubblesWereOpen = BubbleUI.Instance.Visible;
        base.OnTap();
        if (bubblesWereOpen)
            ThrowBalls();
    }

    public override void FurnitureUpdate()
    {
        globe?.Step(Time.Delta);
        base.FurnitureUpdate();
    }

    public override void CreateSave()
    {
        base.CreateSave();
        ForceRoll();
    }

    public override void LoadFurnitureSave(string? saveJson)
    {
        base.LoadFurnitureSave(saveJson);
        if (save!.lastRolledDay < PemkoSave.LegitDay || save.balls.Length < balls.Length)
        {
            ForceRoll();
            return;
        }
        Log.Trace("loading ball positions!");
        foreach (var (ball, stored) in balls.Zip(save.balls))
            (ball.Place, ball.Golden, ball.Taken) = (stored.position, stored.golden, stored.used);
    }

    public void ThrowBalls()
    {
        foreach (var ball in ShownBalls)
            ball.rb.PushInOwnFrame(new Vector2(Rng.Range(-ThrowSpread, ThrowSpread), ThrowLift) * force);
    }

    public void ForceRoll() => Routines.Start(RollBalls());

    /// <summary>Puts every ball back, and decides afresh which are golden.</summary>
    public Steps RollBalls()
    {
        var goldenAvailable = GoldenAvailable();
        foreach (var ball in balls)
            (ball.Golden, ball.Taken) = (goldenAvailable && Rng.Value <= GoldenChance, false);
        (save ??= new GachaponSave()).lastRolledDay = PemkoSave.LegitDay;
        yield return SecondsToSettle;
        if (!Destroyed)
            SaveBalls();
    }

    public void SaveBalls()
    {
        save!.UpdateBalls(this);
        SaveFurnitureData();
    }

    /// <summary>A golden ball gilds a prize that the player has, so there must be one.</summary>
    public bool GoldenAvailable() => PemkoSave.Get.gachaSaves.Exists(IsFromHere);

    /// <summary>Takes a ticket for the lowest ball and starts the reveal; or else changes nothing.</summary>
    public void Pull()
    {
        var bag = PemkoSave.Get.items;
        if (!bag.Check(Ticket) || ShownBalls.MinBy(each => each.Place.Y) is not { } ball
            || RollGacha(ball.golden) is not { } prize)
            return;
        if (!HasRoomFor(ball.golden ? prize.bSkinID : prize.furnitureID))
        {
            UIController.Instance.Inventory.FullBag();
            return;
        }
        if (!Collect(prize, ball.golden))
            return;

        ball.Taken = true;
        SaveBalls();
        ScatterFrom(ball.Place.XY());
        bag.Remove(Ticket);
        UIController.Instance.GetPopup<GachaPopup>()!.ShowGacha(prize, ball.golden);
    }

    /// <summary>What a designer may pick from for <see cref="sets"/>.</summary>
    public static IEnumerable<(string Label, int Value)> Sets() =>
        GachaData.Instance.gachaSets.Select((set, id) => (set.name, id));

    private static bool HasRoomFor(int figure)
    {
        var bag = PemkoSave.Get.items;
        var ticketFreesAPlace = bag.GetSlots(Ticket)[^1].quantity == 1;
        return ticketFreesAPlace || bag.CanAdd(new ItemInventorySlot(ItemInventory.InvType.FURN, figure, 1));
    }

    private static bool Collect(Gacha prize, bool golden)
    {
        if (PemkoSave.Held?.gachaSaves is not { } collection)
        {
            Log.Info(PemkoSave.Held == null ? "save doesnt exist" : "gacha fail");
            return false;
        }
        if (golden)
            prize.GetExistingSave()?.bSkin = true;
        else if (prize.GetExistingSave() == null)
            collection.Add(prize.GetSave());
        return true;
    }

    /// <summary>The nearer a ball is to the gap, the harder it is pushed.</summary>
    private void ScatterFrom(Vector2 gap)
    {
        foreach (var ball in ShownBalls)
            if (ball.Place.XY() - gap is var away && away != default)
                ball.rb.PushAt(away / away.LengthSquared(), gap);
    }

    /// <summary>The bubble that spends a ticket.</summary>
    public sealed class UseTicket : BubbleData
    {
        public override Color BubbleColor => Look.color;

        public override bool UseNumber => true;

        private static GameData.BubbleStyle Look => GameData.Instance.bubbleStyles[0];

        public override Sprite Icon(ISelectable o) => Look.icon;

        public override int NumberValue(ISelectable o) =>
            PemkoSave.Get.items.GetQuantity(ItemInventory.InvType.ITEM, ItemIds.GachaTicket);

        public override bool Usable(ISelectable o) => !BaseRoom.Editing && o is Gachapon;

        public override bool Interactable(ISelectable o) =>
            NumberValue(o) > 0 && o is Gachapon machine && Array.Exists(machine.balls, static ball => !ball.Taken);

        public override void Action(ISelectable o)
        {
            base.Action(o);
            (o as Gachapon)?.Pull();
        }
    }
}
