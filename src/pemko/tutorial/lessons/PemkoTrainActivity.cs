/// <summary>The night train: first with the mayor, and in the morning alone with a message from a stranger.</summary>
public sealed class PemkoTrainActivity : GenericActivityBehaviour
{
    private const float HintDelay = 2;

    /// <summary>From the middle of the phone to the backdrop below it.</summary>
    private static readonly Vector3 BelowPhone = new(0, -6, 0);

    public Dialogue dialogue = null!;
    public Entity mayor = null!;
    public BlurbPopup.BlurbData phoneBlurb = null!;
    public StringT[] wakeupText = [];

    /// <summary>
    /// True only past the Train step. At Train itself OnSpawn starts the mayor's talk instead, so
    /// one activity serves both rides.
    /// </summary>
    public override bool UseBlackoutRoutine => Tutorial.TutorialStep > TutorialSteps.Train;

    public override void OnSpawn()
    {
        if (Tutorial.TutorialStep == TutorialSteps.Train)
            Routines.Start(_RunDialogue());
        else
            mayor.Active = false;
    }

    public override Steps _BlackoutCoroutine()
    {
        var text = BaseGame.instance.fullScreenText;
        text.ShowText(wakeupText);
        // Right after ShowText the popup may still report NotVisible, and the wait below would
        // then end before the text was seen.
        yield return Wait.Frame;
        yield return Wait.Until(() => text.visibleState == UIPopup.VisibleState.NotVisible);
        Routines.Start(_PhoneSequence());
    }

    private static Steps _AwaitClosing(Phone phone)
    {
        phone.closeActive = true;
        // The timer is never reset, so after two seconds the hint returns whenever it has gone
        // while the phone is still open. Testing Visible keeps it from being shown anew every
        // frame, and Closed ends both the hint and this loop.
        for (var timer = 0f; !Closed(); timer += Time.Delta)
        {
            if (timer > HintDelay && !Lesson.Hint.Visible)
                Lesson.Hint.Show(phone.Entity.Position + BelowPhone, Closed);
            yield return Wait.Frame;
        }

        bool Closed() => phone.phoneState == Phone.PhoneState.Closed;
    }

    private Steps _RunDialogue()
    {
        yield return Lesson.Uncovered();
        yield return Wait.For(Lesson._SayAfterBeat(dialogue, 0));
    }

    private Steps _PhoneSequence()
    {
        // The controller is read only after this wait, since it may not exist yet when the routine
        // starts.
        yield return Wait.Until(static () =>
            TransitionPopup.Instance.visibleState != UIPopup.VisibleState.NotVisible && UIController.Instance != null);
        var ui = UIController.Instance;
        var messages = CharEnum.BlockedNumber.GetNPC()!.Save.messages;
        // The list needs an entry before messages[0] is polled below, because indexing an empty
        // list throws.
        messages.Add(new NPCMessage.MessageSave());
        yield return Lesson.Beat;

        phoneBlurb.Run();
        yield return Wait.Frame;
        yield return Wait.Until(() => ui.Blurb.visibleState == UIPopup.VisibleState.NotVisible);

        // The phone opens with closing turned off, so the message has to be read first;
        // _AwaitClosing turns closing on again.
        ui.phone.Open(closeActive: false);
        yield return Wait.Until(() => messages[0].read);
        yield return Wait.For(_AwaitClosing(ui.phone));
        yield return Lesson.Beat;
        Tutorial.SetTutorialStepStatic(TutorialSteps.Station, true);
    }
}
