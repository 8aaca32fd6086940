/// <summary>The pen on Vuriz's desk, which can be stolen, and which he secures better each time that it is.</summary>
public sealed class PenQuest : Furniture
{
    /// <summary>Vuriz's condition whose level counts the thefts.</summary>
    public const int StolenCondition = 0;

    /// <summary>Vuriz's condition upon whose expiry a new pen is on the desk.</summary>
    public const int ReplacedCondition = 1;

    /// <summary>The entry of <see cref="GameData.defaultBubbles"/> that lends the bubble its look.</summary>
    public const int StealBubbleLook = 3;

    private const int FriendshipNeeded = 10;
    private const int ChainedLevel = 2;

    public static BubbleData[]? StealBubble;

    /// <summary>By <see cref="StealLevel"/>.</summary>
    public Sprite[] penSprites = [];

    /// <summary>What a theft leaves behind, from the first that broke something.</summary>
    public Sprite[] holderSprites = [];
    public SpriteRenderer pen = null!;
    public SpriteRenderer holder = null!;
    public BlurbPopup.BlurbData? shearsBlurb;

    public static bool IsStolen =>
        Stolen.State != NPCCondition.ConditionState.Unfulfilled
        && Replaced.State != NPCCondition.ConditionState.Expired;

    public static int StealLevel => Math.Max(0, Stolen.Level - 1);

    public override BubbleData[]? extraBubbles => StealBubble;

    private static NPC Vuriz => CharEnum.Vuriz.GetNPC()!;

    private static NPCCondition Stolen => Vuriz.conditions[StolenCondition];

    private static NPCCondition Replaced => Vuriz.conditions[ReplacedCondition];

    private static bool OnShow => Vuriz.Save.friendship >= FriendshipNeeded;

    private static bool Chained => StealLevel >= ChainedLevel;

    public override void OnCreate()
    {
        base.OnCreate();
        if (!StealBubble.IsSafe())
            StealBubble = [new StealPen()];
    }

    public override void OnPlace(GridPointer pointer)
    {
        base.OnPlace(pointer);
        SetStolen();
    }

    public void SetStolen()
    {
        Show(pen, penSprites, StealLevel, OnShow && !IsStolen);
        Show(holder, holderSprites, StealLevel - ChainedLevel, OnShow && IsStolen && Chained);
    }

    /// <summary>Once the chain is cut, that is shown even if the bag turns out to have no room for the pen.</summary>
    public void Steal()
    {
        if (Chained)
            shearsBlurb?.Run();
        if (!PemkoSave.Get.items.TryAdd(ItemInventory.InvType.FURN, FurnitureIds.StolenPen, 1))
        {
            Routines.Start(_FullBagAfterBanner());
            return;
        }
        Stolen.Fulfill();
        Replaced.Reset();
        SetStolen();
        PemkoSave.Save();
    }

    /// <summary>The card would hide the banner's news that the chain was cut, so it waits for the banner.</summary>
    private static Steps _FullBagAfterBanner()
    {
        yield return Wait.Until(() => !UIController.Instance.Blurb.AbsVisible);
        UIController.Instance.Inventory.FullBag();
    }

    private static void Show(SpriteRenderer part, Sprite[] looks, int look, bool shown)
    {
        part.Color = shown ? Color.White : Color.Clear;
        if (shown)
            part.Sprite = looks[Math.Min(look, looks.Length - 1)];
    }

    /// <summary>Takes the pen; once it is chained, only with shears.</summary>
    public sealed class StealPen : BubbleData
    {
        public override Color BubbleColor => Look.BubbleColor;

        private static BubbleData Look => GameData.Instance.defaultBubbles[StealBubbleLook];

        public override Sprite? Icon(ISelectable o) => Look.Icon(o);

        public override bool Usable(ISelectable o) =>
            SceneData.currentScene?.location == SLocation.TownHall
            && o is PenQuest
            && OnShow
            && !IsStolen
            && (!Chained || Condition.InBag(ItemIds.Shears));

        public override void Action(ISelectable o)
        {
            base.Action(o);
            (o as PenQuest)?.Steal();
        }
    }
}
