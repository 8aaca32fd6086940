public sealed partial class InventoryMenu
{
    // How a place's dot, icon and badge grow, shrink and glide.
    public sealed partial class MenuSlot
    {
        public const float animSpeed = 12;

        private const float EmptyDot = 32;
        private const float OccupiedDot = 100;
        private const float HoveredDot = 128;
        private const float PressSwell = 0.4f;

        /// <summary>Counted down to 1, by when the page has been laid out.</summary>
        private const int UpdatesUntilSnap = 2;

        /// <summary>Where the icon was as a drag ended, and how large.</summary>
        public Vector2 cacheIconPos;

        public Vector2 cacheIconScale;

        /// <summary>Its icon is shrinking to make way for another, so its dot stays large.</summary>
        public bool swapping;

        /// <summary>While a move is previewed, it stands in for the place that many further on.</summary>
        public int slotOffset;

        /// <summary>A press is swelling the dot in this frame.</summary>
        public bool scaling;

        public int queueMoveIcon;
        public bool dontSnapSize;

        public bool hovered => Bag.dragging && Bag.newInvSlot == trueIndex;

        private bool IsDragOrigin => Bag.dragging && Bag.draggedInvSlot == trueIndex;

        /// <summary>The place whose stack is shown on this dot.</summary>
        private MenuSlot Source => Bag.Loaded(trueIndex + slotOffset) ?? this;

        private SlotState ShownState =>
            slotOffset != 0 ? Source.state : hovered ? SlotState.OCCUPIED : IsDragOrigin ? SlotState.EMPTY : state;

        /// <summary>The place on whose dot this stack is shown; none if it is in hand or off the page.</summary>
        private MenuSlot? Host =>
            !Bag.dragging ? this
            : StandIn(1) ?? StandIn(-1) ?? (slotOffset != 0 || hovered || IsDragOrigin ? null : this);

        private float DotSize => hovered ? HoveredDot : ShownState switch
        {
            SlotState.OCCUPIED => OccupiedDot,
            SlotState.EMPTY => swapping ? OccupiedDot : EmptyDot,
            _ => 0,
        };

        public void OptionUpdate()
        {
            selection.UIUpdate();
            if (queueMoveIcon > 0 && --queueMoveIcon == 1)
                SnapIcon();
            var weight = animSpeed * Time.Delta;
            if (!scaling)
                dot.Entity.LocalScale = Maths.Lerp(dot.Entity.LocalScale, Vector2.One, weight);
            scaling = false;
            Resize(weight);
            MoveIcon(Bag.scrollRect.moving ? 1 : weight);
        }

        public void ScaleDot(float scale) =>
            (dot.Entity.LocalScale, scaling) = (new Vector2(1 + PressSwell * scale), true);

        /// <summary>Puts the icon on its dot, and everything at its full size.</summary>
        public void SnapIcon()
        {
            selection.UIUpdate();
            MoveIcon(1);
            if (!dontSnapSize)
                Resize(1);
            dontSnapSize = false;
        }

        /// <summary>Lets sizes ease through the next snap.</summary>
        public void BreakQueue() => dontSnapSize = true;

        public void SetOffset(int i) => slotOffset = Bag.Loaded(trueIndex + i) != null ? i : 0;

        public void CacheIconTransform() =>
            (cacheIconPos, cacheIconScale) = (Source.inventoryIcon.Box.AnchoredPosition, Source.inventoryIcon.Box.Size);

        /// <summary>Takes over from the icon that was shown here in the preview.</summary>
        public void SyncIcon()
        {
            (inventoryIcon.Box.AnchoredPosition, inventoryIcon.Alpha) = (cacheIconPos, 1);
            inventoryIcon.Box.Size = state == SlotState.OCCUPIED ? cacheIconScale : default;
        }

        /// <summary>Takes over from the icon that was in hand.</summary>
        public void Catch(ItemIcon dropped)
        {
            inventoryIcon.Entity.Position2D = dropped.Entity.Position2D;
            inventoryIcon.Box.Size = new Vector2(inventoryIcon.FullSize);
        }

        /// <summary>Begins to shrink away, unless it shows that stack's icon already.</summary>
        /// <param name="coming">None past the end of the coming view.</param>
        /// <returns>Whether its icon stays.</returns>
        public bool MakeWayFor(ItemInventorySlot? coming)
        {
            if (coming is { IsEmpty: false } && state == SlotState.OCCUPIED
                && coming.GetItem()?.Icon == inventoryIcon.Sprite)
                return true;
            if (coming == null)
                Hidden(immediate: false);
            else
                Empty(immediate: false);
            swapping = coming is { IsEmpty: false };
            return false;
        }

        /// <param name="grown">Whether its icon is there from the start, or grows in.</param>
        public void EnterView(bool grown)
        {
            Resize(1);
            if (!grown)
                (inventoryIcon.Box.Size, quantityTransform.LocalScale) = (default, default);
            BreakQueue();
        }

        private MenuSlot? StandIn(int side) =>
            Bag.Loaded(trueIndex + side) is { } neighbour && neighbour.slotOffset == -side ? neighbour : null;

        private void Resize(float weight)
        {
            var shown = state == SlotState.OCCUPIED && Host != null;
            var (icon, count) = (inventoryIcon.Box, quantityTransform);
            dot.Box.Size = Maths.Lerp(dot.Box.Size, new Vector2(DotSize), weight);
            icon.Size = Maths.Lerp(icon.Size, new Vector2(shown ? inventoryIcon.FullSize : 0), weight);
            var countScale = shown && quantity.showQuantity ? Vector2.One : Vector2.Zero;
            count.LocalScale = Maths.Lerp(count.LocalScale, countScale, weight);
        }

        private void MoveIcon(float weight)
        {
            var icon = inventoryIcon.Box;
            var target = Bag.iconsTransform.ToLocal((Host ?? this).dot.Entity.Position2D);
            icon.AnchoredPosition = Maths.Lerp(icon.AnchoredPosition, target, weight);
            quantityTransform.AnchoredPosition = icon.AnchoredPosition;
        }
    }
}
