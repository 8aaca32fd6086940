/*
 * Sorts a model's solids from far to near and runs their layers onto a new drawing, so that nearer
 * parts cover farther ones. Body and Backrest share that sorting, while Glow takes lit solids in
 * the order they were added. Sorting and shadow use the room's axes in Min and Max, but Corner and
 * Size stay in the model's own.
 */
namespace Art.Furnishings;

/// <summary>
/// Turns a model into its pictures: the piece itself, its light, and what hides somebody sitting on it.
/// </summary>
internal static class Renderer
{
    /// <summary>
    /// Both limits are in model units, ten to a tile.
    /// </summary>
    private const float BackrestDepth = 7;
    private const float BackrestHeight = 15;

    private static readonly Paint Lamplight = Honey.Lighter(0.35f);

    public static Drawing Body(Model model)
    {
        var drawing = new Drawing();
        if (model.Projection.View != View.Wall)
            Shadow(drawing, model);
        return Draw(drawing, FarToNear(model.Solids));
    }

    /// <summary>
    /// Sorting comes before filtering, so the parts kept have the same order as in Body. On a
    /// footprint 10 deep, a part must start at 3 or farther back and rise above 15.
    /// </summary>
    public static Drawing Backrest(Model model, bool whole) =>
        Draw(new Drawing(), FarToNear(model.Solids).Where(solid =>
            whole || solid.Corner.Y >= model.Projection.Size.Y - BackrestDepth && solid.Max.Z > BackrestHeight));

    public static Drawing Glow(Model model)
    {
        var drawing = new Drawing();
        foreach (var solid in model.Solids.Where(solid => solid.Halo > 0))
        {
            // ToPicture expects the model's axes, so the middle comes from Corner and Size; Min
            // and Max are already turned.
            var centre = model.Projection.ToPicture(solid.Corner + solid.Size / 2);
            var radius = solid.Halo * Projection.Pixels;
            drawing.Glow(centre.X, centre.Y, radius, radius, Honey.Alpha(0.5f));
            // Only the solid is faded; the bright core goes over it at full strength.
            using (drawing.Faded(0.6f))
                solid.Draw(drawing);
            drawing.Glow(centre.X, centre.Y, radius / 3, radius / 3, Lamplight.Alpha(0.85f));
        }
        return drawing;
    }

    private static Drawing Draw(Drawing drawing, IEnumerable<Solid> solids)
    {
        foreach (var solid in solids)
            solid.Draw(drawing);
        return drawing;
    }

    private static void Shadow(Drawing drawing, Model model)
    {
        // Parts without height, such as a floor picture from Flat, cast no shadow.
        var standing = model.Solids.Where(solid => solid.Size.Z > 0).ToList();
        // Aggregate without a seed throws on an empty list.
        if (standing.Count == 0)
            return;
        var spread = new Vector3(0.8f);
        var min = standing.Select(solid => solid.Min).Aggregate(Vector3.Min) - spread;
        var max = standing.Select(solid => solid.Max).Aggregate(Vector3.Max) + spread;
        var roundest = Math.Min(max.X - min.X, max.Y - min.Y) / 2;
        // The part with the largest footprint decides whether the shadow is fully rounded or has
        // corners of at most 3.
        var isRound = standing.MaxBy(solid => solid.Size.X * solid.Size.Y)!.IsRound;
        drawing.Polygon(ContactShadow, 0, Shading.Outline(min, max, 0, isRound ? roundest : Math.Min(3, roundest), 0));
    }

    /// <summary>Solids that cut into each other keep the order in which they were added.</summary>
    private static List<Solid> FarToNear(IReadOnlyList<Solid> solids)
    {
        var ordered = new List<Solid>();
        var seen = new HashSet<int>();
        for (var i = 0; i < solids.Count; i++)
            Visit(i);
        return ordered;

        void Visit(int index)
        {
            // Marking a solid on entry makes a ring of overlapping solids end instead of recursing
            // for ever.
            if (!seen.Add(index))
                return;
            var solid = solids[index];
            // Whatever must be painted first is visited first: solids that share some of the
            // picture and lie behind this one, or were added earlier when neither is behind.
            for (var i = 0; i < solids.Count; i++)
                if (solids[i].Overlaps(solid) && !solid.IsBehind(solids[i]) && (solids[i].IsBehind(solid) || i < index))
                    Visit(i);
            ordered.Add(solid);
        }
    }
}
