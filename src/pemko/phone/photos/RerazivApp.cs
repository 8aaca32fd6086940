/// <summary>The photo app: a feed of the diary's pictures and, beside it, a camera.</summary>
public sealed class RerazivApp : AppPopup
{
    public const float PageWidth = 667;

    private const string ShareFile = "share.png";
    private const string ShareText = "#pemkotravolo";
    private const float SwitchRate = 3;

    public required RerazivMenu rerazivMenu;

    /// <summary>Holds both pages, side by side.</summary>
    public required Box pTransform;
    public required Graphic toggleBar;
    public required CameraScroll camScroll;
    public required Slider zoomSlider;
    public required Toggle diaryToggle;
    public required Toggle cameraToggle;
    public required ScrollView diaryScroll;
    public Color diaryCol;
    public Color camCol;
    public RerazivMode rerazivMode;

    /// <summary>0 on the feed, 1 on the camera.</summary>
    public float switchTimer;

    public enum RerazivMode { Diary, Camera }

    public override ScrollView scrollRect => diaryScroll;

    public override bool locked => Tutorial.TutorialStep < TutorialSteps.Bounty || !PemkoSave.Get.diarySaves.IsSafe();

    public override bool NotificationActive =>
        PemkoSave.Get.diarySaves is [.., { state: not DiarySave.DiaryState.Seen }];

    public override void OpenActions()
    {
        base.OpenActions();
        rerazivMode = RerazivMode.Diary;
        Slide(0);
        var pictures = PemkoSave.Get.diarySaves ?? [];
        rerazivMenu.CreateMenu([.. Enumerable.Reverse(pictures)], reuse: true);
        foreach (var picture in pictures)
            picture.state = DiarySave.DiaryState.Seen;
        camScroll.StartCam();
        diaryToggle.SetWithoutNotify(true);
    }

    public override void PopupLogic()
    {
        base.PopupLogic();
        if (rerazivMode == RerazivMode.Diary)
            rerazivMenu.UpdateMenu();
        Slide(Maths.MoveTowards(switchTimer, rerazivMode == RerazivMode.Camera ? 1 : 0, SwitchRate * Time.Delta));
    }

    public override void CloseActions()
    {
        base.CloseActions();
        camScroll.Enabled = false;
    }

    public void SetDiaryMode(bool isOn)
    {
        if (isOn)
            rerazivMode = RerazivMode.Diary;
    }

    public void SetCameraMode(bool isOn)
    {
        if (isOn)
            rerazivMode = RerazivMode.Camera;
    }

    public void CapturePhoto()
    {
        try
        {
            if (Platform.Files.Exists(ShareFile))
                Platform.Files.Delete(ShareFile);
            Platform.Share.Share(TrelvinTools.SaveTexture(camScroll.Render(), ShareFile), ShareText);
        }
        catch (IOException error)
        {
            Log.Warning($"Could not share the photo: {error.Message}");
        }
    }

    private void Slide(float position)
    {
        switchTimer = position;
        camScroll.view.Enabled = position > 0;
        toggleBar.Color = Color.Lerp(diaryCol, camCol, Tween.Smooth(position));
        pTransform.AnchoredPosition = new Vector2(Maths.SmoothStep(0, -PageWidth, position), 0);
    }
}
