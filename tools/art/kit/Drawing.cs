using System.Text;
using System.Text.RegularExpressions;
using Host;

namespace Art;

/// <summary>An SVG picture being drawn, in pixels of a screen 1920 high, y down; the origin is its pivot.</summary>
public sealed partial class Drawing
{
    public static readonly string FontFile =
        System.IO.Path.Combine(ContentFolder.Find(), "fonts", "Nunito-ExtraBold.ttf");

    private readonly StringBuilder body = new();
    private int definitions;

    /// <summary>The part of the plane that is kept. Without one the picture is cut to what it paints.</summary>
    public Rect? Frame { get; set; }

    /// <summary>The left, top, right and bottom margins that keep their size when the picture is stretched.</summary>
    public (int Left, int Top, int Right, int Bottom)? Slice { get; set; }

    /// <summary>A picture of a fixed size with the origin in its middle.</summary>
    public static Drawing Centred(float width, float height) =>
        new() { Frame = new Rect(-width / 2, -height / 2, width, height) };

    public Drawing Circle(float x, float y, float radius, Paint fill) =>
        Raw($"""<circle cx="{x}" cy="{y}" r="{radius}" {Fill(fill)}/>""");

    public Drawing Ellipse(float x, float y, float rx, float ry, Paint fill, float degrees = 0) =>
        Raw($"""<ellipse cx="{x}" cy="{y}" rx="{rx}" ry="{ry}" {Fill(fill)}{Turn(degrees, x, y)}/>""");

    public Drawing Ring(float x, float y, float rx, float ry, Paint paint, float width) =>
        Raw($"""<ellipse cx="{x}" cy="{y}" rx="{rx}" ry="{ry}" fill="none" {Outline(paint, width)}/>""");

