/// <summary>The stored state of one neighbour.</summary>
public sealed class NPCSave
{
    public CharEnum character;
    public int friendship;

    /// <summary>The game day on which talking last raised the friendship.</summary>
    public int lastFriendshipDay;

    /// <summary>Only in records of earlier versions; see <see cref="PemkoSave.conditionSaves"/>.</summary>
    public List<ConditionSave> conditions = [];
    public double lastTalkOA;
    public ActivitySave activity = new();
    public List<NPCMessage.MessageSave> messages = [];

    public NPCSave() { }

    public NPCSave(NPC npc) => (character, LastTalk) = (npc.character, TrelvinTime.Now);

    public DateTime LastTalk
    {
        get => DateTime.FromOADate(lastTalkOA);
        set => lastTalkOA = value.ToOADate();
    }
}
