/// <summary>The talks with which the selected neighbour could open. Picking one starts a test run.</summary>
public sealed class ViableConvoMenu : InspectorMenu<ViableConvoMenu.ViableConvoButton, TalkNode>
{
    /// <summary>
    /// Whether any talk of this dialogue is important. The rows read it while loading, so Show sets
    /// it before it builds them.
    /// </summary>
    private bool importantExists;

    /// <returns>How many of the talks could come up now.</returns>
    public int Show(Dialogue? dialogue)
    {
        importantExists = dialogue?.HasImportantNode() == true;
        var viable = ShowValidFirst(dialogue?.GetTalkNodes() ?? []);
        // Runs after the count is taken and hides without removing, so the number returned is the
        // same with the switch on or off.
        foreach (var option in options.Where(option => Debugger.hideInvalidDialogue && !option.Valid))
            option.Hide();
        return viable;
    }

    /// <summary>One talk, by its first line.</summary>
    public sealed class ViableConvoButton : InspectorOption<ViableConvoButton, TalkNode>
    {
        private bool ImportantExists => ((ViableConvoMenu)menu).importantExists;

        public override void Load(TalkNode item, int i)
        {
            base.Load(item, i);
            // The patterns run from top to bottom: no lines at all, then a first line without
            // text, then the first line's text. Later lines are not looked at.
            var title = item.lines switch
            {
                [] => "NO LINES INPUT!",
                [{ text.EN: null or "" }, ..] => "NO TEXT INPUT!",
                [var first, ..] => first.text.EN,
            };
            // One important talk shuts out the ordinary ones: with one important and three
            // ordinary talks, at most one row is valid, and it must still pass both checks.
            Show(title, (item.Important || !ImportantExists) && item.Check() && item.CheckEmotion());
            row.Offer(GetConditions(item));
        }

        public List<Debugger.ConditionD> GetConditions(TalkNode node) => ConversationReport.For(node, ImportantExists);

        protected override void Pick()
        {
            // Kept in a local because ShowConvo refreshes the inspector, which loads this menu's
            // rows again and may change loadedItem. The report is made after that, so it describes
            // the state the talk has left.
            var node = loadedItem;
            Debugger.Instance.ShowConvo(node, continued: false);
            Debugger.Instance.ShowReport(GetConditions(node));
        }
    }
}
