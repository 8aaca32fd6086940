/*
 * Builds the popup of a Dropdown under the dropdown's own box and recycles a few rows over a
 * content box as tall as all the options. Open lays out the canvas, a hit area around it, the card
 * and the rows, then ties Refill to the scroll view. Each row knows only its slot; IndexIn turns
 * that into an option index from the first visible one, both when refilling and when a row is
 * clicked.
 */
namespace Host;

/// <summary>The open list of a dropdown. It has only as many rows as show, and refills them as it scrolls.</summary>
internal sealed class DropdownList(Dropdown owner, Box content, float rowHeight) : Widget
{
    private const int MostRows = 8;
    private const float ChosenAlpha = 0.12f;

    private readonly List<(DropdownRow Row, Panel Highlight)> rows = [];
    /// <summary>
    /// Below any real index, so that the first Refill is not skipped as unchanged.
    /// </summary>
    private int first = -1;

    public static DropdownList Open(Dropdown owner, Label style)
    {
        var root = owner.Box.Child("List").Stretch()
            .With(new Canvas { Layer = SortLayer.Overlay, Order = int.MaxValue });
        root.Child("Outside").With(new HitArea { HitPadding = float.MaxValue / 4 }).Button(owner.Close);

        var (count, height) = (owner.Options.Count, owner.Box.Height);
        var view = AddCard(root, owner, Math.Min(count, MostRows) * height).ScrollView();
        view.Content.Height = count * height;
        // Opens with the chosen option about midway, within the ends: of 20 options with 10
        // chosen, it starts at row 6, and at row 12 at the most.
        view.Content.At(0, Math.Clamp(owner.Value - MostRows / 2, 0, Math.Max(0, count - MostRows)) * height);

        var list = new DropdownList(owner, view.Content, height);
        // One row more than fits, as a view scrolled by part of a row shows pieces of nine.
        for (var slot = 0; slot < Math.Min(count, MostRows + 1); slot++)
            list.AddRow(slot, style);
        view.Scrolled += _ => list.Refill();
        // Scrolled is raised only once the content moves, so the first filling is done here.
        list.Refill();
        return root.Add(list);
    }

    /// <summary>Below the dropdown, and moved up as far as it must be to stay on the screen.</summary>
    private static Box AddCard(Box root, Dropdown owner, float height)
    {
        var face = owner.Box.Get<Panel>();
        var card = root.Child("Card").Docked(Edge.Bottom, height, -height).With(new Panel
        {
            Color = face?.Color ?? Color.White,
            Radius = Math.Min(face?.Radius ?? 0, owner.Box.Height / 2),
            Shadow = Color.Black.WithAlpha(0.25f),
            ShadowBlur = 16,
        });
        card.Position2D += new Vector2(0, Math.Max(0, UI.View.Y - card.WorldBounds.Y));

        return card.Clipped();
    }

    private void AddRow(int slot, Label style)
    {
        var box = content.Child("Option").Docked(Edge.Top, rowHeight);
        var highlight = box.Add(new Panel { Color = style.Color });
        box.Button(() => Choose(IndexIn(slot)));
        var label = new Label { Color = style.Color, FontSize = style.FontSize, MinFontSize = style.MinFontSize };
        rows.Add((new DropdownRow(box, label), highlight));
    }

    /// <summary>A row keeps its option for as long as that is in view.</summary>
    private int IndexIn(int slot) => first + (slot - first % rows.Count + rows.Count) % rows.Count;

    private void Refill()
    {
        // Dragging past an end gives positions outside the content; the clamp keeps every slot on
        // an existing option.
        var top = Math.Clamp((int)(content.AnchoredPosition.Y / rowHeight), 0, owner.Options.Count - rows.Count);
        if (top == first)
            return;
        first = top;
        for (var slot = 0; slot < rows.Count; slot++)
        {
            var (row, highlight) = rows[slot];
            // With nine rows, going from first 9 to 10 changes only slot 0, from option 9 to 18;
            // the others keep theirs.
            var index = IndexIn(slot);
            row.Box.At(0, -index * rowHeight);
            row.Show(owner.Options[index]);
            highlight.Alpha = index == owner.Value ? ChosenAlpha : 0;
        }
    }

    private void Choose(int index)
    {
        owner.Close();
        // Picking the option already chosen only closes the list, as Value then raises nothing.
        owner.Value = index;
    }
}
