// Filling the panels for the selected neighbour, and the test run of a conversation.
public sealed partial class Debugger
{
    public void ShowNPC(NPC npc)
    {
        // The selection is stored before the redraw because NPCMenu compares its rows with
        // selectedNPC to ring the right one.
        selectedNPC = npc;
        Refresh();
    }

    public void Refresh() => UpdateNPC(selectedNPC);

    /// <summary>
    /// Everything shown is read from the neighbour's save at this moment, so a caller changes the
    /// save first and refreshes afterwards.
    /// </summary>
    public void UpdateNPC(NPC npc)
    {
        var record = npc.Save.activity;
        var activity = record.Reference;
        // A record whose Reference is null has no activity to pester about: the pester line is
        // hidden and the details read "Missing!".
        pester.Entity.Active = activity != null;
        pester.Text = $"Pester: {record.pester}";
        activityDetails.Text = activity == null ? "Missing!" : $"{activity.ActivityName} in {record.SLocation}";
        friendship.Text = $"Friendship: {npc.Save.friendship}";
        lastTalk.Text = $"Last Talked: {DebugClock.Text(npc.Save.LastTalk)}";
        manningShop.Entity.Active = npc.shopkeeper;
        manningShop.Text = npc.IsManningShop ? "Manning Shop" : "Not manning shop";

        npcMenu.RefreshMenu();
        ShowActivities(npc);
        npcConditionMenu.CreateMenu(npc.conditions);
        // Without an activity, or without a Dialogue under it, null goes on, which empties the
        // list of talks and sets the count to 0.
        ShowConvos(activity?.Entity.GetInChildren<Dialogue>());
        locationMenu.Show(icons, npcs);
    }

    public void ShowActivities(NPC npc) =>
        activityMenu.Show(hideInvalidActivities ? npc.ValidActivities() : npc.activities);

    public void ShowConvos(Dialogue? dialogue) => viableLines.SetNumber(viableConvoMenu.Show(dialogue));

    /// <summary>Has the node's effects on the record, as talking would.</summary>
    /// <param name="continued">Whether an answer led here, which is no pestering.</param>
    public void ShowConvo(TalkNode node, bool continued)
    {
        selectedConvo = node;
        convoMenu.CreateMenu(node.lines);
        // Test has its effects on the save, so it runs before Refresh, which then shows the
        // friendship and pestering it left.
        responseMenu.CreateMenu(node.Test(continued));
        Refresh();
    }

    public void Respond(int index)
    {
        // A null result means the answer leads nowhere: the run ends with an empty response list,
        // while the last lines stay on show.
        if (selectedConvo?.TestResponse(index) is { } next)
        {
            ShowConvo(next, continued: true);
            return;
        }

        responseMenu.CreateMenu([]);
        Refresh();
    }

    public void ShowReport(List<ConditionD> report) => conditionMenu.CreateMenu(report);
}
