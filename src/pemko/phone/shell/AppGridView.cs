/// <summary>Builds the app icons, each with its screen.</summary>
public static class AppGridView
{
    private const float PictureSize = 148;

    /// <summary>
    /// The order of the list matters: `Phone` gives out grid places and staggers the launches by
    /// it, skipping places for locked apps.
    /// </summary>
    public static PhoneApp[] Build(Box holder)
    {
        var bar = holder.Child("Bar").Sized(PhoneApp.WindowSize.X, PhoneParts.BarHeight);
        // Moves the bar from the centre to the window's bottom edge. With a window 1000 high and a
        // bar of 100, the offset is -450, so the bar spans -500 to -400.
        bar.At(0, (PhoneParts.BarHeight - PhoneApp.WindowSize.Y) / 2);
        // All icons share this one bar.
        var icons = new Icons(holder, bar);
        return
        [
            icons.Add("Messages", StringT.Of("Messages"), Palette.Berry.Darker(0.1f), MessagesAppView.Build(holder)),
            icons.Add("Punchcard", StringT.Of("Punchcard"), Palette.Teal.Darker(0.4f), PunchcardAppView.Build(holder)),
            icons.Add("Map", StringT.Of("Map"), Palette.Pine.Darker(0.15f), MapAppView.Build(holder)),
            icons.Add("Photos", StringT.Of("Photos"), Palette.Dusk.Darker(0.1f), RerazivAppView.Build(holder)),
            icons.Add("Album", StringT.Of("Album"), Palette.Carrot.Darker(0.25f), GachaAppView.Build(holder)),
            icons.Add("Clicker", StringT.Of("Clicker"), Palette.Pine, ClickerAppView.Build(holder)),
            icons.Add("Clock", StringT.Of("Clock"), Palette.Dusk.Darker(0.85f), ClockView.Build(holder)),
            icons.Add("Fishing", StringT.Of("Fishing"), Palette.Walnut, FishingAppView.Build(holder)),
            icons.Add("Style", StringT.Of("Style"), Palette.Plum, OptionsAppView.Build(holder)),
        ];
    }

    private sealed class Icons(Box holder, Box bar)
    {
        /// <summary>
        /// `key` names the boxes and, in lower case, the folder of the picture's frames, so
        /// "Fishing" reads from `phone/apps/fishing`. Renaming a key means moving its pictures; the
        /// name the player sees is passed separately.
        /// </summary>
        public PhoneApp Add(string key, StringT name, Color color, AppPopup app)
        {
            var icon = holder.Child($"{key} Icon").Sized(PhoneApp.IconSize, PhoneApp.IconSize);
            // Puts the icon ahead of the bar and the screens among the holder's children, though
            // those were built earlier. Icons added later land before earlier ones, so their
            // sibling order is the reverse of the list.
            icon.SiblingIndex = 0;
            var shadow = icon.Child("Shadow").Stretch().At(0, -12)
                .Pill(Palette.Ink.WithAlpha(PhoneApp.ShadowAlpha)).Get<Panel>()!;
            var caption = BuildCaption(icon, name);

            var face = icon.Child($"{key} App").Sized(PhoneApp.IconSize, PhoneApp.IconSize);
            // A radius of half the size makes the face a circle.
            var window = face.Add(new Panel { Color = color, Radius = PhoneApp.IconSize / 2 });
            var button = face.Button();
            // `Phone.Open` disables the icons until they launch; white keeps the face from
            // changing colour meanwhile.
            button.DisabledTint = Color.White;
            var frames = Assets.Frames($"phone/apps/{key.ToLowerInvariant()}");
            var picture = face.Child("Picture").Sized(PictureSize, PictureSize).Picture(null);
            // Shows the first frame while the animation is idle, so each app needs at least one.
            picture.Sprite = frames[0];

            var parts = new PhoneApp.Parts(
                shadow, caption, button, window, bar, BuildTitle(face, name), picture, BuildBadge(icon),
                picture.Box.Add(new SimpleUIAnim { sprites = frames, image = picture, loop = false }));
            // The clock alone gets its own component, with hands built on the picture and sized
            // from it: 148 * 0.3 = 44.4.
            var component = icon.Add(app is ClockScreen
                ? new ClockApp(app, parts, ClockView.BuildHands(picture.Box, PictureSize * 0.3f))
                : new PhoneApp(app, parts));
            button.Clicked += component.Toggle;
            return component;
        }

        private static Fader BuildCaption(Box icon, StringT name)
        {
            var caption = icon.Child("Caption").Sized(206, 56).At(0, -142);
            // The caption's card takes no hits, so it doesn't catch taps.
            caption.Card(Palette.Cream, Panel.Round).Get<Panel>()!.Hittable = false;
            caption.Child("Name").Stretch(new Insets(14, 2)).Text(name.Get).Wrap = false;
            return caption.Add(new Fader());
        }

        /// <summary>
        /// Built on the face rather than the icon, and starts invisible with its fader at 0.
        /// </summary>
        private static Fader BuildTitle(Box face, StringT name)
        {
            var title = face.Child("Title").Stretch();
            title.Child("Name").Anchored(Anchor.Left, new Vector2(44, 0), new Vector2(250, 80))
                .Text(name.Get, 40, TextAlign.Left, Palette.Cream).Wrap = false;
            title.Child("Close").Anchored(Anchor.Right, new Vector2(-32, 0), new Vector2(60))
                .Glyph("close");
            return title.Add(new Fader { Alpha = 0 });
        }

        /// <summary>
        /// Returns the disc, not the whole badge, and gives it no fill colour here;
        /// `Phone.LoadPhoneSave` tints each icon's notification with the player's chosen colour.
        /// </summary>
        private static Panel BuildBadge(Box icon)
        {
            var badge = icon.Child("Badge").Sized(72, 72).At(70, 70);
            var disc = badge.Add(
                new Panel { Radius = Panel.Round, BorderWidth = 7, BorderColor = Palette.Cream, Hittable = false });
            badge.Child("Mark").Stretch().Text("!", 44);
            return disc;
        }
    }
}
