/// <summary>A diary picture that the player has earned. Records of the same picture are equal.</summary>
public sealed class DiarySave
{
    public int num;
    public int diaryAchievedOA;
    public bool night;
    public DiaryState state;

    public enum DiaryState
    {
        NotSeen,

        /// <summary>Dealt onto the screen.</summary>
        Shown,

        /// <summary>Seen in the phone's feed.</summary>
        Seen,
    }

    public DateTime diaryAchieved => DateTime.FromOADate(diaryAchievedOA);

    public DiaryEntry GetDiary() => DiaryData.Instance.entries[num];

    public override bool Equals(object? obj) => obj is DiarySave other && other.num == num;

    public override int GetHashCode() => num;
}
