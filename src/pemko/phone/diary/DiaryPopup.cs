/// <summary>Deals newly earned pictures onto a pile, one at each tap.</summary>
public sealed class DiaryPopup : PemkoPopup
{
    private const float PileAngle = 15;
    private const float PileScatter = 5;

    public required List<DiaryDisplay> diaryDisplays;
    public required ITemplate<DiaryDisplay> displayTemplate;

    /// <summary>The display that was dealt last.</summary>
    public int currentDiary;

    public override bool BlurBackground => true;

    private static DiarySave? NextPicture =>
        PemkoSave.Get.diarySaves?.Find(picture => picture.state == DiarySave.DiaryState.NotSeen);

    public override bool HideAdditive(AdditivePopup popup) => true;

    /// <summary>Opens on the first picture not yet dealt. While it is up, new pictures wait for their tap.</summary>
    public void ShowDiaries()
    {
        if (AbsVisible || NextPicture is not { } picture)
            return;
        foreach (var display in diaryDisplays)
            display.group.Alpha = 0;
        Deal(picture, 0);
        Open();
    }

    public override void OpenAnim(float progress)
    {
        if (TransitionPopup.Instance.visibleState != VisibleState.NotVisible || DialogueUI.Instance.Busy)
            progress = visibleTimer = 0;
        base.OpenAnim(progress);
    }

    public override void PopupLogic()
    {
        var dealt = Maths.Clamp01(openTimer);
        diaryDisplays[currentDiary].AnimateIn(dealt);
        // Each picture fades by half as the next one lands on it.
        for (var i = 0; i < currentDiary; i++)
            diaryDisplays[i].group.Alpha = (currentDiary - i) switch { 1 => 1 - dealt / 2, 2 => 1 - dealt, _ => 0 };
        if (openTimer <= 1 || TrelvinManager.tapState != TrelvinManager.TapState.Released)
            return;
        if (NextPicture is { } picture)
            Deal(picture, currentDiary + 1);
        else
            Close();
    }

    private void Deal(DiarySave picture, int place)
    {
        if (place == diaryDisplays.Count)
            diaryDisplays.Add(displayTemplate.Spawn(Entity));
        picture.state = DiarySave.DiaryState.Shown;
        diaryDisplays[place].Load(picture, false);
        diaryDisplays[place].restingAngle = (place % 2 == 0 ? PileAngle : -PileAngle) - Rng.Range(0f, PileScatter);
        (currentDiary, openTimer) = (place, 0);
    }
}
