/// <summary>Builds the little phone that lies on its menu-bar button.</summary>
public static class PhoneButtonView
{
    public static PhoneButton Build(Box face, Box anchor)
    {
        // The controller is looked up at the tap, so the button can be built before there is one.
        var button = face.RoundButton("phone", Palette.Dusk, () => UIController.Instance.phone.Open());
        var skin = button.Icon();
        skin.Color = Color.White;
        var screen = skin.Box.Stretch(10).Child("Screen")
            .Between(new Vector2(0.345f, 0.325f), new Vector2(0.655f, 0.8f));
        // The curve tops out at 1 and then at 0.25, so the button hops 44 high, lands at 0.7 of
        // the hop, and bounces once more to 11.
        return face.Add(new PhoneButton
        {
            button = button,
            buttonAnchor = anchor,
            skin = skin,
            screen = screen.Add(new Panel { Radius = 5, Hittable = false }),
            app = screen.Child("App").Sized(44, 44).Picture(null),
            bounceCurve = new Curve((0, 0), (0.35f, 1), (0.7f, 0), (0.85f, 0.25f), (1, 0)),
            bounceHeight = 44,
        });
    }
}
