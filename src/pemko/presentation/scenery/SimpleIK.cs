/// <summary>An arm of two bones, each along its own x axis, whose hand reaches for a target and stays level.</summary>
public sealed class SimpleIK : SceneObject
{
    public Entity? Joint0;
    public Entity? Joint1;
    public Entity? Hand;
    public required Entity Target;
    public float length0;
    public float length1;

    /// <summary>Keeps its last pose when the target is too far or too near to be reached.</summary>
    public override void ObjectUpdate()
    {
        if (Joint0 == null || Joint1 == null || Hand == null)
            return;
        Measure();
        var reach = Target.Position2D - Joint0.Position2D;
        var distance = reach.Length();
        if (distance > length0 + length1 || distance < Math.Abs(length0 - length1) || distance * length0 * length1 == 0)
            return;
        Joint0.Rotation = MathF.Atan2(reach.Y, reach.X) * Maths.RadiansToDegrees - Corner(distance, length0, length1);
        Joint1.Rotation = 180 - Corner(length0, length1, distance);
        Hand.WorldRotation = 0;
    }

    protected override void OnStart() => Measure();

    /// <summary>The angle, in degrees, between the first two sides of a triangle.</summary>
    private static float Corner(float a, float b, float opposite) =>
        MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1)) * Maths.RadiansToDegrees;

    private void Measure()
    {
        if (Joint0 == null || Joint1 == null || Hand == null)
            return;
        length0 = Vector2.Distance(Joint0.Position2D, Joint1.Position2D);
        length1 = Vector2.Distance(Joint1.Position2D, Hand.Position2D);
    }
}
