using Trelvin.Shapes;

/// <summary>A spot in the world over which a round button floats while it is in view and its conditions hold.</summary>
public abstract class SceneButton : SceneObject
{
    /// <summary>A button that has been dragged out of view keeps its place this long, in case it comes back.</summary>
    private const float OffScreenGrace = 2;

    public Condition[] conditions = [];
    public required Sprite icon;
    public Color color = Palette.Teal;
    public UISceneButton? attachedSceneButton;

    /// <summary>Degrees counter-clockwise from straight down, for the button's pointer.</summary>
    public int angle;

    private float timer;

    public bool Loaded => attachedSceneButton != null;
    public bool InScreen => CameraExists() && CameraManager.Instance.PointVisible(Entity.Position);

    public virtual bool Visible => conditions.Check() && !BaseRoom.Editing
        && TransitionPopup.Instance.visibleState == UIPopup.VisibleState.NotVisible;

    public abstract void ButtonAction();

    public bool CameraExists() => CameraManager.Instance.IsAlive();

    public override void ObjectUpdate()
    {
        if (attachedSceneButton == null)
        {
            if (InScreen && Visible)
                (attachedSceneButton = UIController.Instance.GetSceneButton()).LoadButton(this);
            return;
        }

        if (Visible && (timer = InScreen ? 0 : timer + Time.Delta) <= OffScreenGrace)
            return;
        // The pool may have handed the view to another location's button meanwhile.
        if (attachedSceneButton.attachedButton == this)
            attachedSceneButton.Entity.Active = false;
        attachedSceneButton = null;
    }

    /// <summary>Guide lines for whoever places the button: its rim and where it points.</summary>
    public void DrawGuides()
    {
        const float Radius = 0.5f;
        var centre = Entity.Position;
        Circle.Draw(centre, Radius, 10);
        Shape.DrawLine(centre, centre + (Radius * TrelvinTools.Vector2FromAngle(angle - 90)).WithZ());
    }
}
