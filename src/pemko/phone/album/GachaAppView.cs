/// <summary>Builds the album's pages and its viewer.</summary>
public static class GachaAppView
{
    private const float CellSize = 116;
    /// <summary>
    /// Leaves 123 - 116 = 7 units between neighbouring cells.
    /// </summary>
    private const float CellPitch = 123;
    private const float RowPitch = 140;
    private const int Columns = 5;
    private const float PageHeight = 860;

    public static GachaApp Build(Box holder)
    {
        var screen = PhoneParts.AppScreen(holder, "Album Screen", Palette.Carrot.Lighter(0.62f), out var page);
        var pages = page.Child("Sets").Stretch().ScrollView().Content.Column(padding: new Insets(0, 12)).Fit();
        return screen.Add(new GachaApp
        {
            gachaMenu = new GachaApp.GachaMenu
            {
                content = pages,
                contentBufferFront = pages.Spacer("Earlier"),
                contentBufferBack = pages.Spacer("Later"),
                optionTemplate = PhoneParts.Entry("Set", 691, PageHeight, BuildPage),
                viewer = BuildViewer(page),
            },
        });
    }

    private static Panel BuildPage(Box set)
    {
        var sheet = set.Child("Sheet").Stretch(12);
        sheet.Card(Palette.Cream, 44);
        // GachaSetView.Init asks for a single Image under the page to use as the logo, and each
        // cell holds an Image too, so the logo is built ahead of the cells.
        sheet.Child("Logo").Anchored(Anchor.Top, new Vector2(0, -20), new Vector2(520, 208)).Picture(null);
        for (var i = 0; i < GachaApp.PrizesPerPage; i++)
        {
            // The rarest prize stands apart, at the end of the last row.
            var column = i == GachaApp.PrizesPerPage - 1 ? Columns - 1 : i % Columns;
            // Columns count from the middle one, so x runs from -2 * 123 = -246 to 246, and i /
            // Columns is a whole-number division that gives the row. The last prize, i = 18, takes
            // column 4 of row 3 and lands at (246, -676), which leaves column 3 of that row empty.
            var at = new Vector2((column - Columns / 2) * CellPitch, -256 - i / Columns * RowPitch);
            BuildCell(sheet.Child("Cell").Anchored(Anchor.Top, at, new Vector2(CellSize)));
        }
        return set.Add(new Panel { Color = Color.Clear });
    }

    private static void BuildCell(Box cell)
    {
        cell.Add(new Panel { Color = Palette.Paper, Radius = 30 });
        var icon = cell.Child("Figure").Stretch(4).Picture(null);
        // The button's target is the figure and not the paper behind it, so when GachaView.Load
        // disables the button of an unwon prize, only the figure fades to 0.3 alpha, on top of its
        // grey.
        var button = cell.Button();
        (button.Target, button.DisabledTint) = (icon, Color.White.WithAlpha(0.3f));

        var star = cell.Child("Golden").Anchored(Anchor.BottomRight, new Vector2(8, -14), new Vector2(52));
        var disc = star.Card(Palette.Cream, Panel.Round).Get<Panel>()!;
        var glyph = star.Child("Star").Stretch(7).Glyph("star", Palette.Honey.Darker(0.15f));
        // Both colours switch outright as the motion starts, and only the star's angle is eased,
        // from 72 degrees towards 0. That is a fifth of a turn, so a five-pointed star looks the
        // same at either end.
        Motion Turn(Color face, Color mark) => new(0.25f, t =>
        {
            (disc.Color, glyph.Color) = (face, mark);
            glyph.Box.Rotation = 72 * (1 - Tween.Ease(t));
        });
        star.Add(new Animator()
            .When(AnimatedToggle.Toggled, true, Turn(Palette.Honey.Darker(0.15f), Palette.Cream))
            .When(AnimatedToggle.Toggled, false, Turn(Palette.Cream, Palette.Honey.Darker(0.15f))));
        var view = cell.Add(
            new GachaApp.GachaView { button = button, effect = icon, toggle = star.Add(new AnimatedToggle()) });
        // Carries the player's own flips to the icon. GachaView.Load avoids this path by setting
        // the toggle without notifying.
        view.toggle.Changed += view.SetBSkin;
    }

    private static GachaViewer BuildViewer(Box page)
    {
        // The negative inset lets the shade reach past the page by the height of the bar.
        var root = page.Child("Figure Viewer").Stretch(new Insets(0, 0, 0, -PhoneParts.BarHeight))
            .With(new Fader()).With(new Panel { Color = Palette.Ink.WithAlpha(0.45f) });
        var card = root.Child("Card").Sized(PhoneParts.ListWidth - 30, 920).At(0, 50);
        card.Card(Palette.Cream, 52);
        card.Child("Rays").Sized(560, 560).At(0, 190).Art("gacha/rays", Palette.Honey.WithAlpha(0.55f));
        var viewer = root.Add(new GachaViewer
        {
            gachaArt = card.Child("Art").Sized(420, 420).At(0, 200).Picture(null),
            nameText = card.Child("Name").Sized(550, 80).At(0, -80).Text(size: 52),
            descText = card.Child("Description").Sized(530, 170).At(0, -210).Text(),
            transitionInSpeed = 6,
            transitionOutSpeed = 6,
        });
        // Added after the viewer because the button needs its SafeClose.
        card.Child("Close Figure").Anchored(Anchor.Bottom, new Vector2(0, 40), new Vector2(300, 96))
            .PillButton(StringT.Of("Back"), Palette.Carrot.Darker(0.25f), viewer.SafeClose);
        return viewer;
    }
}
