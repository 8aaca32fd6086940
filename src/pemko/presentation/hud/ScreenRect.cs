/// <summary>The rectangle of the world canvas that the camera shows.</summary>
public sealed class ScreenRect : Component
{
    public required Box rectTransform;
    public UIPopup? blur;

    public void Init() => rectTransform.Size = Screen.Size;

    public void UIUpdate() => rectTransform.Position = CameraManager.Instance.Entity.Position.ZeroZ();

    public float Left() => Middle() - rectTransform.Width / 2;

    public float Right() => Middle() + rectTransform.Width / 2;

    public float Bottom() => Centre().Y - rectTransform.Height / 2;

    public float Top() => Centre().Y + rectTransform.Height / 2;

    protected override void OnScreenResized() => Init();

    private float Middle() => Centre().X;

    /// <summary>
    /// Moves the rectangle to the camera before reading it, so the edges are right even if the
    /// camera moved since the last UIUpdate. With the centre at X 200 and a width of 1080, Left
    /// gives -340 and Right 740.
    /// </summary>
    private Vector2 Centre()
    {
        UIUpdate();
        return rectTransform.AnchoredPosition;
    }
}
