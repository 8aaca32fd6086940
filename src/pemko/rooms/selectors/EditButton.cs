/// <summary>The menu bar's button that starts and ends decorating.</summary>
public sealed class EditButton : MenuButton
{
    /// <summary>From the picture that invites decorating to the one that ends it.</summary>
    public required Sprite[] editAnim;
    public required Sprite[] farmEditAnim;
    public float editTimer;
    public float animSpeed;

    /// <summary>
    /// A test scene skips the editable flag and its conditions, but the location must still be a
    /// room.
    /// </summary>
    public override bool Visible =>
        SceneData.currentScene?.sublocation is BaseRoomLocation room
        && (TestScene.Initialized || (room.editable && room.editableConditions.Check()))
        && base.Visible;

    private Sprite[] Frames => SceneData.currentScene?.sublocation is FarmLocation ? farmEditAnim : editAnim;

    public override void Init()
    {
        base.Init();
        editTimer = 0;
        ShowFrame();
    }

    public override void ButtonUpdate()
    {
        base.ButtonUpdate();
        // The picture holds still while the transition popup shows.
        if (TransitionPopup.Instance.visibleState != UIPopup.VisibleState.NotVisible)
            return;
        // The timer runs between 0 and 1, and animSpeed is the distance covered per second: at 2,
        // the change takes half a second either way.
        editTimer = Maths.MoveTowards(editTimer, BaseRoom.Editing ? 1 : 0, animSpeed * Time.Delta);
        ShowFrame();
    }

    private void ShowFrame() => icon.Sprite = Frames.Clamped(editTimer);
}
