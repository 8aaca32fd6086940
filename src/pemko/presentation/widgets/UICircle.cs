/// <summary>A disc, a pie, a ring, or a rectangle with a round hole.</summary>
public class UICircle : MeshGraphic
{
    /// <summary>So many sides that it is round.</summary>
    private const int RoundSegments = 64;

    /// <summary>The share of a turn that is drawn, clockwise from the leftmost point.</summary>
    public float fillAmount { get; set => Reshape(ref field, value); } = 1;

    /// <summary>Whether it is solid, and not a ring.</summary>
    public bool fill { get; set => Reshape(ref field, value); } = true;

    public int thickness { get; set => Reshape(ref field, value); } = 5;
    public int segments { get; set => Reshape(ref field, value); } = 360;

    /// <summary>The most segments that an inverted one draws.</summary>
    public int step { get; set => Reshape(ref field, value); } = 360;

    /// <summary>Whether the box is drawn around the circle, instead of the circle.</summary>
    public bool invert { get; set => Reshape(ref field, value); }

    /// <summary>What is drawn is this times the x of the box's pivot: half of it, in a centred box.</summary>
    public float radius { get; set => Reshape(ref field, value); }

    /// <summary>The centre, from the box's pivot.</summary>
    public Vector2 offset { get; set => Reshape(ref field, value); }

    public new float FillAmount { get => fillAmount; set => fillAmount = value; }
    public float Radius { get => radius; set => radius = value; }
    public Sprite? texture { get => Texture; set => Texture = value; }

    public int SegmentsDrawn => radius <= 0 ? 0 : Math.Max(0, (int)(fillAmount * (segments + 1)) - 1);

    protected override (Vector2 Centre, float Radius)? Disc =>
        fill && !invert && fillAmount >= 1 && segments >= RoundSegments && radius > 0 ? (offset, DrawnRadius) : null;

    private float DrawnRadius => radius * Box.Pivot.X;

    public bool VectorOutOfBounds(Vector2 v) => !Box.Rect.Contains(v);

    protected override void BuildMesh(Mesh mesh)
    {
        var count = invert ? Math.Min(step, SegmentsDrawn) : SegmentsDrawn;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (Spoke(i), Spoke(i + 1));
            if (invert)
                mesh.AddQuad(InBox(Rim(from)), InBox(Rim(to)), InBox(Beyond(to)), InBox(Beyond(from)));
            else
                mesh.AddQuad(Rim(from), Rim(to), Hub(to), Hub(from));
        }
    }

    private Vector2 Spoke(int index)
    {
        var (sin, cos) = MathF.SinCos(index % segments * MathF.Tau / segments);
        return new Vector2(-cos, sin);
    }

    private Vector2 Rim(Vector2 spoke) => offset + spoke * DrawnRadius;

    private Vector2 Hub(Vector2 spoke) => fill ? offset : offset + spoke * Math.Max(0, DrawnRadius - thickness);

    /// <summary>So far out that, brought back into the box, these points trace its edge, corners and all.</summary>
    private Vector2 Beyond(Vector2 spoke) => Rim(spoke) + spoke * (offset.Length() + Box.Size.Length());

    private Vector2 InBox(Vector2 point) =>
        VectorOutOfBounds(point) ? Vector2.Clamp(point, Box.Rect.Min, Box.Rect.Max) : point;
}
