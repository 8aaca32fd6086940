/// <summary>Builds the little phone that lies on its menu-bar button.</summary>
public static class PhoneButtonView
{
    /// <param name="button">A <see cref="Style.Disc"/>, whose picture becomes the skin.</param>
    public static PhoneButton Build(Button button, Box anchor)
    {
        var skin = button.Icon();
        skin.Color = Color.White;
        var screen = skin.Box.Stretch(10).Child("Screen").Between(new Vector2(0.345f, 0.325f), new Vector2(0.655f, 0.8f));
        button.Clicked += () => UIController.Instance.phone.Open();
        return button.Box.Add(new PhoneButton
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
