/// <summary>A card with a title, a few words and perhaps a picture, which rises into place at a slight tilt.</summary>
public sealed class InfoPopup : PemkoPopup
{
    private const float Rise = 200;
    private const float StartingTilt = 5;
    private const float RestingTilt = -2;

    public required Box rectTransform;
    public required Label title;
    public required Label description;
    public required Image art;

    /// <summary>Shown beside the words when there is a picture.</summary>
    public required Entity sideBar;

    /// <summary>Shown under the words when there is none.</summary>
    public required Entity bottomBar;

    public Info[] info = [];
    public Action? onClose;
    public float openOffset;

    public void ShowInfo(int i) => ShowInfo(info[i]);

    /// <param name="onClose">Replaces one that has not run yet.</param>
    public void ShowInfo(Info i, Action? onClose = null)
    {
        title.Text = i.title.Get;
        description.Text = i.description.Get;
        art.Sprite = i.artIcon;
        sideBar.Active = i.artIcon != null;
        bottomBar.Active = i.artIcon == null;
        this.onClose = onClose;
        openOffset = i.openOffset;
        Open();
    }

    public override void OpenAnim(float progress)
    {
        base.OpenAnim(progress);
        var weight = GameData.Instance.speedEase.Evaluate(progress);
        rectTransform.At(0, Maths.Lerp(openOffset - Rise, openOffset, weight));
        rectTransform.Rotation = Maths.Lerp(StartingTilt, RestingTilt, weight);
    }

    public override void CloseActions()
    {
        base.CloseActions();
        RunOnce(ref onClose);
    }

    /// <summary>What one card says.</summary>
    public sealed class Info
    {
        public required StringT title;
        public required StringT description;
        public Sprite? artIcon;

        /// <summary>How far above the middle of the screen the card comes to rest.</summary>
        public float openOffset;
    }
}
