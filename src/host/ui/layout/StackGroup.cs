/*
 * Lays children out in two ways: along its direction they follow one another and share the room,
 * and across it each is fitted on its own. Both ways, and Measure, rest on ExtentOf, which settles
 * what a child asks for, and so they agree on sizes. Arrange runs for one axis at a time and
 * writes only that axis of the children.
 */
namespace Host;

/// <summary>Lines its children up in a row from the left, or in a column from the top.</summary>
public class StackGroup(Axis direction) : LayoutGroup
{
    public Axis Direction => direction;
    public float Spacing { get; set => Relayout(ref field, value); }

    /// <summary>Whether children get the width they ask for. One that asks for nothing keeps its own.</summary>
    public bool ControlWidth { get; set => Relayout(ref field, value); }

    public bool ControlHeight { get; set => Relayout(ref field, value); }

    /// <summary>Whether every child takes a share of the spare width.</summary>
    public bool ExpandWidth { get; set => Relayout(ref field, value); }

    public bool ExpandHeight { get; set => Relayout(ref field, value); }

    public override Extent Measure(Axis axis)
    {
        var (min, preferred, _) = Total(Members(), axis);
        var padding = Padding.Total.Along(axis);
        return new Extent(min + padding, preferred + padding);
    }

    protected internal override void Arrange(Axis axis)
    {
        if (axis == direction)
            ArrangeAlong(Members(), axis);
        else
            ArrangeAcross(Members(), axis);
    }

    private void ArrangeAlong(List<Box> members, Axis axis)
    {
        var total = Total(members, axis);
        var spare = Room(axis) - total.Preferred;
        // Where the room lies between the least and the preferred total. With totals of 40 and 120
        // and a room of 100 it is 0.75, so a child asking for 20 to 60 gets 50.
        var comfort = Maths.InverseLerp(total.Min, total.Preferred, Room(axis));
        var perShare = spare > 0 && total.Flexible > 0 ? spare / total.Flexible : 0;
        // Alignment matters here only if no child is flexible, since flexible ones use up the
        // spare room.
        var start = spare > 0 && total.Flexible == 0 ? Lead(axis, spare) : 0;
        foreach (var child in members)
        {
            var extent = ExtentOf(child, axis);
            var cell = Maths.Lerp(extent.Min, extent.Preferred, comfort) + extent.Flexible * perShare;
            // A child whose size is not controlled keeps it, and is aligned within its cell, which
            // may be larger when children expand.
            var size = Controls(axis) ? cell : extent.Preferred;
            Place(child, axis, start + Lead(axis, cell - size), size);
            start += cell + Spacing;
        }
    }

    private void ArrangeAcross(List<Box> members, Axis axis)
    {
        var room = Room(axis);
        foreach (var child in members)
        {
            var extent = ExtentOf(child, axis);
            var wanted = Controls(axis) && extent.Flexible > 0 ? room : Math.Min(room, extent.Preferred);
            // The minimum wins even over the room, so a child may overflow; the negative spare
            // then goes through the alignment too.
            var size = Math.Max(extent.Min, wanted);
            Place(child, axis, Lead(axis, room - size), size);
        }
    }

    private Extent Total(List<Box> members, Axis axis)
    {
        var gaps = axis == direction ? Spacing * Math.Max(0, members.Count - 1) : 0;
        var total = new Vector3(gaps, gaps, 0);
        foreach (var child in members)
        {
            var (min, preferred, flexible) = ExtentOf(child, axis);
            var extent = new Vector3(min, preferred, flexible);
            // Along the direction the requests add up with the gaps; across it the largest one
            // decides.
            total = axis == direction ? total + extent : Vector3.Max(total, extent);
        }
        return new Extent(total.X, total.Y, total.Z);
    }

    private Extent ExtentOf(Box child, Axis axis)
    {
        var expands = axis == Axis.Horizontal ? ExpandWidth : ExpandHeight;
        var extent = Controls(axis) ? Layout.Measure(child, axis) : default;
        // The child's own size serves as both minimum and preferred, so a tight room cannot
        // squeeze it. A controlled child that asks for zero, such as an image without a sprite,
        // does get zero; only one with nothing to ask by keeps its size.
        if (!Controls(axis) || !expands && extent == default && !AsksForSize(child, axis))
            extent = new Extent(child.Size.Along(axis), child.Size.Along(axis));
        return expands ? extent with { Flexible = Math.Max(1, extent.Flexible) } : extent;
    }

    private static bool AsksForSize(Box child, Axis axis) =>
        child.Get<ILayoutSource>() != null
        || child.Get<LayoutElement>() is { } element
        && (axis == Axis.Horizontal ? element.PreferredWidth : element.PreferredHeight) != null;

    private bool Controls(Axis axis) => axis == Axis.Horizontal ? ControlWidth : ControlHeight;
}
