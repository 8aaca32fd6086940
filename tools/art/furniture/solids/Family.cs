using Pictures = System.Collections.Generic.IEnumerable<(string Name, Art.Drawing Drawing)>;

namespace Art.Furnishings;

/// <summary>A themed set of designs. Each is drawn once per colourway, as furniture/DESIGN/COLOURWAY.</summary>
internal abstract class Family : IArtSet
{
    public abstract Pictures Draw();

    /// <summary>A floor piece that looks the same after half a turn.</summary>
    protected static Pictures Plain(string design, int width, int depth, Action<Model> build, string colourways) =>
        Views(design, width, depth, build, colourways, View.Front);

    /// <summary>A floor piece with a front and a back.</summary>
    protected static Pictures Turning(string design, int width, int depth, Action<Model> build, string colourways) =>
        Views(design, width, depth, build, colourways, View.Front, View.Back);

    /// <summary>A seat whose back, seen from behind, is drawn again over whoever sits in it.</summary>
    /// <param name="back">That back alone, where it is not made of solids of its own.</param>
    protected static Pictures Seat(
        string design, int width, int depth, Action<Model> build, string colourways, Action<Model>? back = null) =>
        Turning(design, width, depth, build, colourways).Concat(Colourway.Named(colourways).Select(colourway =>
            (Name(design, $"{colourway.Name}-over"),
                Renderer.Backrest(Build(colourway, View.Back, width, depth, back ?? build), whole: back != null))));

    protected static Pictures Hanging(string design, int width, int height, Action<Model> build, string colourways) =>
        Views(design, width, height, build, colourways, View.Wall);

    /// <summary>A loose part drawn square to the viewer, in model units with y up, around its own pivot.</summary>
    protected static (string, Drawing) Part(string design, string part, Action<Drawing> draw)
    {
        var drawing = new Drawing();
        using (Projection.Upright(drawing, Vector2.Zero))
            draw(drawing);
        return (Name(design, part), drawing);
    }

    /// <summary>The frames PART-0, PART-1, ... of a loose part.</summary>
    protected static Pictures Frames(string design, string part, int count, Action<Drawing, int> draw) =>
        Enumerable.Range(0, count).Select(frame => Part(design, $"{part}-{frame}", d => draw(d, frame)));

    /// <summary>Another state of a floor piece, as COLOURWAY-STATE.</summary>
    protected static Pictures State(
        string design, string state, int width, int depth, Action<Model> build, string colourways) =>
        Plain(design, width, depth, build, colourways).Select(picture => ($"{picture.Name}-{state}", picture.Drawing));

    protected static string Name(string design, string picture) => $"furniture/{design}/{picture}";

    private static Pictures Views(
        string design, int width, int depth, Action<Model> build, string colourways, params View[] views)
    {
        foreach (var colourway in Colourway.Named(colourways))
            foreach (var view in views)
            {
                var model = Build(colourway, view, width, depth, build);
                var name = Name(design, colourway.Name + (view == View.Back ? "-back" : ""));
                yield return (name, Renderer.Body(model));
                if (model.Solids.Any(solid => solid.Halo > 0))
                    yield return ($"{name}-glow", Renderer.Glow(model));
            }
    }

    private static Model Build(Colourway colourway, View view, int width, int depth, Action<Model> build)
    {
        var model = new Model(colourway, new Projection(view, new Vector2(width, depth) * Projection.UnitsPerTile));
        build(model);
        return model;
    }
}
