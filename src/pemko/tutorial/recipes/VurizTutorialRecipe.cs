/// <summary>Builds Vuriz, whose one figure both talks and changes pose.</summary>
public sealed class VurizTutorialRecipe : GenericActivityBehaviourRecipe
{
    protected override void Fit(ActivityBehaviour activity)
    {
        var vuriz = (VurizTutorial)activity;
        vuriz.vurizDialogue = vuriz.Entity.GetInChildren<Dialogue>()!;
        vuriz.state = vuriz.Entity.GetInChildren<SimpleAnimState>()!;
    }
}
