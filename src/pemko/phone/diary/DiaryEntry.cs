/// <summary>An illustrated moment, and the post that somebody makes of it.</summary>
public sealed class DiaryEntry
{
    public const string DiaryPath = "Diaries_Unprocessed/{0}";

    public required string artName;

    /// <summary>Who posts it.</summary>
    public CharEnum character;
    public Condition[] conditions = [];
    public required StringT description;
    private Sprite? cachedImage;

    public string ArtPath => string.Format(DiaryPath, artName);

    /// <summary>
    /// A sprite that was not found is not remembered, so the next read searches again.
    /// </summary>
    public Sprite? diaryImage => cachedImage ??= Assets.FindSprite(ArtPath);

    public void Trigger() => DiaryData.TriggerDiary(DiaryID());

    /// <summary>
    /// Finds this very object in the array, so reordering the entries changes their IDs, and an
    /// entry outside the array gets -1.
    /// </summary>
    public int DiaryID() => Array.IndexOf(DiaryData.Instance.entries, this);

    /// <summary>Tells a designer which activities award it; empty if none does.</summary>
    public string TriggeredByActivities()
    {
        // Gathers from Pemko's own activities, then from furniture whose piece is a BaseFurniture,
        // then from the other characters.
        string[] sources =
        [
            .. Awarding("Pemko", ActivityData.Instance.activities),
            .. GameData.Instance.furnitures.SelectMany(entry =>
                entry.Piece is BaseFurniture piece ? Awarding(entry.name.EN, piece.activities) : []),
            .. ActivityData.Instance.npcs.SelectMany(npc => Awarding(npc.charName.EN, npc.activities)),
        ];
        return sources.Length == 0 ? "" : "Triggered by " + string.Join(", ", sources);
    }

    /// <summary>
    /// Gives an activity's position in its owner's list, counted from 0. The diaryID counts only
    /// where useDiary is set.
    /// </summary>
    private IEnumerable<string> Awarding(string owner, IEnumerable<ActivityBehaviour> activities) =>
        from entry in activities.Index()
        where entry.Item.useDiary && entry.Item.diaryID == DiaryID()
        select $"{owner} activity {entry.Index}";
}
