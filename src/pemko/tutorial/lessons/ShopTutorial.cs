/// <summary>The first purchase at Rira's, after which Chi offers to help carry it home.</summary>
public sealed class ShopTutorial : GenericActivityBehaviour
{
    private const int RirasGreeting = 0;
    private const int RirasThanks = 5;
    private const float SecondsUntilChi = 1.5f;

    public Dialogue chiDialogue = null!;
    public Dialogue? riraDialogue;

    /// <summary>How many things the bag held on arrival.</summary>
    public int itemsNum;

    public override void OnSpawn()
    {
        itemsNum = BagTotal();
        Routines.Start(_ShopRoutine());
    }

    public void NextStep() => Tutorial.SetTutorialStepStatic(TutorialSteps.Decorating, true);

    private static int BagTotal()
    {
        var total = 0;
        foreach (var slot in PemkoSave.Get.items.slots)
            if (slot is { ID: >= 0, quantity: > 0 })
                total += slot.quantity;
        return total;
    }

    private Steps _ShopRoutine()
    {
        yield return Lesson.Beat;
        if ((riraDialogue = Lesson.FindRira()) != null)
            yield return Wait.For(riraDialogue._Say(RirasGreeting));

        yield return Wait.Until(() => BagTotal() > itemsNum);
        if (riraDialogue != null)
        {
            yield return Wait.For(riraDialogue._Say(RirasThanks));
            // Chi stands in front, so Chi's bubble would cover Pemko and Rira while hers still points at them.
            yield return Wait.Until(() => !UIController.Instance.dialogueUI.IsTalking(riraDialogue));
        }
        yield return SecondsUntilChi;
        yield return Wait.For(chiDialogue._Say(0));
    }
}
