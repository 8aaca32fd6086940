/// <summary>The mirror that a clock's hand turns under; undone while the whole piece is mirrored.</summary>
public sealed class ClockDial : Component
{
    public static readonly Vector2 Mirrored = new(-1, 1);

    protected override void OnLateUpdate() =>
        Entity.LocalScale = Entity.Parent?.WorldScale.X < 0 ? Vector2.One : Mirrored;
}
