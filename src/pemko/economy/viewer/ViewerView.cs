/*
 * Builds the card as a tree of boxes under the given parent, then adds the Viewer and hands it the
 * parts that it will fill, recolour or switch. A column stacks the stage, the name, the
 * description and the row with price and buttons in the order in which they are created; the face
 * and the close button opt out of it. The stage carries the icon, the badges and the symbols, each
 * anchored to its own spot. Closing is wired last, since the handlers belong to the finished
 * viewer.
 */
using Trelvin.Menu;

/// <summary>Builds the item viewer's card.</summary>
public static class ViewerView
{
    private const float Rim = 12;
    private const float IconSize = 270;

    public static Viewer Build(Box parent)
    {
        var blocker = parent.Blocker("Viewer blocker");
        // The shade has to be the root's first child, because dialogParts picks it out as
        // Children[0]; adding anything before it would make a loading card hide the wrong part.
        var root = parent.PopupRoot("Viewer").Dimmed();
        var card = root.Child("Viewer card").Centered(Style.NarrowWidth - 20, 0).At(0, 90).Fit()
            .Column(spacing: 18, padding: new Insets(44, 44, 44, 48), fill: true).Card(radius: 60);
        // Inset by the rim on each side, so a 12 wide edge of the card stays visible as its
        // border. The radius shrinks by as much, from 60 to 48, which keeps the two curves
        // parallel.
        var face = card.Child("Face").IgnoreLayout().Stretch(Rim).Well(radius: 60 - Rim);

        var stage = card.Child("Stage").Prefer(height: 430).Well();
        var innerBorder = stage.Child("Inner border").Stretch(10).Picture(null);
        var icon = ItemIcon.On(stage.Child("Icon").Centered(IconSize, IconSize));
        // This is only the plate. The mark becomes its child further down, and the viewer shows or
        // hides the plate as the parent of the mark.
        var brand = stage.Child("Brand").Anchored(Anchor.TopLeft, new Vector2(34, -34), new Vector2(104))
            .Pill(Palette.Cream);
        var count = stage.Child("Quantity").Anchored(Anchor.BottomRight, new Vector2(-36, 36), new Vector2(84));
        var symbols = stage.Child("Symbols").Anchored(Anchor.Bottom, new Vector2(0, -14), new Vector2(0, 68))
            .Row(14, new Insets(24, 0)).Fit(width: true, height: false).Pill(Palette.Walnut);

        var name = card.Child("Name").Prefer(height: 84).Heading("");
        var description = card.Child("Description").Prefer(height: 160).Body("", 38);
        var deal = card.Child("Deal").Prefer(height: 104).Row(36, fill: true);
        var price = BuildPrice(deal);
        var buy = deal.Child("Buy").Prefer(width: 250).PillButton(StringT.Of("Buy"), Palette.Pine);
        var use = deal.Child("Use").Prefer(width: 250).PillButton(StringT.Of("Use"), Palette.Pine);
        var discount = stage.Child("Discount").Anchored(Anchor.TopRight, new Vector2(-44, -50), new Vector2(84));
        discount.Rotation = -8;
        var close = card.Child("Close viewer").IgnoreLayout().CloseButton();

        var viewer = root.Add(new Viewer
        {
            furnitureSymbols = new IconMenu { content = symbols, optionTemplate = new Template<Image>(BuildSymbol) },
            icon = icon,
            itemName = name,
            itemDescription = description,
            itemPrice = price,
            buy = buy,
            use = use,
            dialogParts = [close.Entity, root.Children[0]],
            discountTab = discount,
            discountText = discount.Badge(),
            quantityBubble = count,
            quantityText = count.Badge(color: Palette.Pine),
            openSFX = Assets.Sounds.Find("sfx/bag-open"),
            closeSFX = Assets.Sounds.Find("sfx/bag-close"),
            defaultStyle = new Viewer.ViewerStyle { innerBorder = Assets.Sprite("viewer/stitches") },
            backing = [face.Get<Panel>()!],
            borders = [card.Get<Panel>()!, innerBorder],
            innerBackings = [stage.Get<Panel>()!],
            innerBorder = innerBorder,
            brand = brand.Child("Mark").Stretch(10).Picture(null),
            blocker = blocker,
            focusable = true,
            slideTransition = UIPopup.SlideTransition.SlideUp,
            transitionDistance = 90,
            transitionInSpeed = 5,
            transitionOutSpeed = 6,
        });
        close.Clicked += viewer.SafeClose;
        // A tap beside the card closes it just as the close button does.
        blocker.Box().QuietButton(viewer.SafeClose);
        return viewer;
    }

    private static Label BuildPrice(Box row)
    {
        var tag = row.Child("Price").Row(10, fill: true);
        tag.Child("Carrot").Prefer(width: 68).Picture(Assets.Sprite("ui/carrot"));
        var price = tag.Child("Amount").Heading("");
        // A discounted price holds two amounts, the new one and the old one struck through, which
        // have to stay on one line.
        price.Wrap = false;
        return price;
    }

    /// <summary>
    /// Used as the factory of the menu's template, so it must return a new box on each call. The
    /// picture starts without a sprite.
    /// </summary>
    private static Image BuildSymbol() => new Box("Symbol").Sized(48, 48).Picture(null, Palette.Cream);
}
