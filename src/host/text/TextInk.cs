/*
 * Turns placed clusters into Skia text blobs and strike-through bars, in two forms that are each
 * built on first use. DrawAll uses one stroke per stretch of like clusters, and DrawCharacter one
 * stroke per visible cluster, so that each can have its own opacity. Origins are baked into both,
 * so the clusters must be placed before the first draw and not moved after it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Host;

/// <summary>The drawable form of a placed text, built when it is first drawn and kept from frame to frame.</summary>
internal sealed class TextInk(ShapedText text) : IDisposable
{
    // In ems.
    private const float StrikeHeight = 0.37f;
    private const float StrikeThickness = 0.08f;

    /// <summary>
    /// Each thread makes its own paint in Draw, since an initializer here would run for one thread
    /// only.
    /// </summary>
    [ThreadStatic]
    private static SKPaint? sharedPaint;

    private Stroke[]? runs;
    private Stroke[]? characters;

    public void DrawAll(SKCanvas canvas, Color color)
    {
        foreach (var run in runs ??= BuildRuns())
            run.Draw(canvas, color);
    }

    public void DrawCharacter(SKCanvas canvas, int character, Color color) =>
        (characters ??= BuildCharacters())[character].Draw(canvas, color);

    public void Dispose()
    {
        foreach (var stroke in (runs ?? []).Concat(characters ?? []))
            stroke.Blob?.Dispose();
    }

    /// <summary>
    /// A blob has one font and a stroke one colour, so clusters are grouped by both. The baseline
    /// in the key keeps lines and raised parts apart, as the strike-through bars need.
    /// </summary>
    private Stroke[] BuildRuns() =>
    [
        .. text.Clusters
            .GroupBy(cluster => (cluster.Face, cluster.Markup, cluster.Origin.Y))
            .Select(run => Build([.. run])),
    ];

    /// <summary>
    /// Pictures are not blank, so they get a stroke without glyphs. That keeps the numbering in
    /// step with TextLayout.Characters, which also skips only blanks.
    /// </summary>
    private Stroke[] BuildCharacters() =>
        [.. text.Clusters.Where(cluster => !cluster.IsBlank).Select(cluster => Build([cluster]))];

    /// <summary>From clusters that share their font, markup and baseline.</summary>
    private Stroke Build(Cluster[] clusters)
    {
        List<ushort> glyphs = [];
        List<SKPoint> points = [];
        foreach (var cluster in clusters.Where(cluster => !cluster.IsBlank))
        {
            for (var i = cluster.FirstGlyph; i < cluster.FirstGlyph + cluster.GlyphCount; i++)
            {
                glyphs.Add(text.Glyphs[i]);
                points.Add(cluster.Origin + text.Offsets[i]);
            }
        }
        var first = clusters[0];
        using var font = first.Face.CreateFont(first.Size);
        using var builder = new SKTextBlobBuilder();
        // A group of blanks or pictures adds no run, and its blob is then null, which Draw allows
        // for.
        if (glyphs.Count > 0)
            builder.AddPositionedRun(CollectionsMarshal.AsSpan(glyphs), font, CollectionsMarshal.AsSpan(points));
        return new Stroke(builder.Build(), first.Markup.Color, first.Markup.Struck ? Strikes(clusters) : []);
    }

    /// <summary>Neighbours share one bar, since abutting bars would show their seams.</summary>
    private static SKRect[] Strikes(Cluster[] clusters)
    {
        List<SKRect> bars = [];
        // Blanks count here, so the bar runs on through the spaces between struck words. A cluster
        // that starts beyond the last bar's right end, after unstruck text for example, opens a
        // new bar.
        foreach (var cluster in clusters)
        {
            var top = cluster.Origin.Y - cluster.Size * StrikeHeight;
            var bar = SKRect.Create(cluster.Origin.X, top, cluster.Advance, cluster.Size * StrikeThickness);
            if (bars is [.., var last] && last.Right >= bar.Left)
                bars[^1] = SKRect.Union(last, bar);
            else
                bars.Add(bar);
        }
        return [.. bars];
    }

    /// <summary>Glyphs and strike-through bars that are drawn in one colour.</summary>
    private readonly record struct Stroke(SKTextBlob? Blob, Color? OwnColor, SKRect[] Bars)
    {
        public void Draw(SKCanvas canvas, Color color)
        {
            var paint = sharedPaint ??= new SKPaint { IsAntialias = true };
            // A colour from a tag replaces the text's but is still faded by its opacity: 0.8 under
            // 0.5 gives 0.4.
            paint.Color = (OwnColor is { } own ? own.WithAlpha(own.A * color.A) : color).ToArgb();
            if (Blob != null)
                canvas.DrawText(Blob, 0, 0, paint);
            foreach (var bar in Bars)
                canvas.DrawRect(bar, paint);
        }
    }
}
