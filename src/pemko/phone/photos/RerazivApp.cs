/// <summary>The photo app: a feed of the diary's pictures and, beside it, a camera.</summary>
public sealed class RerazivApp : AppPopup
{
    public const float PageWidth = 667;

    private const string ShareFile = "share.png";
    private const string ShareText = "#pemkotravolo";
    private const float SwitchRate = 3;

    // How long the line after a share stays, and how quickly it comes and goes.
    private const float NoticeSeconds = 2.5f;
    private const float NoticeFadeIn = 0.15f;
    private const float NoticeFadeOut = 0.4f;

    private static readonly StringT Shared = StringT.Of("Photo saved, tag copied");
    private static readonly StringT NotShared = StringT.Of("The photo could not be saved");

    public required RerazivMenu rerazivMenu;

    /// <summary>Holds both pages, side by side.</summary>
    public required Box pTransform;
    public required Graphic toggleBar;
    public required CameraScroll camScroll;
    public required Slider zoomSlider;
    public required Toggle diaryToggle;
    public required Toggle cameraToggle;
    public required ScrollView diaryScroll;

    /// <summary>Says, over the viewfinder, what came of the last share.</summary>
    public required Fader shareNotice;
    public required Label shareLine;
    public float noticeLeft;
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
        Tell(null);
    }

    public override void PopupLogic()
    {
        base.PopupLogic();
        if (rerazivMode == RerazivMode.Diary)
            rerazivMenu.UpdateMenu();
        Slide(Maths.MoveTowards(switchTimer, rerazivMode == RerazivMode.Camera ? 1 : 0, SwitchRate * Time.Delta));
        noticeLeft = Math.Max(0, noticeLeft - Time.Delta);
        shareNotice.Alpha = Math.Min(
            Maths.InverseLerp(NoticeSeconds, NoticeSeconds - NoticeFadeIn, noticeLeft),
            Maths.InverseLerp(0, NoticeFadeOut, noticeLeft));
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
            Tell(Shared);
        }
        catch (IOException error)
        {
            Log.Warning($"Could not share the photo: {error.Message}");
            Tell(NotShared);
        }
    }

    /// <summary>Shows a line for a while; none hides the last one at once.</summary>
    private void Tell(StringT? line)
    {
        shareLine.Text = line?.Get ?? "";
        noticeLeft = line == null ? 0 : NoticeSeconds;
        shareNotice.Alpha = 0;
    }

    private void Slide(float position)
    {
        switchTimer = position;
        camScroll.view.Enabled = position > 0;
        toggleBar.Color = Color.Lerp(diaryCol, camCol, Tween.Smooth(position));
        pTransform.AnchoredPosition = new Vector2(Maths.SmoothStep(0, -PageWidth, position), 0);
    }
}
