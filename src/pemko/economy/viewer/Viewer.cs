/*
 * Fills one shared card from a plain item, a shop's display or an inventory slot. The overloads
 * for the display and the slot both go through the general one, which resets the style and the
 * buttons, opens the popup and writes the details; they then change what differs, so their own
 * steps must follow that call. The price comes from cachedItem and currentQuantity, which are
 * therefore set before anything else. OnCreate publishes the card as Instance, through which a
 * shop's slot opens it when tapped.
 */
using Trelvin.Menu;

/// <summary>The card of one catalogue entry, from which it can be bought or used.</summary>
public sealed class Viewer : UIPopup
{
    /// <summary>A smaller discount lowers the price without being announced.</summary>
    private const float LeastShownDiscount = 0.01f;

    public static Viewer Instance = null!;

    public required IconMenu furnitureSymbols;
    public required ItemIcon icon;
    public required Label itemName;
    public required Label itemDescription;
    public required Label itemPrice;
    public required Button buy;
    public required Button use;

    /// <summary>The close button and the shade behind the card, which a loading card does without.</summary>
    public required Entity[] dialogParts;

    public required Entity discountTab;
    public required Label discountText;
    public required Entity quantityBubble;
    public required Label quantityText;
    public Clip? openSFX;
    public Clip? closeSFX;
    public required ViewerStyle defaultStyle;

    /// <summary>For trying a design out.</summary>
    public ViewerStyle testStyle = new();

    public required Graphic[] backing;
    public required Graphic[] borders;
    public required Graphic[] innerBackings;
    public required Image innerBorder;

    /// <summary>Its parent is shown only for a designer who has a mark.</summary>
    public required Image brand;

    public BaseItem? cachedItem;
    public int currentQuantity = 1;

    /// <summary>The price of what is shown, before any discount.</summary>
    public int Cost => (cachedItem?.price ?? 0) * currentQuantity;

    /// <param name="loadingScreen">Shows it as something to read, without any button.</param>
    public void View(BaseItem item, int quantity, bool loadingScreen)
    {
        (cachedItem, currentQuantity) = (item, quantity);
        // The card is reused, and an entry without a designer applies no style of its own, so the
        // look of the last designer's piece would stay without this reset.
        UseDefaultStyle();
        Open();
        // Everything optional starts hidden, and Offer turns on just the buttons that suit this
        // view.
        buy.Entity.Active = use.Entity.Active = discountTab.Active = false;
        foreach (var part in dialogParts)
            part.Active = !loadingScreen;
        if (!loadingScreen && item is IOpenItemLogic { Openable: true } openable)
            Offer(use, () => openable.Open(0));

        (itemName.Text, itemDescription.Text) = (item.name.Get, item.description.Get);
        icon.Sprite = item.Icon;
        icon.Box.LocalScale = new Vector2(icon.Magnification);
        SetPrice();
        ShowFurnitureDetails(item as FurnitureItem);
        // A single piece gets no bubble; it appears from 2 upwards.
        quantityBubble.Active = quantity > 1;
        quantityText.SetNumber(quantity);
    }

    /// <summary>
    /// Expects a stocked display, since its item is used without a check.
    /// </summary>
    public void View(IShopObject shopObject)
    {
        View(shopObject.Item!, shopObject.Quantity, false);
        // The general view offers this button for an openable item, which must not be opened
        // before it is bought.
        use.Entity.Active = false;
        Offer(buy, () => shopObject.Buy());
        discountTab.Active = shopObject.Discount >= LeastShownDiscount;
        if (discountTab.Active)
        {
            // The discount is a fraction: 0.25 is shown as -25%, beside the reduced price and the
            // full one struck through.
            discountText.SetNumber(Maths.RoundToInt(shopObject.Discount * 100), "-{0}%");
            itemPrice.Text = $"{shopObject.Price()} <color=grey><s>{Cost}</s></color>";
        }
        else
        {
            itemPrice.SetNumber(shopObject.Price());
        }
    }

    public void View(ItemInventorySlot slot)
    {
        // The count is fixed at 1 whatever the slot holds, so the price is that of one piece and
        // no bubble appears.
        View(slot.GetItem()!, 1, false);
        LoadSlot();
    }

    public void LoadSlot() => buy.Entity.Active = false;

    public void SetPrice() => itemPrice.SetNumber(Cost);

    public void ApplyViewerStyle(ViewerStyle style)
    {
        Paint(backing, style.backingColor);
        Paint(borders, style.borderColor);
        Paint(innerBackings, style.innerColor);
        // Switching the parent rather than the image also hides the plate that the mark sits on.
        brand.Entity.Parent!.Active = style.brand != null;
        brand.Sprite = style.brand;
        // A style without a border of its own borrows the default one, whereas a missing mark
        // stays missing.
        innerBorder.Sprite = style.innerBorder ?? defaultStyle.innerBorder;
        itemName.Color = itemDescription.Color = style.textColor;
    }

    public void UseDefaultStyle() => ApplyViewerStyle(defaultStyle);

    public void UseTestStyle() => ApplyViewerStyle(testStyle);

    /// <summary>Does nothing: the use button is wired afresh for each item.</summary>
    public void Use() { }

    public override void OpenActions()
    {
        base.OpenActions();
        openSFX.PlaySFX();
    }

    public override void CloseActions()
    {
        base.CloseActions();
        closeSFX.PlaySFX();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    private static void Paint(Graphic[] parts, Color color)
    {
        foreach (var part in parts)
            part.Color = color;
    }

    private void Offer(Button button, Action action)
    {
        button.Entity.Active = true;
        // The button serves one item after another. Without clearing, a click would also run the
        // actions of items shown before. Listeners added elsewhere are lost here too, so whatever
        // a click should do has to pass through this method.
        button.ClearListeners();
        button.Clicked += action;
        button.Clicked += Close;
    }

    private void ShowFurnitureDetails(FurnitureItem? entry)
    {
        furnitureSymbols.content.Active = entry != null;
        if (entry == null)
            return;
        furnitureSymbols.CreateMenu(entry.Piece.FurnIcons);
        // Designers are numbered from 1, and 0 means none: designer 3 is found at index 2. This
        // runs after the default style has been applied and so overrides it.
        if (entry.designer > 0)
            ApplyViewerStyle(GameData.Instance.designers[entry.designer - 1].viewerStyle);
    }

    /// <summary>The colours and ornaments of the card.</summary>
    public sealed class ViewerStyle
    {
        public Color backingColor = Palette.Cream;
        public Color innerColor = Palette.Paper;
        public Color borderColor = Palette.Wood;
        public Color textColor = Palette.Ink;
        public Sprite? innerBorder;

        /// <summary>The designer's mark.</summary>
        public Sprite? brand;
    }
}
