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
        yield return Wait.For(_FadeLogo(0, 1));
        yield return Lesson.Beat;
        yield return Wait.For(_FadeLogo(1, 0));
        Tutorial.SetTutorialStepStatic(TutorialSteps.Done, true);
    }

    private static Steps _FadeLogo(float from, float to)
    {
        for (var timer = 0f; timer < 1;)
        {
            timer += LogoSpeed * Time.Delta;
            Cover.logo.Alpha = Maths.Lerp(from, to, timer);
            yield return Wait.Frame;
        }
    }
}