    public Drawing Rect(float x, float y, float width, float height, Paint fill, float radius = 0, float degrees = 0) =>
        Raw($"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" {Fill(fill)}"""
            + $"{Turn(degrees, x + width / 2, y + height / 2)}/>");

    /// <summary>A filled path, its corners rounded by a like-coloured stroke <paramref name="round"/> wide.</summary>
    public Drawing Path(string data, Paint fill, float round = 0) => Raw(round <= 0
        ? $"""<path d="{data}" {Fill(fill)}/>"""
        : $"""<path d="{data}" fill="{fill}" {Outline(fill, round)}/>""");

    public Drawing Polygon(Paint fill, float round, params ReadOnlySpan<Vector2> points) =>
        Path(PathThrough(points) + "Z", fill, round);

    public Drawing Stroke(string data, Paint paint, float width) =>
        Raw($"""<path d="{data}" fill="none" {Outline(paint, width)}/>""");

    public Drawing Line(float x1, float y1, float x2, float y2, Paint paint, float width) =>
        Stroke($"M{x1} {y1}L{x2} {y2}", paint, width);

    public Drawing Line(Paint paint, float width, params ReadOnlySpan<Vector2> points) =>
        Stroke(PathThrough(points), paint, width);

    /// <summary>Lettering as outlines, centred on <paramref name="x"/>.</summary>
    public Drawing Lettering(string text, float x, float baseline, float size, Paint fill, float round = 0)
    {
        using (At(x, baseline))
            return Path(SvgArt.TextOutline(FontFile, text, size), fill, round);
    }

    /// <summary>A path filled from its top to its bottom with evenly spaced colours.</summary>
    public Drawing Gradient(string data, params Paint[] stops)
    {
        var id = NextId();
        return Raw($"""<linearGradient id="{id}" x2="0" y2="1">{Stops(stops)}</linearGradient>""")
            .Raw($"""<path d="{data}" fill="url(#{id})"/>""");
    }

    /// <summary>A soft light that fades to nothing at its rim.</summary>
    public Drawing Glow(float x, float y, float rx, float ry, Paint paint)
    {
        var id = NextId();
        var stops = Stops([paint, paint.Alpha(paint.Color.A * 0.4f), paint.Alpha(0)]);
        return Raw($"""<radialGradient id="{id}">{stops}</radialGradient>""")
            .Raw($"""<ellipse cx="{x}" cy="{y}" rx="{rx}" ry="{ry}" fill="url(#{id})"/>""");
    }

    /// <summary>Until disposed, draws moved, scaled, turned clockwise and perhaps mirrored.</summary>
    public IDisposable At(float x, float y, float scale = 1, float degrees = 0, bool mirror = false) =>
        Transformed($"translate({x} {y})" + (degrees == 0 ? "" : $" rotate({degrees})")
            + (scale == 1 && !mirror ? "" : $" scale({(mirror ? -scale : scale)} {scale})"));

    public IDisposable Transformed(string transform) => Group($"transform=\"{transform}\"");

    public IDisposable Faded(float opacity) => Group($"opacity=\"{opacity}\"");

    public IDisposable Clipped(string data)
    {
        var id = NextId();
        Raw($"""<clipPath id="{id}"><path d="{data}"/></clipPath>""");
        return Group($"clip-path=\"url(#{id})\"");
    }

    /// <summary>Draws something with each of its colours exchanged for another.</summary>
    public Drawing Repainted(Action<Drawing> draw, Func<Paint, Paint> exchange)
    {
        var start = body.Length;
        draw(this);
        var drawn = body.ToString(start, body.Length - start);
        body.Length = start;
        body.Append(QuotedColour().Replace(
            drawn, colour => $"\"{exchange(Paint.Rgb(Convert.ToUInt32(colour.Groups[1].Value, 16)))}\""));
        return this;
    }

    /// <summary>Draws another picture into this one, with its origin on the present one.</summary>
    public Drawing Add(Drawing other)
    {
        var prefix = NextId();
        return Raw(other.body.ToString().TrimEnd().Replace("id=\"d", $"id=\"{prefix}d").Replace("(#d", $"(#{prefix}d"));
    }

    public Drawing Raw(string element)
    {
        body.Append(element).Append('\n');
        return this;
    }

    public static string PathThrough(params ReadOnlySpan<Vector2> points) =>
        "M" + string.Join('L', points.ToArray().Select(point => $"{point.X} {point.Y}"));

    public string ToSvg() => ToSvg(Frame ?? PaintedBounds());

    private string ToSvg(Rect frame)
    {
        var slice = Slice is var (left, top, right, bottom) ? $" data-slice=\"{left} {top} {right} {bottom}\"" : "";
        var svg = $"""<svg xmlns="http://www.w3.org/2000/svg" width="{frame.Width}" height="{frame.Height}" """
            + $"""viewBox="{frame.X} {frame.Y} {frame.Width} {frame.Height}"{slice}>""" + $"\n{body}</svg>\n";
        return LongNumber().Replace(svg, number => (Math.Round(double.Parse(number.Value), 3) + 0.0).ToString("0.###"));
    }

    private Rect PaintedBounds()
    {
        var reach = new Rect(-1024, -1024, 2048, 2048);
        var painted = SvgArt.PaintedBounds(ToSvg(reach));
        return new Rect(painted.Min + reach.Min, painted.Size).Inflated(2);
    }

    private GroupEnd Group(string attribute) => new(Raw($"<g {attribute}>"));

    private string NextId() => $"d{definitions++}";

    private static string Stops(Paint[] stops) => string.Concat(stops.Select((stop, i) =>
        $"""<stop offset="{i / (stops.Length - 1f)}" stop-color="{stop}" stop-opacity="{stop.Color.A}"/>"""));

    private static string Fill(Paint paint) => $"fill=\"{paint}\"{Opacity(paint)}";

    private static string Outline(Paint paint, float width) =>
        $"""stroke="{paint}" stroke-width="{width}" stroke-linejoin="round" stroke-linecap="round"{Opacity(paint)}""";

    private static string Opacity(Paint paint) => paint.Color.A < 1 ? $" opacity=\"{paint.Color.A}\"" : "";

    private static string Turn(float degrees, float x, float y) =>
        degrees == 0 ? "" : $" transform=\"rotate({degrees} {x} {y})\"";

    [GeneratedRegex(@"\d+(\.\d+)?E-\d+|\d+\.\d{4,}")]
    private static partial Regex LongNumber();

    [GeneratedRegex("\"#([0-9a-f]{6})\"")]
    private static partial Regex QuotedColour();

    private sealed class GroupEnd(Drawing drawing) : IDisposable
    {
        public void Dispose() => drawing.Raw("</g>");
    }
}
