/// <summary>The report that was last asked for.</summary>
public sealed class ConditionMenu : InspectorMenu<ConditionMenu.ConditionDisplay, Debugger.ConditionD>
{
    /// <summary>One row of it, faint if it fails.</summary>
    public sealed class ConditionDisplay : InspectorOption<ConditionDisplay, Debugger.ConditionD>
    {
        private const float DividerSize = 24;
        private const float RowSize = 20;

        public override void Load(Debugger.ConditionD item, int i)
        {
            base.Load(item, i);
            Show(item.text, item.valid);
            row.text.Align = item.divider ? TextAlign.Center : TextAlign.Left;
            row.text.FontSize = item.divider ? DividerSize : RowSize;
            row.backing.Enabled = item.divider;
        }
    }
}
