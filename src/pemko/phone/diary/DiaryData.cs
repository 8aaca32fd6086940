/// <summary>The pictures that can be earned; an entry's index is its ID.</summary>
public sealed class DiaryData : TrelvinDataAsset<DiaryData>
{
    /// <summary>The picture that Pipi takes on the first day.</summary>
    public const int FirstPicture = 50;

    public DiaryEntry[] entries = [];

    /// <summary>Awards a picture and deals it, unless the player has it already.</summary>
    public static void TriggerDiary(int diaryID)
    {
        var record = new DiarySave
        {
            num = diaryID,
            // The real day, also on the first day, whose story runs on a clock of its own.
            diaryAchievedOA = TrelvinTime.Today,
            night = GameData.Instance.IsNight(),
        };
        var earned = PemkoSave.Get.diarySaves ??= [];
        if (earned.Contains(record))
            return;
        earned.Add(record);
        UIController.Instance.GetPopup<DiaryPopup>()!.ShowDiaries();
    }
}
