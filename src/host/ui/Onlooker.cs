namespace Host;

/// <summary>What a person in front of the screen could read and press right now; for tools and tests.</summary>
public static class Onlooker
{
    private const float LeastReadableAlpha = 0.5f;

    /// <summary>Fractions of a rectangle at which a press is tried, the middle first.</summary>
    private static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    /// <summary>
    /// The labels that show some text, each with the screen rectangle of what shows. They may be covered.
    /// </summary>
    public static List<(Label Label, Rect Area)> VisibleLabels(this UserInterface ui) =>
    [
        .. ui.Root.GetAll<Label>()
            .Where(label => label is { Running: true, Reveal: > 0, Characters.Length: > 0 } && IsOpaque(label))
            .Select(label => (Label: label, Area: VisiblePart(ui, label, label.TextRect)))
            .Where(seen => !seen.Area.IsEmpty
                && Mask.Admits(seen.Label, ui.ScreenToWorld(seen.Area.Center))),
    ];

    /// <summary>The objects that would take a press, each with a screen point at which nothing covers it.</summary>
    public static List<(Box Box, Vector2 Point)> Pressables(this UserInterface ui) =>
    [
        .. from handler in ui.Root.GetAll<IPressHandler>()
           where handler is Component { Running: true, Entity: Box } and not Control { IsInteractable: false }
           let box = (Box)((Component)handler).Entity
           let point = ui.PointToPress(box)
           where point != null
           select (box, point.Value),
    ];

    /// <summary>A screen point at which a press reaches the object, if there is one.</summary>
    public static Vector2? PointToPress(this UserInterface ui, Entity target)
    {
        var receiver = Handlers.Nearest<IPressHandler>(target);
        foreach (var graphic in target.GetAll<Graphic>().Where(graphic => graphic.Running))
        {
            var area = VisiblePart(ui, graphic, graphic.Box.Rect);
            if (area.IsEmpty)
                continue;
            foreach (var point in Probes.SelectMany(y => Probes.Select(x => area.Min + area.Size * new Vector2(x, y))))
                if (ui.TopHitAt(point)?.Entity is { } hit && Handlers.Nearest<IPressHandler>(hit) == receiver
                    && (receiver != null || hit.IsUnder(target)))
                    return point;
        }
        return null;
    }

    private static bool IsOpaque(Label label) =>
        Canvas.Drawing(label.Entity) is { Running: true }
        && label.Color.A * Fader.Over(label.Entity).Alpha >= LeastReadableAlpha;

    private static Rect VisiblePart(UserInterface ui, Graphic graphic, Rect local)
    {
        var area = local.Transformed(graphic.Entity.LocalToWorld).Intersection(ui.View);
        if (graphic.Masking == Masking.Inside)
            for (var mask = Mask.Around(graphic.Entity); mask != null; mask = Mask.Around(mask.Entity))
                if (mask is { Inverse: false, Shape: not MeshGraphic })
                    area = area.Intersection(mask.Box.WorldBounds);
        return ui.WorldToScreen(area);
    }
}
