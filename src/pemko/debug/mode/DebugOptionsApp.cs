using Trelvin.Menu;

/// <summary>What the phone's options app says about every neighbour in debug mode.</summary>
public static class DebugOptionsApp
{
    /// <summary>The list of neighbours.</summary>
    public sealed class NPCMenu : TrelvinMenu<NPCOption, NPC>;

    /// <summary>The widgets of a neighbour's row.</summary>
    public sealed class NPCParts : Component
    {
        public required Image icon;
        public required Label name;
        public required Label friendship;
        public required Label activity;
        public required Label pester;
        public required TrelvinMenu<NPCConditionOption, NPCCondition> npcConditionMenu;
    }

    /// <summary>The widgets of a condition's row.</summary>
    public sealed class ConditionParts : Component
    {
        public required Label name;
        public required Label state;
        public required Label date;
    }

    /// <summary>One neighbour.</summary>
    public sealed class NPCOption : MenuOption<NPCOption, NPC>
    {
        private NPCParts parts = null!;

        public override void Init(int i, TrelvinMenu<NPCOption, NPC> menu, Box instance)
        {
            base.Init(i, menu, instance);
            parts = instance.Get<NPCParts>()!;
        }

        public override void Load(NPC item, int i)
        {
            base.Load(item, i);
            var record = item.Save.activity;
            (parts.icon.Sprite, parts.name.Text) = (item.GetProfilePic(), item.charName.Get);
            parts.friendship.Text = $"Friendship: {item.Save.friendship}";
            parts.activity.Text = $"Current Activity: {record.Reference?.ActivityName}";
            parts.pester.Text = $"Pester: {record.pester}";
            parts.activity.Entity.Active = parts.pester.Entity.Active = record.IsValid;
            parts.npcConditionMenu.CreateMenu(item.conditions);
        }
    }

    /// <summary>One of a neighbour's named conditions.</summary>
    public sealed class NPCConditionOption : MenuOption<NPCConditionOption, NPCCondition>
    {
        private ConditionParts parts = null!;

        public override void Init(int i, TrelvinMenu<NPCConditionOption, NPCCondition> menu, Box instance)
        {
            base.Init(i, menu, instance);
            parts = instance.Get<ConditionParts>()!;
        }

        public override void Load(NPCCondition item, int i)
        {
            base.Load(item, i);
            var record = item.Save;
            parts.name.Text = item.conditionName;
            parts.state.Text = record == null ? "State: Unfulfilled" : $"State: {item.State}({record.level})";
            parts.date.Text = string.Create(Platform.Device.Culture, $"Date Fulfilled: {record?.DateFulfilled}");
            parts.date.Entity.Active = record != null;
        }
    }
}
