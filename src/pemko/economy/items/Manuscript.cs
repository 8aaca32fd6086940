/// <summary>Chi's book, whose icon thickens as its pages are found.</summary>
public sealed class Manuscript : Item
{
    public const string ProgressCondition = "PapersFound";

    /// <summary>Beyond this many finds the book is whole, and has its ordinary icon.</summary>
    public const int LastUnfinishedLevel = 2;

    public override Sprite? ResourceIcon =>
        PagesFound is <= LastUnfinishedLevel and var level ? Assets.FindSprite(IconPath + level) : base.ResourceIcon;

    /// <summary>None while no game is being played.</summary>
    private static int? PagesFound =>
        PemkoSave.Held != null && Progress is { } found ? found.Save?.level ?? 0 : null;

    private static NPCCondition? Progress =>
        CharEnum.Chi.GetNPC()?.conditions.FirstOrDefault(each => each.conditionName == ProgressCondition);
}
