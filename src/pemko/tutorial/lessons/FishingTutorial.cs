/// <summary>The first three catches, which come quickly and end with the fish that Vuriz wants.</summary>
public sealed class FishingTutorial : Fishing
{
    private const float SecondsPerCatch = 2;

    /// <summary>The card comes when this much is left of the time to answer the first bite.</summary>
    private const float PromptAt = 2;

    private const float SlowMotion = 0.1f;
    private const float NormalSpeed = 0.9f;
    private const float NoMoreBites = 1000;

    private static readonly int[] Catches = [ItemIds.FirstCatch, ItemIds.SecondCatch, ItemIds.BountyFish];

    public InfoPopup.Info fishingInfo = null!;
    public bool promptedFishInfo;

    public override bool HideAdditive(AdditivePopup popup) => catchingFish || Lesson.BagHasRoom;

    public override void WaitLogic()
    {
        if (Time.Scale > NormalSpeed)
            base.WaitLogic();
    }

    public override void Leeway()
    {
        if (promptedFishInfo || water.save is { FishTime.Count: > 0 })
        {
            base.Leeway();
        }
        else if (fishTimer > fishCatchTime - PromptAt)
        {
            UIController.Instance.Info.ShowInfo(fishingInfo, PullAtNormalSpeed);
            (Time.Scale, promptedFishInfo) = (SlowMotion, true);
        }
    }

    public override void Roll()
    {
        if (water.FishCaught() < Catches.Length)
            fishingBlurb.ShowFish(chosenFish = Item.Get(Catches[water.FishCaught()]));
        else
            base.Roll();
    }

    public override void GetCatchTime()
    {
        if (water.FishCaught() < Catches.Length)
            fishCatchTime = SecondsPerCatch * (water.FishCaught() + 1);
        else
            base.GetCatchTime();
    }

    protected override void CastAgain(Item? caught)
    {
        if (caught?.ID == ItemIds.BountyFish)
        {
            if (PemkoSave.Get.items.Check(caught, 1))
            {
                fishCatchTime = NoMoreBites;
                Tutorial.SetTutorialStepStatic(TutorialSteps.Bounty, true);
                return;
            }

            // It did not fit in the bag, and the day cannot go on without it. Uncounted, it bites again.
            water.Record.FishTime.RemoveAt(water.FishCaught() - 1);
            water.SaveSceneObject();
        }

        base.CastAgain(caught);
    }

    private void PullAtNormalSpeed()
    {
        Time.Scale = 1;
        PullAnim();
    }
}
