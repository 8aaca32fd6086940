/// <summary>Shrinks its object on a screen that is too narrow for it.</summary>
public sealed class FitToScreen : Component
{
    /// <summary>The width that the object needs at full size.</summary>
    public required float width;

    protected override void OnCreate() => OnScreenResized();

    protected override void OnScreenResized() => Entity.LocalScale = new Vector2(Math.Min(1, Screen.Width / width));
}
