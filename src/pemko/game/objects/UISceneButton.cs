/// <summary>
/// The pooled view of a <see cref="SceneButton"/>, which pops in over half a second. Its icon stays in the middle of
/// the face and grows with it: the face is too small to drop the icon into, which either floats it above the button
/// or, clipped, leaves the face empty for most of the pop-in.
/// </summary>
public sealed class UISceneButton : Component
{
    private const float PressableFrom = 0.8f;

    public required Button button;
    public required Graphic backing;
    public required Image icon;
    public required Graphic pointer;
    public required Graphic innerPointer;
    public SceneButton? attachedButton;

    private float animTimer;

    public void LoadButton(SceneButton sceneButton)
    {
        attachedButton = sceneButton;
        animTimer = 0;
        button.Interactable = false;
        Entity.Name = sceneButton.Entity.Name;
        Entity.LocalScale = Vector2.Zero;
        Entity.Active = true;
        Entity.Position2D = sceneButton.Entity.Position2D;
        backing.Color = innerPointer.Color = sceneButton.color;
        icon.Sprite = sceneButton.icon;
        pointer.Entity.Rotation = innerPointer.Entity.Rotation = sceneButton.angle;
    }

    protected override void OnCreate() => button.Clicked += Press;

    protected override void OnUpdate()
    {
        if (animTimer >= 1)
            return;
        var t = animTimer += 2 * Time.Delta;
        Entity.LocalScale = new Vector2(GameData.Instance.bounceCurveY.Evaluate(TrelvinTools.InverseLerp(0, 0.4f, t)));
        pointer.Entity.LocalScale = innerPointer.Entity.LocalScale =
            new Vector2(TrelvinTools.InverseLerp(0.2f, 0.7f, t));
        button.Interactable = t >= PressableFrom;
    }

    /// <summary>During a conversation a click anywhere asks for the next line, and must not walk out on it.</summary>
    private void Press()
    {
        if (!DialogueUI.Instance.Busy)
            attachedButton.IfAlive()?.ButtonAction();
    }
}
