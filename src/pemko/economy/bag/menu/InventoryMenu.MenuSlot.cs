using Trelvin.Menu;

public sealed partial class InventoryMenu
{
    /// <summary>One place of the bag: a dot, and the icon and count of the stack that lies on it.</summary>
    public sealed partial class MenuSlot : MenuOption<MenuSlot, ItemInventorySlot>, IOptionUpdate
    {
        private const float GreyedAlpha = 0.5f;
        private const int MostShown = 99;

        /// <summary>The long press that lifts a stack takes a twelfth of a second.</summary>
        private const float LiftRate = 12;

        /// <summary>A press that strays further than this is not a tap.</summary>
        private const float TapSlop = 16;

        public SlotState state;
        public Quantity quantity = new(false, "");
        public ButtonX button = null!;
        public ItemIcon inventoryIcon = null!;
        public Graphic dot = null!;
        public Graphic slotRaycast = null!;
        public Box quantityTransform = null!;
        public Graphic quantityBacking = null!;
        public Label quantityText = null!;

        /// <summary>The mark of a picked stack.</summary>
        public ScalePopup selection = null!;

        public enum SlotState
        {
            EMPTY,
            OCCUPIED,

            /// <summary>Past the end of the view.</summary>
            HIDDEN,
        }

        /// <summary>Its place in the bag, which in a filtered view is not its place on the screen.</summary>
        public int LoadedIndex => Bag.BagIndex(trueIndex);

        /// <summary>How many of its stack are picked, and its place among the picks; else (0, -1).</summary>
        public (int Count, int Position) Selected =>
            state == SlotState.OCCUPIED
            && Bag.promptReturn.FindIndex(pick => pick.Place == LoadedIndex) is >= 0 and var at
                ? (Bag.promptReturn[at].Count, at)
                : (0, -1);

        private InventoryMenu Bag => (InventoryMenu)menu;

        private int PickedCount => Bag.prompt ? Selected.Count : 0;

        public override void Init(int i, TrelvinMenu<MenuSlot, ItemInventorySlot> menu, Box instance)
        {
            base.Init(i, menu, instance);
            var parts = instance.Get<BagPlace>()!;
            (button, selection, dot, slotRaycast) = (parts.button, parts.selection, parts.dot, parts.touchArea);
            inventoryIcon = Bag.itemIcon.Spawn(Bag.iconsTransform);
            var badge = Bag.quantityTemplate.Spawn(Bag.quantitiesTransform);
            (quantityTransform, quantityBacking, quantityText) = (badge.Box, badge.quantityBacking, badge.value);

            (button.longPressTimeMultiplier, button.dragoffUI) = (LiftRate, true);
            (button.scrollRect, button.Target) = (Bag.scrollRect, dot);
            button.Clicked += OnClick;
            button.duringLongPress += ScaleDot;
            button.onLongPress += Lift;
            button.onDragOff += Lift;
        }

        public override void Load(ItemInventorySlot item, int i)
        {
            base.Load(item, i);
            optionObject.Name = $"Slot {i}";
            (swapping, slotOffset, queueMoveIcon) = (false, 0, Bag.dragging ? 0 : UpdatesUntilSnap);
            var greyed = Bag.prompt && !item.IsEmpty && Bag.CannotBePicked(item);
            button.Enabled = slotRaycast.Enabled = !greyed;
            inventoryIcon.Alpha = IsDragOrigin ? 0 : greyed ? GreyedAlpha : 1;
            if (item.IsEmpty)
                Empty(immediate: Bag.dragging);
            else
                (state, inventoryIcon.Sprite) = (SlotState.OCCUPIED, item.GetItem()?.Icon);
            ShowPick();
        }

        public override void Hide() => Hidden(immediate: true);

        public void Empty(bool immediate) => Clear(SlotState.EMPTY, immediate);

        public void Hidden(bool immediate)
        {
            button.Enabled = slotRaycast.Enabled = false;
            Clear(SlotState.HIDDEN, immediate);
        }

        /// <summary>Opens the item's card, unless the press was meant as a drag.</summary>
        public void View()
        {
            if (state != SlotState.OCCUPIED || TrelvinManager.tapTimer >= GameData.Instance.tapThreshold
                || Vector2.Distance(Input.Pointer, button.pointerPos) > TapSlop)
                return;
            if (Bag.dragging)
                Bag.EndDrag();
            Viewer.Instance.View(loadedItem);
            // Using a thing may use it up, or swap it for another.
            if (Viewer.Instance.use.Entity.Active)
                Viewer.Instance.use.Clicked += Bag.RefreshInv;
        }

        public void Select()
        {
            if (state != SlotState.OCCUPIED)
                return;
            var counted = Bag.multiplePrompt && loadedItem.quantity > 1;
            var count = Selected.Count;
            Bag.SetPick(LoadedIndex, count <= 0 ? 1 : counted ? count : 0);
            if (counted)
                Bag.quantitySelector.EditSlot(this);
            else
                Bag.quantitySelector.Dismiss();
        }

        /// <returns>How many are picked now.</returns>
        public int SelectAdd() => PickMore(1);

        /// <inheritdoc cref="SelectAdd"/>
        public int SelectSubtract() => PickMore(-1);

        /// <summary>Makes the mark, the colours and the badge match the picks.</summary>
        public void ShowPick()
        {
            var picked = PickedCount > 0;
            if (picked != selection.AbsVisible)
                (picked ? (Action)selection.Open : selection.Close)();
            dot.Color = quantityBacking.Color = picked ? Bag.selectedColor : Bag.normalColor;
            if (state == SlotState.OCCUPIED)
                LoadQuantity(loadedItem);
        }

        public void LoadQuantity(ItemInventorySlot slot)
        {
            var countable = slot is { IsEmpty: false, quantity: > 1 } && slot.GetItem() is { Infinite: false };
            quantity = PickedCount > 0
                ? new Quantity(countable && Bag.multiplePrompt, $"{PickedCount}/{slot.quantity}")
                : new Quantity(countable, slot.quantity > MostShown ? $"{MostShown}+" : $"{slot.quantity}");
            quantityText.Text = quantity.quantityValue;
        }

        /// <summary>Shows one less than the bag holds, for the piece that the player has in hand.</summary>
        public void SoftLower()
        {
            if (loadedItem.quantity > 1)
                LoadQuantity(new ItemInventorySlot(loadedItem.invType, loadedItem.ID, loadedItem.quantity - 1));
            else
                Empty(immediate: true);
        }

        private void OnClick()
        {
            if (Bag.prompt)
                Select();
            else
                View();
        }

        private void Lift()
        {
            if (!Bag.prompt && button.IsInteractable)
                Bag.Drag(trueIndex);
        }

        private int PickMore(int more)
        {
            if (state == SlotState.OCCUPIED)
                Bag.SetPick(LoadedIndex, Math.Clamp(Selected.Count + more, 0, loadedItem.quantity));
            return Selected.Count;
        }

        private void Clear(SlotState cleared, bool immediate)
        {
            (state, swapping, quantity) = (cleared, false, new Quantity(false, ""));
            selection.CloseImmediate();
            if (immediate)
                Resize(1);
        }

        /// <summary>What the badge says, and whether it shows.</summary>
        public readonly record struct Quantity(bool showQuantity, string quantityValue);
    }
}
