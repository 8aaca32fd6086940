/*
 * Lays out an icon and a label within a given box, both for the caption of a dropdown and for the
 * rows of its list, which call Show again whenever their option changes.
 */
namespace Host;

/// <summary>Shows one option in a box: its icon, if it has one, and its text.</summary>
internal sealed class DropdownRow
{
    private const float Padding = 20;
    private const float IconMargin = 8;

    private readonly Image icon;

    public DropdownRow(Box box, Label label)
    {
        (Box, Label) = (box, label);
        (label.Align, label.Wrap) = (TextAlign.Left, false);
        icon = box.Child("Icon").Add(new Image { Hittable = false });
        box.Child("Text").Stretch().Add(label);
    }

    public Box Box { get; }
    public Label Label { get; }

    public void Show(DropdownOption option)
    {
        var side = option.Icon == null ? 0 : Box.Height - 2 * IconMargin;
        icon.Sprite = option.Icon;
        icon.Box.Anchored(Anchor.Left, new Vector2(Padding, 0), new Vector2(side));
        // A default option, as the caption gets when there are none, has null text.
        Label.Text = option.Text ?? "";
        // In a box 60 high the icon is 44 wide, so the text starts at 84; without an icon, at 20.
        Label.Margin = new Insets(option.Icon == null ? Padding : side + 2 * Padding, 0, Padding, 0);
    }
}
