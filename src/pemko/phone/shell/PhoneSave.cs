/// <summary>How the player has dressed the phone.</summary>
public sealed class PhoneSave
{
    public int skinID = ItemIds.DefaultPhoneSkin;
    public int bgPatternID;
    public int bgColorID;
    public float bgScrollX = 0.025f;
    public float bgScrollY = 0.025f;
    public int tiltFactor = 50;

    /// <summary>The game's record, which a new game lacks until it is first asked for.</summary>
    public static PhoneSave Current => PemkoSave.Get.phoneSave ??= new PhoneSave();

    public Vector2 ScrollSpeed => new(bgScrollX, bgScrollY);
}
