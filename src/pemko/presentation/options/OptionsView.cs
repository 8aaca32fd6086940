/// <summary>Builds the settings panel.</summary>
public static partial class OptionsView
{
    private const float Width = 720;
    private const float RowHeight = 84;
    private const float IconSize = 68;

    public static OptionsPopup Build(Box parent, MenuButton optionsButton)
    {
        var root = parent.PopupRoot("Options panel").Anchored(Anchor.Bottom, new Vector2(0, 250), default);
        var body = root.Child("Body").Anchored(Anchor.Bottom, default, new Vector2(Width, 0)).Fit()
            .Column(18, padding: new Insets(44, 36), fill: true).Card();
        // A square turned by 45 degrees, so that a corner points down at the button. It hangs on
        // the root and not on the body, because OptionsPopup.LineUp slides the body sideways near
        // the screen's edge while the root stays over the button.
        var tail = root.Child("Tail").Centered(48, 48).Well(Palette.Cream, 10);
        (tail.Rotation, tail.Get<Panel>()!.Hittable) = (45, false);

        body.Child("Title").Prefer(height: 70).Heading(StringT.Of("Options"));
        var music = Setting(body, "Music", StringT.Of("Music"), "music", Palette.Berry, new Vector2(300, 56));
        var sounds = Setting(body, "Sounds", StringT.Of("Sounds"), "sound", Palette.Teal, new Vector2(300, 56));
        var reminders =
            Setting(body, "Reminders", StringT.Of("Reminders"), "bell", Palette.Carrot, new Vector2(124, 68));
        var haptics = Setting(body, "Haptics", StringT.Of("Vibration"), "haptics", Palette.Dusk, new Vector2(124, 68));
        // Hidden until OpenActions, which sets it by DebugMode each time the panel opens.
        var debugItems = body.Child("Debug").Column(14, fill: true).Hidden();
        var footer = body.Child("Footer").Prefer(height: 72);

        // The paths and parents here rest on how Setting nests its boxes: the control's parent is
        // the row, which also holds Icon/Glyph, so renaming those boxes would make Find miss. The
        // haptics option is the whole row, so its icon and caption go too when the device has no
        // haptics.
        var popup = root.Add(new OptionsPopup
        {
            optionsButton = optionsButton,
            body = body,
            musicSlider = music.RoundSlider(Palette.Berry),
            sfxSlider = sounds.RoundSlider(Palette.Teal),
            musicGlyph = music.Parent!.Find("Icon/Glyph")!.Get<Image>()!,
            musicOn = Glyphs.Named("music"),
            musicOff = Glyphs.Named("music-off"),
            soundGlyph = sounds.Parent!.Find("Icon/Glyph")!.Get<Image>()!,
            soundOn = Glyphs.Named("sound"),
            soundOff = Glyphs.Named("sound-off"),
            notifToggle = reminders.Switch(),
            hapticsEnabled = haptics.Switch(),
            hapticsOption = haptics.Parent!,
            debugItems = debugItems,
            codeBox = footer.Child("Code").Docked(Edge.Left, 380).Field(StringT.Of("Enter a code").Get),
            version = footer.Child("Version").Docked(Edge.Right, 220).Body("", 36, Style.SoftInk, TextAlign.Right),
            cachedPosition = root.AnchoredPosition,
            slideTransition = UIPopup.SlideTransition.SlideUp,
            transitionDistance = 50,
            transitionInSpeed = 6,
            // A press on the panel's own button closes it, and must be over before that button could open it again.
            transitionOutSpeed = 3,
            immediateOpenActions = true,
            focusable = true,
        });
        // OpenActions fills the controls through SetWithoutNotify, so that showing the saved
        // values does not run these handlers, which would save again or start the explanation of
        // reminders.
        popup.musicSlider.Changed += popup.SetMusic;
        popup.sfxSlider.Changed += popup.SetSFX;
        popup.notifToggle.Changed += popup.SetNotif;
        popup.hapticsEnabled.Changed += popup.EnableHaptics;
        // Comes once the popup holds its boxes, since the tools go into debugItems and the
        // listener needs codeBox. If the partial method has no body, the call drops out.
        AddDebugTools(popup);
        return popup;
    }

    /// <summary>Adds a row with an icon and a caption, and returns the box for its control.</summary>
    private static Box Setting(Box body, string name, StringT caption, string glyph, Color color, Vector2 controlSize)
    {
        var row = body.Child(name + " row").Prefer(height: RowHeight);
        row.Child("Icon").Anchored(Anchor.Left, default, new Vector2(IconSize)).Pill(color)
            .Child("Glyph").Stretch(12).Glyph(glyph);
        // The insets keep the caption clear of both neighbours: 68 + 20 = 88 on the icon's side
        // and, for a slider 300 wide, 312 on the control's.
        row.Child("Caption").Stretch(new Insets(IconSize + 20, 0, controlSize.X + 12, 0))
            .Body(caption, align: TextAlign.Left);
        return row.Child(name).Anchored(Anchor.Right, default, controlSize);
    }

    /// <summary>Fills the panel's debug block, and listens to its code box.</summary>
    static partial void AddDebugTools(OptionsPopup popup);
}
