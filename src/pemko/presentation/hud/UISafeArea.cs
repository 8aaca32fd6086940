/// <summary>Fits a rectangle to the part of the screen that nothing of the device covers.</summary>
public sealed class UISafeArea : Component
{
    /// <summary>How much of the bottom of the screen is unsafe, in canvas units.</summary>
    public static float BottomOffset;

    public Box? SafeAreaRect;
    public Rect lastSafeArea;
    public Canvas canvas = null!;

    public void UIUpdate() => CheckSafeArea();

    public void CheckSafeArea()
    {
        if (Screen.SafeArea == lastSafeArea)
            return;
        lastSafeArea = Screen.SafeArea;
        ApplySafeArea();
    }

    public void ApplySafeArea()
    {
        if (SafeAreaRect == null)
            return;
        SafeAreaRect.Between(Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);
        BottomOffset = SafeAreaRect.AnchorMin.Y * GameScreen.ReferenceHeight;
    }

    protected override void OnCreate() => canvas = Entity.GetInParents<Canvas>()!;

    protected override void OnStart() => CheckSafeArea();

    protected override void OnScreenResized() => CheckSafeArea();
}
