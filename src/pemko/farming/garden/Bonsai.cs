/// <summary>A small tree that grows shaggier every fifteen days, until it is pruned.</summary>
public sealed class Bonsai : Furniture<SubGridGroup, BonsaiSave>
{
    /// <summary>
    /// Also the highest index into a style's leaves, so each style needs three sprites.
    /// </summary>
    public const int FullyGrown = 2;

    private const int DaysPerStage = 15;

    /// <summary>
    /// All bonsais share this one instance, so it must keep nothing about a particular tree.
    /// </summary>
    public static readonly BubbleData[] BonsaiBubbles = [new UseShears()];

    public SpriteRenderer leaves = null!;

    /// <summary>Saved by their place in this list, so new ones go at its end.</summary>
    public BonsaiStyle[] bonsaiStyles = [];

    public override BubbleData[] extraBubbles => BonsaiBubbles;

    /// <summary>
    /// Whole days since Placed, divided by 15 and rounded down: 14 days give 0, 29 give 1, and 30
    /// or more give 2. A date in the future is held at 0, and so is a piece without a save.
    /// </summary>
    public int Maturity() =>
        save == null ? 0 : Math.Clamp((TrelvinTime.Now - save.Placed).Days / DaysPerStage, 0, FullyGrown);

    /// <summary>
    /// A saved style that is not in the list falls back to the first, so the list must hold at
    /// least one.
    /// </summary>
    public void CheckLeaves() =>
        leaves.Sprite = (bonsaiStyles.ElementAtOrDefault(save?.bonsaiStyle ?? 0) ?? bonsaiStyles[0]).leaves[Maturity()];

    public override void OnCreate()
    {
        base.OnCreate();
        CheckLeaves();
    }

    public override void LoadFurnitureSave(string? saveJson)
    {
        base.LoadFurnitureSave(saveJson);
        // The leaves drawn before this went by whatever save there was then, so they are chosen
        // again from the loaded one.
        CheckLeaves();
    }

    /// <summary>A shape to prune to.</summary>
    public sealed class BonsaiStyle
    {
        public required StringT styleName;

        /// <summary>One for each stage of growth.</summary>
        public required Sprite[] leaves;
    }

    /// <summary>Prunes a grown bonsai; with the style book in the bag, to any style.</summary>
    public sealed class UseShears : BubbleData
    {
        private const int Style = 5;

        private static readonly StringT StyleQuestion = StringT.Of("Prune it into which style?");

        public override Color BubbleColor => GameData.Instance.bubbleStyles[Style].color;

        public override Sprite Icon(ISelectable o) => GameData.Instance.bubbleStyles[Style].icon;

        /// <summary>
        /// Pruning sets the maturity back to 0, so the same tree can't be pruned again for fifteen
        /// days.
        /// </summary>
        public override bool Usable(ISelectable o) =>
            !BaseRoom.Editing && InBag(ItemIds.Shears) && o is Bonsai bonsai && bonsai.Maturity() > 0;

        public override void Action(ISelectable o)
        {
            base.Action(o);
            if (o is not Bonsai bonsai)
                return;
            if (!InBag(ItemIds.BonsaiStyles))
            {
                // Without the style book the shape is kept and only the growth starts over.
                SetStyle(bonsai, bonsai.save?.bonsaiStyle ?? 0);
                return;
            }
            // The answer is used as an index into bonsaiStyles, so the names must stay in that
            // order.
            var names = Array.ConvertAll(bonsai.bonsaiStyles, style => style.styleName);
            Routines.Start(UIController.Instance.Choice._Respond(names, style => SetStyle(bonsai, style), StyleQuestion));
        }

        public void SetStyle(Bonsai bonsai, int style)
        {
            // A new Placed date is what makes the tree young again, so the leaves are checked only
            // after the save is replaced.
            bonsai.save = new BonsaiSave { bonsaiStyle = style, Placed = TrelvinTime.Now };
            bonsai.CheckLeaves();
            bonsai.SaveFurnitureData();
            PemkoSave.Save();
        }

        private static bool InBag(int item) => PemkoSave.Get.items.Check(ItemInventory.InvType.ITEM, item, 1);
    }
}
