/// <summary>What the designers decide about the phone's apps.</summary>
public sealed class PhoneData : TrelvinDataAsset<PhoneData>
{
    public required OptionsApp.BgColor[] colors;
    public required OptionsApp.BgPattern[] patterns;
    public required MapPin[] map;
    public required ClickerApp.ProgressionUpgrade[] progressionUpgrades;
    public required Sprite[] claimedSprites;
    public PunchcardText[] punchcardDialogue = [];

    /// <summary>A location's badge, and where it stands from the middle of the map's picture.</summary>
    public sealed record MapPin(SLocation Location, Sprite Icon, Vector2 At);
}
