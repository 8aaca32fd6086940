/// <summary>Builds the board's popup: notices pinned under a little roof. It fits the narrowest screen.</summary>
public static class BountyBoardView
{
    /// <summary>
    /// Also the number of fish wanted each day, as a roll makes one record for each row.
    /// </summary>
    private const int Rows = 4;
    private const float Width = 770;
    /// <summary>
    /// Leaves 40 on either side of the board, of which its border takes 20.
    /// </summary>
    private const float RowWidth = 690;
    private const float RowHeight = 164;
    private const float RowGap = 18;
    private const float RoofHeight = 130;
    private const float PicturesHeight = 390;
    private const float PictureScale = 0.83f;

    /// <summary>The middle of a row's button, where the stamp comes down.</summary>
    private static readonly Vector2 StampPoint = new(0.85f, 0.5f);

    /// <param name="world">Where the stamp, which is made of sprites, is kept.</param>
    public static BountyBoard Build(Box parent, Entity world)
    {
        var root = parent.PopupRoot("Bounties");
        // The roof is centred on the top edge, so half of its 130 covers the board. The upper
        // padding is therefore 65 + 36 = 101, which leaves two gaps between the roof and the first
        // row.
        var board = root.Child("Board").Centered(Width, 0).At(0, -30)
            .Column(RowGap, new Insets(0, RoofHeight / 2 + 2 * RowGap, 0, 2 * RowGap)).Fit()
            .With(new Panel { Color = Palette.Wood, Radius = 44, BorderWidth = 20, BorderColor = Palette.Walnut });
        // Built before the pictures, because the column stacks its children in order and the
        // notices belong on top.
        Bounty[] rows = [.. Enumerable.Range(0, Rows).Select(_ => BuildRow(board))];

        var pictures = board.Child("Pictures").Sized(RowWidth, PicturesHeight);
        var popup = root.Add(new BountyBoard
        {
            bounties = rows,
            revid = Pinned(pictures, "Comic", -140, 1.5f),
            currentEvent = Pinned(pictures, "Poster", 212, -3),
            stamp = BuildStamp(world),
            slideTransition = UIPopup.SlideTransition.SlideUp,
            transitionDistance = 80,
            transitionInSpeed = 4,
            transitionOutSpeed = 5,
            focusable = true,
        });
        // Scaled by 0.83 the comic takes up about 415 by 365, which fits the 390 kept for the
        // pictures.
        popup.revid.Box.Sized(500, 440);
        // Comes after the popup has been made, since the roof's close button calls it.
        BuildRoof(board, popup);
        return popup;
    }

    private static void BuildRoof(Box board, BountyBoard popup)
    {
        // Kept out of the column, which would otherwise stack it below the pictures. It is 36
        // wider than the board and so juts out 18 on each side.
        var roof = board.Child("Roof").IgnoreLayout()
            .Anchored(Anchor.Top, new(0, RoofHeight / 2), new(Width + 36, RoofHeight))
            .Card(Palette.Berry.Darker(0.15f));
        // The inset of 130 keeps the title clear of the close button, which takes up 20 + 92 = 112
        // at the right end.
        roof.Child("Title").Stretch(new Insets(130, 0)).Heading(StringT.Of("Fish Wanted"), 64, Palette.Cream);
        roof.Child("Close board").Anchored(Anchor.Right, new(-20, 2), new(92))
            .RoundButton("close", Palette.Berry, popup.SafeClose);
    }

    private static Bounty BuildRow(Box board)
    {
        // The pivot decides what counts as the row's position, and the stamp goes to that
        // position. At 0.85 of 690 it lies about 586 from the left, in the middle of the button;
        // with another pivot the stamp would land elsewhere.
        var row = board.Child("Bounty").Sized(RowWidth, RowHeight).Pivoted(StampPoint).Card(radius: 22);
        row.Child("Pin").Anchored(Anchor.TopLeft, new(10, -10), new(22)).Pill(Palette.Berry);
        var bounty = row.Add(new Bounty
        {
            fishImage = row.Child("Fish").Anchored(Anchor.Left, new(26, 0), new(128))
                .Add(new Image { Hittable = false }),
            fishName = Line(row, "Name", 34, 38, Palette.Ink),
            fishPrice = Line(row, "Reward", -42, 44, Palette.Walnut.Darker(0.25f)),
            bountyButton = row.Child("Claim").Between(StampPoint, StampPoint).Sized(176, 96)
                .PillButton(StringT.Of("Claim"), Palette.Pine),
            claimImage = row.Child("Claimed").Between(StampPoint, StampPoint).Sized(190, 190).Hidden()
                .Picture(Assets.Sprite("bounties/mark")),
        });
        bounty.bountyButton.Caption().Box.Stretch(new Insets(14, 6));
        bounty.bountyButton.DisabledTint = Color.White.WithAlpha(0.2f);
        // Wired after the initialiser, because the handler needs the finished bounty.
        bounty.bountyButton.Clicked += bounty.Claim;
        return bounty;
    }

    private static Label Line(Box row, string name, float y, float size, Color color)
    {
        // Starts at 170, past the picture that ends at 26 + 128 = 154, and ends at 492, just short
        // of the button, whose left edge is at about 498.
        var label = row.Child(name).Anchored(Anchor.Left, new(170, y), new(322, 92))
            .Heading("", size, color, TextAlign.Left);
        label.LineSpacing = 0.85f;
        return label;
    }

    private static Image Pinned(Box pictures, string name, float x, float tilt)
    {
        var picture = pictures.Child(name).At(x, 0);
        (picture.Rotation, picture.LocalScale) = (tilt, new Vector2(PictureScale));
        return picture.Add(new Image { Hittable = false });
    }

    private static Stamp BuildStamp(Entity world)
    {
        var root = world.AddChild("Stamp");
        // Stays hidden until an animation turns it on.
        root.Active = false;
        var sparks = new ParticleBurst { Sprite = Assets.Sprite("ui/sparkle"), Color = Palette.Honey, Reach = 1.3f };
        return new Stamp
        {
            stampTransform = root,
            shadow = Over(new SpriteRenderer { Sprite = Assets.Sprite("bounties/stamp-shadow") }, "Shadow", 1),
            stampParticles = Over(sparks, "Sparks", 2),
            stamp = Over(new SpriteRenderer(), "Handle", 3),
            stampAnim = Assets.Frames("bounties/stamp"),
        };

        // The popup's canvas has the order Place, so adding 1 to 3 draws the stamp above it: the
        // shadow lowest, then the sparks, then the handle.
        T Over<T>(T renderer, string name, int order) where T : Renderer
        {
            (renderer.Layer, renderer.Order) = (SortLayer.UI, CanvasOrder.Place + order);
            return root.AddChild(name).Add(renderer);
        }
    }
}
