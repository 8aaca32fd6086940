/*
 * Derives a column count, then the block's span and each cell's place from the child's index.
 * Measure and Arrange share these sums, so they agree. Without a fixed count, columns follow the
 * box's current width, so widths must settle before heights.
 */
namespace Host;

/// <summary>Puts its children into equal cells, row by row from the top left.</summary>
public class GridGroup : LayoutGroup
{
    private const float Slack = 0.01f;

    public Vector2 CellSize { get; set => Relayout(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Relayout(ref field, value); }

    /// <summary>Zero for as many as fit.</summary>
    public int Columns { get; set => Relayout(ref field, value); }

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// The added spacing makes up for the last column having none after it: (320 + 10) / 110 gives
    /// 3. Slack keeps rounding from losing a column.
    /// </summary>
    private int ColumnCount =>
        Columns > 0 ? Columns : Math.Max(1, (int)((Room(Axis.Horizontal) + Spacing.X + Slack) / Pitch.X));

    public override Extent Measure(Axis axis)
    {
        var size = (Span(Members().Count) + Padding.Total).Along(axis);
        return new Extent(axis == Axis.Horizontal && Columns == 0 ? 0 : size, size);
    }

    protected internal override void Arrange(Axis axis)
    {
        var members = Members();
        var lead = Lead(axis, Room(axis) - Span(members.Count).Along(axis));
        for (var i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, ColumnCount);
            Place(members[i], axis, lead + (new Vector2(column, row) * Pitch).Along(axis), CellSize.Along(axis));
        }
    }

    private Vector2 Span(int count)
    {
        // Rows round up: 7 children in 3 columns take 3.
        var cells = new Vector2(ColumnCount, (count + ColumnCount - 1) / ColumnCount);
        return Vector2.Max(cells * Pitch - Spacing, Vector2.Zero);
    }
}
