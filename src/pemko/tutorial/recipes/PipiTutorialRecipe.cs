/// <summary>Builds Pipi, whose one figure both talks and changes pose.</summary>
public sealed class PipiTutorialRecipe : GenericActivityBehaviourRecipe
{
    protected override void Fit(ActivityBehaviour activity)
    {
        var pipi = (PipiTutorial)activity;
        pipi.pipiDialogue = pipi.Entity.GetInChildren<Dialogue>()!;
        pipi.simpleAnimState = pipi.Entity.GetInChildren<SimpleAnimState>()!;
    }
}
