/// <summary>Builds the bag screen: a tray above the menu bar, with its tabs rising from behind it.</summary>
public static class InventoryView
{
    private const int Columns = 5;
    private const int Rows = 2;
    private const float PageButtonWidth = 76;
    private const float Margin = 20;
    private const float AboveMenuBar = 250;

    private static readonly Vector2 Cell = new(168, 168);
    private static readonly Vector2 Page = Cell * new Vector2(Columns, Rows);
    /// <summary>
    /// A page is 5 × 168 by 2 × 168, or 840 by 336, which makes the tray 992 by 376. The extra 76
    /// at either side is where the page buttons stand.
    /// </summary>
    private static readonly Vector2 Tray = Page + 2 * new Vector2(PageButtonWidth, Margin);
    private static readonly Color DotColor = Palette.Paper.Darker(0.05f);

    public static InventoryPopup Build(Box parent)
    {
        var root = parent.PopupRoot("Bag screen");
        var panel = root.Child("Bag panel").Anchored(Anchor.Bottom, new Vector2(0, AboveMenuBar), Tray)
            .With(new FitToScreen { width = Tray.X + 2 * Margin });
        var tabs = BagTabsView.Build(panel);
        // Siblings are drawn in the order they are added. The tabs and the tail's shadow therefore
        // come before the tray, which covers their inner parts, and the tail comes after it, to
        // lie over the tray's lower edge.
        var tailDrop = Tail(panel, "Tail drop", Style.Drop, sink: 10);
        var tray = panel.Child("Tray").Stretch().Card();
        var tail = Tail(panel, "Tail", Palette.Cream, sink: 0);
        var menu = BuildMenu(panel, tray, tabs);
        // It stands on the root, halfway up the strip below the panel, which is free because the
        // menu bar is closed during a prompt.
        var confirm = root.Child("Confirm").Between(Anchor.Bottom, Anchor.Bottom).Sized(320, 112)
            .At(0, AboveMenuBar / 2);

        var popup = root.Add(new InventoryPopup
        {
            panel = panel,
            menu = menu,
            pointer = tail,
            pointerO = tailDrop,
            fullBagTitle = StringT.Of("Your bag is full"),
            fullBagDesc = StringT.Of("Put something down at home, or sell it. Dawn has bigger bags."),
            confirmPrompt = Popping(confirm, new ScalePopup()),
            focusable = true,
            slideTransition = UIPopup.SlideTransition.SlideUp,
            transitionDistance = 70,
            transitionInSpeed = 3,
            transitionOutSpeed = 6,
            immediateOpenActions = true,
            immediateCloseActions = true,
            openEvent = () => AudioData.PlayClip(Sfx.BagOpen),
            closeEvent = () => AudioData.PlayClip(Sfx.BagClose),
        });
        // Done only clears menu.prompt. Closing the bag and bringing back the menu bar are left to
        // the popup's _RunPrompt.
        confirm.PillButton(StringT.Of("Done"), Palette.Pine, popup.ConfirmPrompt);
        tabs.Back.Clicked += popup.BackFilter;
        // The rows were built before there was a popup to give them, so they get it here.
        foreach (var row in menu.filterGroups)
            row.invPopup = popup;
        return popup;
    }

    private static InventoryMenu BuildMenu(Box panel, Box tray, BagTabsView.Tabs tabs)
    {
        var pages = panel.Child("Pages").Centered(Page.X, Page.Y)
            .ScrollView(new SnappingScrollRect { xSnapOffset = Page.X, stoppedDragging = true }, Axis.Horizontal);
        // The buttons hang on the tray and not in the scrolled content, so they stay put while the
        // pages move.
        pages.buttonPrev = PageButton(tray, "Previous page", Edge.Left, "back", pages.PrevPage);
        pages.buttonRight = PageButton(tray, "Next page", Edge.Right, "next", pages.NextPage);
        var content = pages.Content.Row(align: Anchor.Left).Fit(width: true, height: false);
        var counter = BuildQuantitySelector(panel);
        counter.tabs = tabs.Strip;
        var emptyNote = tray.Child("Empty note").Stretch(new Insets(PageButtonWidth, 0)).Hidden();
        emptyNote.Body(StringT.Of("Nothing of this kind in your bag"), color: Palette.Walnut);
        // It belongs to the panel and is added after the pages, so the dragged icon lies over them
        // and does not scroll along.
        var inHand = ItemIcon.On(panel.Child("In hand").Hidden());
        var inHandCount = BuildBadge();
        inHand.Entity.AddChild(inHandCount.Entity);

        // Members are set in the order written, and some add a child to the content as they go:
        // first the two buffers, then Icons, then Counts. Moving those lines changes the order of
        // the siblings, and the counts would no longer lie above the icons.
        return new InventoryMenu
        {
            content = content,
            contentBufferFront = content.Child("Pages before").Sized(0, 0),
            contentBufferBack = content.Child("Pages after").Sized(0, 0),
            numPerPage = Columns * Rows,
            pageTemplate = new Template<Host.GridGroup>(BuildPage),
            optionTemplate = new Template<BagPlace>(BuildPlace),
            scrollRect = pages,
            iconsTransform = Layer(content, "Icons"),
            quantitiesTransform = Layer(content, "Counts"),
            itemIcon = new Template<ItemIcon>(() => ItemIcon.On(new Box("Icon").Sized(0, 0))),
            quantityTemplate = new Template<CountBadge>(BuildBadge),
            draggable = inHand,
            draggableDir = inHand.Entity.Child("Arrow").Centered(80, 80).Glyph("next", Palette.Carrot),
            draggedQuantity = inHandCount,
            tabs = tabs.Strip,
            backButton = tabs.Back,
            screenInput = panel.Add(new Fader()),
            selectedFilter = tabs.Rows[0],
            filterGroups = tabs.Rows,
            selectedColor = Palette.Honey,
            normalColor = DotColor,
            quantitySelector = counter,
            emptyNote = emptyNote,
        };
    }

