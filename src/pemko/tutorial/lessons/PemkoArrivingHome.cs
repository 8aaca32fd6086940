/// <summary>The first look at the cottage, which is empty.</summary>
public sealed class PemkoArrivingHome : GenericActivityBehaviour
{
    public Dialogue dialogue = null!;

    public override void OnSpawn() => Routines.Start(_RunDialogue());

    private Steps _RunDialogue()
    {
        // Looser than Lesson.Uncovered: a transition popup in any state but moving in or out will
        // do. The null test keeps waiting until the UI exists.
        yield return Wait.Until(static () => UIController.Instance != null && TransitionPopup.Instance.visibleState
            is not (UIPopup.VisibleState.TransitionIn or UIPopup.VisibleState.TransitionOut));
        yield return Wait.For(Lesson._SayAfterBeat(dialogue, 0));
    }
}
