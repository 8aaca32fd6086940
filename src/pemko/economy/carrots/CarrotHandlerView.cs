/// <summary>Builds the carrot counter: a carrot, and a pill that unrolls from behind it.</summary>
public static class CarrotHandlerView
{
    private const float Height = 96;
    private const float NumberInset = 108;
    /// <summary>From the number to where the pill's round end begins to curve in.</summary>
    private const float EndGap = 16;

    /// <summary>
    /// Half the height, 48, and the gap make 64. With the inset the pill is 172 wider than its
    /// number, so a number 90 wide opens it to 262.
    /// </summary>
    private const float EndPadding = Height / 2 + EndGap;

    private static readonly Vector2 Corner = new(40, -50);

    public static CarrotHandler Build(Box parent)
    {
        var root = parent.PopupRoot("Carrots").Anchored(Anchor.TopLeft, Corner, new Vector2(Height));
        // Starts disabled. The handler's UIUpdate enables it while a count runs and no transition
        // is visible.
        var raised = root.Add(new Canvas { Layer = SortLayer.Overlay, Order = CanvasOrder.Count, Enabled = false });
        root.Child("Disc").Stretch().Card(radius: Panel.Round);
        // Starts with no width; the handler widens it as its amountMask, and the mask inside
        // stretches along.
        var pill = root.Child("Pill").Docked(Edge.Left, 0).Card(radius: Panel.Round);
        // The label has its own width of 400, so a growing pill uncovers the number and does not
        // squeeze it.
        var amount = pill.Child("Mask").Stretch().Clipped()
            .Child("Amount").Docked(Edge.Left, 400, NumberInset).Heading("", align: TextAlign.Left);
        amount.Wrap = false;
        var carrot = root.Child("Carrot").Centered(84, 84).At(10, 4).With(new Image(Assets.Sprite("ui/carrot")));

        // Hangs from the pill and not from the mask, or the clipping would cut it off.
        var change = pill.Child("Change").Anchored(Anchor.BottomLeft, new Vector2(NumberInset, -72), new(300, 64))
            .Heading("", 46, align: TextAlign.Left);
        (change.Shadow, change.ShadowOffset, change.Alpha) = (Palette.Cream, new Vector2(0, -3), 0);

        // The alpha curve is read in seconds of the count: full from 0.1 to 0.8, and gone at 1,
        // when the count ends.
        return root.Add(new CarrotHandler
        {
            raised = raised,
            amountMask = pill,
            amount = amount,
            amountChange = change,
            carrotIcon = carrot.QuietButton(),
            amountRevealCurve = Curve.Overshoot,
            changeAlphaCurve = new Curve((0, 0), (0.1f, 1), (0.8f, 1), (1, 0)),
            revealOffset = NumberInset + EndPadding,
            notEnoughCarrots = new InfoPopup.Info
            {
                title = StringT.Of("Not enough carrots"),
                description = StringT.Of("Harvest the field, or sell a fish or two, and come back."),
                artIcon = Assets.Sprite("ui/carrot"),
            },
            cachedPosition = Corner,
            slideTransition = UIPopup.SlideTransition.SlideRight,
            transitionDistance = 60,
            transitionInSpeed = 2.5f,
            transitionOutSpeed = 3,
        });
    }
}
