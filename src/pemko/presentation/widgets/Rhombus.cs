/// <summary>A band across its box whose lower and upper edges rise from left to right.</summary>
public class Rhombus : MeshGraphic
{
    public float slant { get; set => Reshape(ref field, value); }
    public float Slant { get => slant; set => slant = value; }

    /// <summary>Whether it is drawn only where the mask around it is not.</summary>
    public bool inverseMask
    {
        get => Masking == Masking.Outside;
        set => Masking = value ? Masking.Outside : default;
    }

    protected override void BuildMesh(Mesh mesh)
    {
        if (Box.Rect.IsEmpty)
            return;
        var (min, max) = (Box.Rect.Min, Box.Rect.Max);
        mesh.AddQuad(min, new Vector2(max.X, min.Y + slant), max, new Vector2(min.X, max.Y - slant));
    }
}
