/// <summary>Places its children along an arc about its centre.</summary>
public class RadialLayoutGroup : LayoutGroup
{
    public float radius;
    public bool clockwise;

    /// <summary>Whether the arc starts a whole turn further on, and so goes the other way round.</summary>
    public bool flip;

    /// <summary>Whether the last child stands on the end angle, and not one step short of it.</summary>
    public bool fullRange;

    /// <summary>Whether a changed property moves the children at once.</summary>
    public bool customRebuild;

    /// <summary>Of the start and the end, in degrees.</summary>
    public Vector2 angles;

    public float startElementAngle;
    public bool rotateElements;

    public float Radius { get => radius; set => Change(ref radius, value); }
    public bool Clockwise { get => clockwise; set => Change(ref clockwise, value); }
    public bool CustomRebuild { get => customRebuild; set => Change(ref customRebuild, value); }
    public Box SelfTransform => Box;

    public void OnValueChanged()
    {
        if (customRebuild && Entity != null)
            CalculateRadial();
    }

    public void CalculateRadial()
    {
        var children = Members();
        if (children.Count == 0)
            return;
        Box.Size = new Vector2(2 * radius);
        if (children is [var only])
        {
            Centre(only).At(0, radius);
            return;
        }

        var (start, end) = (angles.X + (flip ? 360 : 0), angles.Y);
        if (clockwise)
            (start, end) = (end, start);
        float steps = fullRange ? children.Count - 1 : children.Count;
        for (var i = 0; i < children.Count; i++)
        {
            var angle = Maths.Lerp(start, end, i / steps);
            Centre(children[i]).AnchoredPosition = radius * TrelvinTools.Vector2FromAngle(angle);
            children[i].Rotation = startElementAngle + (rotateElements ? angle : 0);
        }
    }

    /// <summary>Guide lines for whoever lays the group out: where its arc starts and ends.</summary>
    public void DrawGuides()
    {
        foreach (var angle in (ReadOnlySpan<float>)[angles.X, angles.Y])
            Trelvin.Shapes.Shape.DrawLine(
                Entity.Position, Entity.ToWorld(radius * TrelvinTools.Vector2FromAngle(angle)).WithZ());
    }

    protected override void Arrange(Axis axis) => CalculateRadial();

    protected override void OnEnable()
    {
        base.OnEnable();
        CalculateRadial();
    }

    private static Box Centre(Box child) => child.Centered(child.Width, child.Height);

    private void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;
        setting = value;
        OnValueChanged();
    }
}
