/// <summary>Builds the popup on which new pictures are dealt.</summary>
public static class DiaryView
{
    private const float PictureSize = 620;
    private const float Border = 36;
    private const float TurnedWidth = 920;
    /// <summary>
    /// The border runs along the top and both sides, and a strip of 150 below the picture holds the
    /// date: 620 + 2 × 36 = 692 wide, 620 + 36 + 150 = 806 high.
    /// </summary>
    private static readonly Vector2 PrintSize = new(PictureSize + 2 * Border, PictureSize + Border + 150);

    public static DiaryPopup Build(Box parent)
    {
        var root = parent.PopupRoot("Diary").With(new HitArea());
        var template = PhoneParts.Entry("Diary Picture", PrintSize.X, PrintSize.Y, BuildDisplay);
        // The popup starts with one display already spawned and keeps the template, from which
        // further prints can be made.
        return root.Add(new DiaryPopup
        {
            displayTemplate = template,
            diaryDisplays = [template.Spawn(root)],
            transitionInSpeed = 4,
            transitionOutSpeed = 3,
        });
    }

    private static DiaryDisplay BuildDisplay(Box display)
    {
        // The shadow is a sibling made before the print, so it lies behind it and does not follow
        // when the print alone is moved or turned.
        var shadow = display.Child("Shadow").Stretch()
            .Add(new Panel { Color = Palette.Ink, Radius = 20, Shadow = Palette.Ink, ShadowOffset = default });
        var print = display.Child("Print").Stretch();
        print.Card(Palette.Cream, 20);
        var picture = print.Child("Picture").Anchored(Anchor.Top, new Vector2(0, -Border), new Vector2(PictureSize))
            .Picture(null);
        print.Child("Tape").Anchored(Anchor.Top, new Vector2(0, 44), new Vector2(260, 96)).Art("phone/tape");
        // Fitting 920 rather than the print's own 692 leaves room for the corners of a tilted
        // print.
        display.Add(new FitToScreen { width = TurnedWidth });
        return display.Add(new DiaryDisplay
        {
            group = display.Add(new Fader { Alpha = 0 }),
            diaryTransform = print,
            diary = picture,
            shadow = shadow,
            diaryDate = print.Child("Date").Docked(Edge.Bottom, 150, margin: Border).Text(size: 56),
        });
    }
}
