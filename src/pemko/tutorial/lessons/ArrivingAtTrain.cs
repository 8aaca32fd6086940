/// <summary>A few seconds on the platform, with nothing to do but look.</summary>
public sealed class ArrivingAtTrain : GenericActivityBehaviour
{
    private const float Seconds = 5;

    public float timer;
    public bool trigger;

    public override void UpdateActivity()
    {
        base.UpdateActivity();
        if (trigger || (timer += Time.Delta) <= Seconds)
            return;
        trigger = true;
        Tutorial.SetTutorialStepStatic(TutorialSteps.EmptyHome, true);
    }
}
