/// <summary>What the selected neighbour could be doing. Picking a row makes them do it.</summary>
public sealed class ActivityMenu : InspectorMenu<ActivityMenu.ActivityButton, GenericActivityBehaviour>
{
    public void Show(IReadOnlyList<GenericActivityBehaviour> activities) => ShowValidFirst(activities);

    /// <summary>One activity, with a marker for what its figure has to say.</summary>
    public sealed class ActivityButton : InspectorOption<ActivityButton, GenericActivityBehaviour>
    {
        private const float InvalidAlpha = 0.5f;
        private const float MarkerMargin = 34;

        private static readonly Color GenericTalk = new(0.5f, 0.5f, 0.5f, 1);
        private static readonly Color NoTalk = new(1, 0, 0, 1);
        private static readonly Color OwnTalk = new(0.26f, 0.6f, 0.6f, 1);

        /// <summary>
        /// Relies on the activity's character having a neighbour, as a null here would fail in Load
        /// and Pick.
        /// </summary>
        private NPC Owner => loadedItem.character.GetNPC()!;

        public override void Load(GenericActivityBehaviour item, int i)
        {
            base.Load(item, i);
            // GetConditions reads loadedItem, so base.Load has to run first.
            row.Offer(GetConditions());
            // Matches by ID against the saved record, so the ring follows the save and not the
            // last click.
            ShowSelected(item.ActivityID == Owner.Save.activity.activityID);
            Show($"{item.ActivityID}) {item.ActivityName}", item.Check(), InvalidAlpha);

            var dialogue = item.Entity.GetInChildren<Dialogue>();
            row.marker.Entity.Active = dialogue != null;
            // The text gives up 34 units on the right only when there is a marker to make room
            // for.
            row.text.Margin = new Insets(0, 0, dialogue == null ? 0 : MarkerMargin, 0);
            // The order matters: a dialogue that uses generics is grey even if its graph is null,
            // and only then does a missing graph show red. A null dialogue falls to the last case,
            // unseen because its marker is hidden.
            row.marker.Color = dialogue switch
            {
                { useGenerics: true } => GenericTalk,
                { graph: null } => NoTalk,
                _ => OwnTalk,
            };
        }

        public List<Debugger.ConditionD> GetConditions() => new ActivityReport(loadedItem).Rows();

        protected override void Pick()
        {
            // Tries a forced record first. If that is not valid, DebugSave supplies the record
            // instead, so a pick replaces the neighbour's activity even when the row is faint.
            var record = new ActivitySave(loadedItem, force: true, log: false);
            Owner.Save.activity = record.IsValid ? record : ActivitySave.DebugSave(loadedItem);
            Debugger.Instance.Refresh();
        }
    }
}
