/// <summary>The neighbours, of whom one is selected.</summary>
public sealed class NPCMenu : InspectorMenu<NPCMenu.NPCButton, NPC>
{
    /// <summary>One neighbour.</summary>
    public sealed class NPCButton : InspectorOption<NPCButton, NPC>
    {
        public override void Load(NPC item, int i)
        {
            base.Load(item, i);
            // Neighbours are never faint, so validity is fixed at true.
            Show(item.charName.EN, true);
            ShowSelected(item == Debugger.Instance.selectedNPC);
        }

        /// <summary>
        /// ShowNPC refreshes the panels, which also moves the ring to this row.
        /// </summary>
        protected override void Pick() => Debugger.Instance.ShowNPC(loadedItem);
    }
}
