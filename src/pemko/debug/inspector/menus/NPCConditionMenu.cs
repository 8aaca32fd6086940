/*
 * Shows the selected neighbour's named conditions with their saved progress, and lets each be
 * fulfilled or reset by hand. Both buttons change the condition and then refresh the whole
 * inspector, because activities and talks may depend on it and their rows have to be judged again.
 */
using Trelvin.Menu;

/// <summary>The named conditions of the selected neighbour, to fulfil and to reset.</summary>
public sealed class NPCConditionMenu : TrelvinMenu<NPCConditionMenu.NPCConditionButton, NPCCondition>
{
    /// <summary>The widgets of a row.</summary>
    public sealed class Parts : Component
    {
        public required Label name;
        public required Label level;
        public required Label state;
        public required Label lastFulfilled;
        public required Button fulfil;
        public required Button reset;
    }

    /// <summary>One condition.</summary>
    public sealed class NPCConditionButton : MenuOption<NPCConditionButton, NPCCondition>
    {
        private Parts parts = null!;

        /// <summary>
        /// The handlers are attached here and not in Load, so loading a row again does not add them
        /// twice. They act on whichever condition is loaded when clicked.
        /// </summary>
        public override void Init(int i, TrelvinMenu<NPCConditionButton, NPCCondition> menu, Box instance)
        {
            base.Init(i, menu, instance);
            parts = instance.Get<Parts>()!;
            parts.fulfil.Clicked += Fulfill;
            parts.reset.Clicked += Reset;
        }

        public override void Load(NPCCondition item, int i)
        {
            base.Load(item, i);
            var record = item.Save;
            parts.name.Text = item.conditionName;
            // The state comes from the condition, not from its record, so it shows even when
            // nothing has been saved.
            parts.state.Text = $"state: {item.State}";
            // A condition without a record has no level or date to show and nothing to reset, so
            // those three widgets are hidden and Load stops before it would read the record.
            parts.level.Entity.Active = parts.lastFulfilled.Entity.Active = parts.reset.Entity.Active = record != null;
            if (record == null)
                return;
            parts.level.Text = $"level: {record.level}";
            parts.lastFulfilled.Text = $"Last Fulfilled: {DebugClock.Text(record.DateFulfilled)}";
        }

        private void Fulfill()
        {
            loadedItem.Fulfill();
            Debugger.Instance.Refresh();
        }

        private void Reset()
        {
            loadedItem.Reset();
            Debugger.Instance.Refresh();
        }
    }
}