    /// <summary>
    /// InventoryPopup keeps moving the outer box, sideways to the bag button and up or down between
    /// 10 and 35, so the sink is put on the inner shape, where it is not overwritten. A square of
    /// 64 on its corner reaches about 45 below its centre, before rounding: some 35 stick out of
    /// the panel at height 10, and 10 at height 35.
    /// </summary>
    private static Box Tail(Box panel, string name, Color color, float sink)
    {
        var tail = panel.Child(name).Between(Anchor.Bottom, Anchor.Bottom);
        var diamond = tail.Child("Shape").Centered(64, 64).At(0, -sink);
        diamond.With(new Panel { Color = color, Radius = 12, Hittable = false }).Rotation = 45;
        return tail;
    }

    private static Button PageButton(Box tray, string name, Edge side, string glyph, Action turn)
    {
        var box = tray.Child(name).Docked(side, PageButtonWidth);
        box.Tag = InventoryMenu.ButtonTag;
        var button = box.Button(turn);
        button.Target = box.Child("Arrow").Centered(60, 60).Glyph(glyph, Palette.Walnut);
        return button;
    }

    /// <summary>It scrolls with the pages, and takes no room among them.</summary>
    private static Box Layer(Box content, string name) =>
        content.Child(name).IgnoreLayout().Anchored(Anchor.Left, default, default);

    /// <summary>
    /// Five cells of 168 fill the width of 840 exactly. The same constants give the menu's
    /// numPerPage, so the two stay in step.
    /// </summary>
    private static Host.GridGroup BuildPage() =>
        new Box("Page").Sized(Page.X, Page.Y).Grid(Cell, columns: Columns).Get<Host.GridGroup>()!;

    private static BagPlace BuildPlace()
    {
        var place = new Box("Slot").Sized(Cell.X, Cell.Y);
        var selection = place.Child("Selection").Centered(152, 152).Pill(Palette.Pine);
        selection.Child("Face").Stretch(8).Pill(Palette.Honey);
        var dot = place.Child("Dot").Centered(0, 0).Pill(DotColor);
        var touchArea = place.Child("SlotRaycast").Stretch();
        touchArea.Tag = InventoryMenu.SlotTag;
        return place.Add(new BagPlace
        {
            button = place.Add(new ButtonX()),
            selection = Popping(selection, new ScalePopup()),
            dot = dot.Get<Panel>()!,
            touchArea = touchArea.Add(new HitArea()),
        });
    }

    private static CountBadge BuildBadge()
    {
        var badge = new Box("Count");
        var backing = badge.Child("Quantity").Anchored(Anchor.BottomRight, new Vector2(26, -24), new Vector2(56));
        var value = backing.Badge(color: DotColor);
        (value.Color, value.FontSize) = (Palette.Ink, 36);
        // Badge returns the label, so the panel that it put on the backing is fetched separately.
        return badge.Add(new CountBadge { quantityBacking = backing.Get<Panel>()!, value = value });
    }

    private static QuantitySelector BuildQuantitySelector(Box panel)
    {
        var root = panel.Child("Quantity selector");
        // Buttons 84 wide, set 98 to either side, span 56 to 140. That is inside the pill's
        // half-width of 150 and clear of the count, which ends at 50.
        var pill = root.Child("Pill").Centered(300, 104).At(0, 122).Card(Palette.Pine, Panel.Round);
        // The root is what scales, and the pill hangs 122 above it, so the pill grows out of that
        // point and not from its own middle.
        var selector = Popping(root, new QuantitySelector
        {
            subtract = Stepper(pill.Child("Fewer").At(-98, 0), "minus"),
            add = Stepper(pill.Child("More").At(98, 0), "plus"),
            quantity = pill.Child("Count").Centered(100, 80).Heading("", 48, Palette.Cream),
            pill = pill,
        });
        selector.subtract.Clicked += selector.Subtract;
        selector.add.Clicked += selector.Add;
        return selector;
    }

    private static AccelButton Stepper(Box box, string glyph)
    {
        box.Sized(84, 84).Well(Palette.Cream, Panel.Round).Child("Icon").Stretch(16).Glyph(glyph, Palette.Pine);
        return box.Add(new AccelButton());
    }

    /// <summary>
    /// The box starts at scale zero so that it is not seen before its first opening. The curve and
    /// speeds set here replace any that the caller gave in the initialiser, and the component is
    /// added last so that it has them from the start.
    /// </summary>
    private static T Popping<T>(Box box, T popup) where T : ScalePopup
    {
        box.LocalScale = Vector2.Zero;
        (popup.scaleCurve, popup.useSecondaryCurve) = (Curve.Overshoot, true);
        (popup.transitionInSpeed, popup.transitionOutSpeed) = (5, 8);
        return box.Add(popup);
    }
}
