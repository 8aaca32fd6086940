/*
 * Edits the look held in PhoneSave.Current. A slider or swatch writes its value there and then
 * calls Apply, which makes the phone reload the look, redraws the preview and saves the game.
 * OpenActions goes the other way and fills the menus and sliders from the current settings. The
 * pattern swatches are drawn in the chosen colour, so picking a colour also refreshes the pattern
 * menu.
 */
using Trelvin.Menu;

/// <summary>Sets the phone's colours, its pattern and how fast that drifts, and how far the phone tilts.</summary>
public sealed class OptionsApp : AppPopup
{
    /// <summary>
    /// The sliders count in notches, and these factors turn them into stored values: tilt 7 is kept
    /// as 14, and scroll 10 as 0.1.
    /// </summary>
    private const int TiltPerNotch = 2;
    private const float ScrollPerNotch = 0.01f;

    /// <summary>A preview of the pattern's drift.</summary>
    public required FixTileRawImage bgPattern;
    public required BgPattern[] patterns;
    public required BgColor[] colors;
    public required PatternMenu patternMenu;
    public required ColorMenu colorMenu;
    public required Slider tiltSlider;
    public required Slider scrollX;
    public required Slider scrollY;
    public required Entity debugItems;
    public required DebugOptionsApp.NPCMenu npcMenu;

    public override bool locked => Tutorial.TutorialInProgress;

    private static Phone Phone => UIController.Instance.phone;

    private static PhoneSave Look => PhoneSave.Current;

    public override void OpenActions()
    {
        base.OpenActions();
        // This has to come before the menus are created, because loading a pattern's row reads the
        // colours through optionsApp.
        patternMenu.optionsApp = colorMenu.optionsApp = this;
        patternMenu.CreateMenu(patterns);
        colorMenu.CreateMenu(colors);
        // Filling in the sliders must not raise Changed, or merely opening the app would apply and
        // save the settings three times over.
        tiltSlider.SetWithoutNotify(Phone.tiltFactor / TiltPerNotch);
        scrollX.SetWithoutNotify(Look.bgScrollX / ScrollPerNotch);
        scrollY.SetWithoutNotify(Look.bgScrollY / ScrollPerNotch);
        ShowPreview();
        debugItems.Active = OptionsPopup.DebugMode;
        if (OptionsPopup.DebugMode)
            npcMenu.CreateMenu(ActivityData.Instance.npcs);
    }

    public void SetTiltFactor(float value)
    {
        // Tilt is cut down to a whole notch before it is scaled, so 7.9 becomes 7 and is stored as
        // 14. The scroll speeds below keep their fractions.
        Look.tiltFactor = Maths.FloorToInt(value) * TiltPerNotch;
        Apply();
    }

    public void SetScrollX(float value)
    {
        Look.bgScrollX = value * ScrollPerNotch;
        Apply();
    }

    public void SetScrollY(float value)
    {
        Look.bgScrollY = value * ScrollPerNotch;
        Apply();
    }

    private void Apply()
    {
        // The new value must already be in Look, since the phone reads it back from there.
        Phone.LoadPhoneSave();
        ShowPreview();
        PemkoSave.Save();
    }

    private void ShowPreview()
    {
        // The saved IDs are plain positions in these arrays, so reordering the entries changes
        // what an existing save shows, and an ID past the end throws.
        bgPattern.SetTexture(patterns[Look.bgPatternID].texture);
        bgPattern.Color = colors[Look.bgColorID].color2;
        bgPattern.scrollSpeed = Look.ScrollSpeed;
    }

    /// <summary>A seamless white picture for the home screen.</summary>
    public sealed class BgPattern
    {
        public Condition[] conditions = [];
        public required Sprite texture;
    }

    /// <summary>The colour of the home screen, and that of its pattern.</summary>
    public sealed class BgColor
    {
        public Condition[] conditions = [];
        public required Color color;
        public required Color color2;
    }

    /// <summary>The colours to choose from.</summary>
    public sealed class ColorMenu : TrelvinMenu<ColorMenu.ColorOption, BgColor>
    {
        public OptionsApp optionsApp = null!;

        /// <summary>One pair of colours.</summary>
        public sealed class ColorOption : MenuOption<ColorOption, BgColor>
        {
            private Swatch swatch = null!;

            public override void Init(int i, TrelvinMenu<ColorOption, BgColor> menu, Box instance)
            {
                base.Init(i, menu, instance);
                instance.Name = $"Colour {i}";
                swatch = instance.Get<Swatch>()!;
                swatch.toggle.Changed += Toggled;
            }

            public override void Load(BgColor entry, int i)
            {
                base.Load(entry, i);
                swatch.Show(entry, chosen: i == Look.bgColorID);
            }

            public void Toggled(bool isOn)
            {
                // The toggles share a group, so a new choice also switches the old one off.
                // Ignoring that event leaves one save for each choice.
                if (!isOn)
                    return;
                var app = ((ColorMenu)menu).optionsApp;
                Look.bgColorID = trueIndex;
                // The pattern swatches take their colours from Look.bgColorID, so they are
                // reloaded only after it has been set.
                app.patternMenu.RefreshMenu();
                app.Apply();
            }
        }
    }

    /// <summary>The patterns to choose from, in the chosen colours.</summary>
    public sealed class PatternMenu : TrelvinMenu<PatternMenu.PatternOption, BgPattern>
    {
        public OptionsApp optionsApp = null!;

        /// <summary>One pattern.</summary>
        public sealed class PatternOption : MenuOption<PatternOption, BgPattern>
        {
            private Swatch swatch = null!;

            private OptionsApp App => ((PatternMenu)menu).optionsApp;

            public override void Init(int i, TrelvinMenu<PatternOption, BgPattern> menu, Box instance)
            {
                base.Init(i, menu, instance);
                instance.Name = $"Pattern {i}";
                swatch = instance.Get<Swatch>()!;
                swatch.toggle.Changed += Toggled;
            }

            /// <summary>
            /// The accent is cast to FixTileRawImage, so this menu needs a template whose accent is
            /// one; a plain Panel, as the colour swatches have, would throw.
            /// </summary>
            public override void Load(BgPattern entry, int i)
            {
                base.Load(entry, i);
                ((FixTileRawImage)swatch.accent).SetTexture(entry.texture);
                swatch.Show(App.colors[Look.bgColorID], chosen: i == Look.bgPatternID);
            }

            public void Toggled(bool isOn)
            {
                if (!isOn)
                    return;
                Look.bgPatternID = trueIndex;
                // The colour swatches show no pattern, so unlike a change of colour this needs no
                // refresh of the other menu.
                App.Apply();
            }
        }
    }
}
