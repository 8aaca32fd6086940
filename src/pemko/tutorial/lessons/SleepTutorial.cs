/// <summary>Pemko falls asleep, the logo shows in the dark, and the first day is over.</summary>
public sealed class SleepTutorial : GenericActivityBehaviour
{
    private const float DrowsyFadeSpeed = 0.5f;
    private const float UsualFadeSpeed = 2;
    private const float LogoSpeed = 2;

    public Dialogue sleepyDialogue = null!;

    private static TransitionPopup Cover => TransitionPopup.Instance;

    public override void OnSpawn()
    {
        base.OnSpawn();
        Routines.Start(Dialogue.WaitBeforeDialogue(sleepyDialogue, 0));
    }

    public void Sleep()
    {
        // The speed belongs to the shared cover, not to this scene, so OnFaded has to put the
        // usual one back or later fades would be slow too.
        Cover.transitionInSpeed = DrowsyFadeSpeed;
        Cover.FadeToBlack(OnFaded);
    }

    public void OnFaded()
    {
        Cover.transitionInSpeed = UsualFadeSpeed;
        Routines.Start(ShowLogo());
    }

    private static Steps ShowLogo()
    {
        yield return Tween.At(LogoSpeed, t => Cover.logo.Alpha = t);
        yield return Lesson.Beat;
        // Mirrors the fade above, so t = 0.25 gives an alpha of 0.75. The step changes only after
        // the logo has gone.
        yield return Tween.At(LogoSpeed, t => Cover.logo.Alpha = 1 - t);
        Tutorial.SetTutorialStepStatic(TutorialSteps.Done, true);
    }
}
