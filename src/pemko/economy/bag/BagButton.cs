/// <summary>The bag on the menu bar, into which everything obtained is seen to fly.</summary>
public sealed class BagButton : MenuButton
{
    /// <summary>How long the bar stays after the last thing has landed.</summary>
    private const float LingerSeconds = 1;

    private const float BounceRate = 2;

    private static Sprite? _open;
    private static Sprite? _close;

    public readonly Queue<ItemInventorySlot> inventorySlotsToAdd = new(16);

    /// <summary>The picture of the bag on the button.</summary>
    public required Image bagImage;

    /// <summary>Keeps the menu bar on screen.</summary>
    public bool animatingItems;

    public float animatingTime;
    public required ItemAnim current;
    public required ItemAnim next;

    /// <summary>Set to 1, it falls to 0 while the button bounces.</summary>
    public float bounce;

    public override void Init()
    {
        base.Init();
        var bag = PemkoSave.Get.items.Bag;
        (_open, _close) = (bag.uiSpriteOpen, bag.uiSprite);
        SwitchSprite(open: false);
    }

    public void SwitchSprite(bool open) => bagImage.Sprite = open ? _open : _close;

    public void AddItem(ItemInventorySlot stack)
    {
        inventorySlotsToAdd.Enqueue(stack);
        (animatingItems, animatingTime) = (true, 0);
    }

    public override void ButtonUpdate()
    {
        base.ButtonUpdate();
        if (!Visible || !UIController.Instance.MenuBar.Visible)
            return;
        Bounce();
        if (current.Flying)
        {
            current.Animate(this);
            if (current.State == ItemAnim.Phase.Move)
                next.Animate(this);
        }
        else if (next.Flying)
        {
            (current, next) = (next, current);
            current.image.Entity.SiblingIndex = int.MaxValue;
            Launch(next);
        }
        else
        {
            Rest();
        }
    }

    private void Rest()
    {
        if (Launch(current))
        {
            Launch(next);
        }
        else if (animatingItems)
        {
            animatingTime += Time.Delta;
            animatingItems = animatingTime <= LingerSeconds;
        }
        SwitchSprite(UIController.Instance.Inventory.visibleState != UIPopup.VisibleState.NotVisible);
    }

    private bool Launch(ItemAnim flight)
    {
        if (inventorySlotsToAdd.TryDequeue(out var stack))
            flight.Load(stack);
        return stack != null;
    }

    private void Bounce()
    {
        if (bounce <= 0)
            return;
        bounce -= BounceRate * Time.Delta;
        button.Entity.LocalScale = GameData.Instance.BounceScale(1 - bounce);
    }

    /// <summary>An icon that pops up above the button, level with its parent, and drops into the bag.</summary>
    public sealed class ItemAnim(Image image)
    {
        private const float ScaleRate = 2;
        private const float MoveRate = 5;

        /// <summary>The icon is full-grown this far through its first phase, and hangs there for the rest.</summary>
        private const float GrownAt = 0.4f;

        public Image image = image;

        /// <summary>Falls from 2, by one for each phase.</summary>
        public float timer;

        public enum Phase
        {
            None,
            Scale,
            Move,
        }

        public bool Flying => timer > 0;

        public Phase State => timer > 1 ? Phase.Scale : Flying ? Phase.Move : Phase.None;

        public float Progress => State switch
        {
            Phase.Scale => 2 - timer,
            Phase.Move => 1 - timer,
            _ => 1,
        };

        public void Load(ItemInventorySlot stack)
        {
            image.Sprite = stack.GetItem()?.Icon;
            image.SetNativeSize();
            (image.Entity.LocalScale, timer) = (Vector2.Zero, 2);
        }

        public void Animate(BagButton bag)
        {
            if (!Flying)
                return;
            timer -= (State == Phase.Scale ? ScaleRate : MoveRate) * Time.Delta;
            var (data, icon, target) = (GameData.Instance, image.Entity, bag.button.Entity.Position2D);
            var start = target with { Y = icon.Parent!.Position2D.Y };
            if (State == Phase.Scale)
            {
                icon.Position2D = start;
                icon.LocalScale = new Vector2(data.bounceCurveY.Evaluate(Progress / GrownAt));
                return;
            }
            bag.SwitchSprite(open: true);
            icon.Position2D = Maths.LerpUnclamped(start, target, data.bounceCurveY.Evaluate(Progress));
            icon.LocalScale = new Vector2(data.speedEase.Evaluate(1 - Progress));
        }
    }
}
