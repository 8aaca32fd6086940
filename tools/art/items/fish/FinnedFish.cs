using static Art.ItemStyle;

namespace Art;

/// <summary>A fish seen from the side, facing left.</summary>
/// <param name="Height">Half the depth of its body.</param>
/// <param name="Tail">A path about the root of the tail, from <see cref="FishFins"/>.</param>
/// <param name="Dorsal">A path about the top of the back, from <see cref="FishFins"/>.</param>
public sealed record FinnedFish(float Height, Paint Body, Paint Fins, string Tail, string Dorsal)
{
    private const float Nose = -50;
    private const float TailRoot = 32;

    /// <summary>From 0 for a pointed head to 1 for a round one.</summary>
    public float Blunt { get; init; } = 0.5f;

    /// <summary>Where along x the body is deepest.</summary>
    public float Shoulder { get; init; } = -14;

    public float Size { get; init; } = 1;
    public float Tilt { get; init; } = 14;
    public Action<Drawing>? Markings { get; init; }
    public Action<Drawing>? Extras { get; init; }

    private string Outline
    {
        get
        {
            float h = Height, s = Shoulder, brow = h * Blunt * 0.7f, waist = Math.Min(6, h * 0.4f);
            var forehead = float.Lerp(Nose, s, 0.45f);
            return $"M{Nose} 2C{Nose} {-brow} {forehead} {-h} {s} {-h}"
                + $"C{s + 22} {-h} 20 {-waist - 3} {TailRoot + 2} {-waist}"
                + $"V{waist}C20 {waist + 3} {s + 22} {h} {s} {h}C{forehead} {h} {Nose} {brow + 2} {Nose} 2Z";
        }
    }

    public void Draw(Drawing d) => d.Posed(-2, 0, Tilt, Size, _ =>
    {
        DrawFins(d);
        d.Marked(Outline, Body, DrawSkin);
        DrawHead(d);
        Extras?.Invoke(d);
    });

    private void DrawFins(Drawing d) => d
        .Posed(TailRoot, 0, 0, 1, _ => Fin(d, Tail, "M0 0l34-24M0 0l34-8M0 0l34 8M0 0l34 24"))
        .Posed(Shoulder, -Height, 0, 1, _ => Fin(d, Dorsal, "M-6 8l2-40M3 8l8-40M12 10l14-40M20 14l20-40"))
        .Path($"M{Shoulder} {Height - 4}q2 12 13 12q1-7-2-14Z", Fins, 3)
        .Path($"M11 {Height * 0.5f}q3 12 12 11q0-9-3-15Z", Fins, 3);

    private void Fin(Drawing d, string shape, string rays)
    {
        d.Path(shape, Fins, 4);
        using (d.Clipped(shape))
            d.Stroke(rays, Fins.Right, 1.6f);
    }

    private void DrawSkin(Drawing d)
    {
        d.Ellipse(-14, Height * 1.05f, 56, Height * 0.8f, Body.Lighter(0.5f))
            .Ellipse(-4, -Height * 1.25f, 56, Height * 0.7f, Body.Darker(0.16f));
        Markings?.Invoke(d);
    }

    private void DrawHead(Drawing d)
    {
        float eyeX = -34 - Blunt * 2, eyeY = -Height * 0.16f, gill = Height * 0.4f;
        d.Stroke($"M-24 {-gill}q6 {gill} 0 {2 * gill}", Body.Darker(0.3f), 2)
            .Path("M-15 4q12-4 16 5q-9 6-16-5Z", Fins.Darker(0.08f), 2.5f)
            .Circle(eyeX, eyeY, 5.8f, Cream).BeadEye(eyeX - 0.5f, eyeY, 4)
            .Stroke($"M-47 {3 + Blunt * 2}q3 3 6 1", Ink.Alpha(0.7f), 1.8f);
    }
}
