/// <summary>Builds the map, with a badge for every place.</summary>
public static class MapAppView
{
    /// <summary>
    /// LocationButton.Tag looks the label up by this name and takes it to be there, so measuring a
    /// place's span fails if the child is named otherwise.
    /// </summary>
    public const string TagName = "Tag";

    private const float BadgeSize = 150;

    public static MapApp Build(Box holder)
    {
        var screen = PhoneParts.AppScreen(holder, "Map Screen", Palette.Teal, out var page);
        // The sea runs on under the bar.
        page.Size = PhoneApp.WindowSize;
        var scroll = page.ScrollView(Axis.Horizontal);
        var map = scroll.Content.Art("places/map");
        // One factor fits both picture and pins to the page's height: a picture 2000 high on a
        // page of 1000 gives 0.5, and a pin at 300 lands at 150.
        var scale = page.Height / map.Sprite!.Size.Y;
        var content = scroll.Content.Centered(map.Sprite.Size.X * scale, page.Height);
        // The badges are made before the marker, so the marker is drawn over them.
        MapApp.LocationButton[] places = [.. PhoneData.Instance.map.Select(pin => BuildPlace(content, pin, scale))];
        return screen.Add(new MapApp
        {
            mapGroup = content.Add(new Fader()),
            content = content,
            mapScroll = scroll,
            locationButtons = places,
            pemko = content.Child("Marker").Sized(120, 140).Pivoted(new Vector2(0.5f, -0.36f)).Art("phone/marker"),
        });
    }

    private static MapApp.LocationButton BuildPlace(Box content, PhoneData.MapPin pin, float scale)
    {
        var badge = content.Child($"Go {pin.Location}").Sized(BadgeSize, BadgeSize)
            .At(pin.At.X * scale, pin.At.Y * scale);
        badge.Add(new Image(pin.Icon) { Shadow = Style.Drop });
        // The width starts at 0 and grows to fit the name, which is why MapApp.Span measures the
        // tag as well as the badge.
        var tag = badge.Child(TagName).Sized(0, 56).At(0, -104).Row(padding: new Insets(22, 0), fill: true)
            .Fit(width: true, height: false);
        tag.Card(Palette.Cream, Panel.Round);
        tag.Child("Name").Text(LocationHandler.Instance.GetSublocation(pin.Location).displayName.Get).Wrap = false;
        var button = badge.Button();
        // MapApp disables the button of the place where Pemko is, and a white tint keeps that
        // badge from looking greyed out.
        button.DisabledTint = Color.White;
        return new MapApp.LocationButton(button, pin.Location);
    }
}
