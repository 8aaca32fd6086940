/// <summary>Builds the screen cover: a colour and a pattern with a hole cut out of them, a slice, and a logo.</summary>
public static class TransitionView
{
    private const float Speed = 2;

    public static TransitionPopup Build(Box parent)
    {
        var blocker = parent.Blocker("Cover blocker");
        var root = parent.PopupRoot("Cover");
        var sheet = root.Child("Sheet").Stretch();
        var hole = sheet.Add(new UICircle { segments = 120, Hittable = false });
        // The mask is inverse, so what lies under the sheet shows only outside the circle, and a
        // larger radius opens a wider hole. 120 segments stays above the 64 that UICircle needs
        // before it reports itself as a plain disc.
        sheet.Add(new Mask { Shape = hole, ShowShape = false, Inverse = true });
        // Colour and pattern hang from the sheet so that the hole cuts them; slice and logo hang
        // from the root and stay whole.
        var colour = sheet.Child("Colour").Stretch();
        // At 0.04 repeats a second, the pattern drifts by one repeat in 25 seconds.
        return root.Add(new TransitionPopup
        {
            blocker = blocker,
            circle = hole,
            colorBacking = colour.Add(new Panel()),
            textureBacking = colour.Child("Pattern").Stretch().Hidden()
                .Add(new FixTileRawImage { scrollSpeed = new Vector2(0.04f, 0.04f), Hittable = false }),
            slice = root.Child("Slice").Docked(Edge.Bottom, 0).Add(new Rhombus { slant = 100, Hittable = false }),
            logo = root.Child("Logo").Centered(760, 320).Picture(Assets.Sprite("ui/logo"), Color.White.Clear()),
            circleCurve = new Curve((0, 0), (0.45f, 0.62f), (0.7f, 0.84f), (1, 1)),
            transitionInSpeed = Speed,
            transitionOutSpeed = 1.4f,
        });
    }
}
