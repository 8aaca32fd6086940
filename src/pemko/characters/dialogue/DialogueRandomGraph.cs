/// <summary>One tappable object for several speakers, who take turns.</summary>
public sealed class DialogueRandomGraph : TrelvinObject
{
    /// <summary>At least one. The first is the main character, whose pester count says whose turn it is.</summary>
    public required Dialogue[] dialogue;

    public CharEnum mainChar => dialogue[0].character;

    public override void Release()
    {
        if (holdTimer < GameData.Instance.tapThreshold)
            TalkInTurn();
        base.Release();
    }

    private void TalkInTurn()
    {
        var main = mainChar.GetNPC()!.Save.activity;
        var count = main.pester;
        foreach (var other in dialogue.Skip(1))
            other.Speaker!.Save.activity.pester = count;
        var next = dialogue[count % dialogue.Length];
        DialogueUI.Instance.StartConversation(next);

        // Only the one who spoke was counted, and the turn would never pass on from them.
        main.pester = next.Speaker?.Save.activity.pester ?? main.pester;
    }
}
