/// <summary>Pemko with a line in the water: waiting, a bite, a pull, and the catch on a banner.</summary>
public class Fishing : GenericActivityBehaviour
{
    public const string Recast = "Recast";
    public const string Bite = "Bite";
    public const string BiteFail = "BiteFail";
    public const string Pull = "Pull";

    private const float RestedWait = 10;
    private const float WaitJitter = 5;
    private const float FishedOutRate = 0.01f;
    private const float FishedOutWait = 400;
    private const float TwilightChance = 0.2f;
    private const float MidnightChance = 0.05f;

    // The timer's readings after a pull.
    private const float RollAt = 1;
    private const float BannerAt = 2;
    private const float FinishAt = 3;

    /// <summary>How far, in screen units, a press may wander and still be a tap rather than a look around.</summary>
    private const float TapSlop = 16;

    public Water water = null!;
    public Animator animator = null!;
    public float fishTimer;

    /// <summary>The timer's reading at which the next bite comes, or at which the present one is lost.</summary>
    public float fishCatchTime;
    public bool catchingFish;

    /// <summary>A fish is on the hook.</summary>
    public bool startLeeway;

    /// <summary>How many seconds the player has to answer a bite.</summary>
    public float leeway = 3;
    public int hapticsPlayed;
    public FishingBlurb fishingBlurb = null!;

    /// <summary>The catch, from its roll until it is handed over.</summary>
    public Item? chosenFish;

    /// <summary>The present press began on the open world, where nothing else was there to take it.</summary>
    private bool pressOnOpenWorld;

    /// <summary>Where on the screen the present press began.</summary>
    private Vector2 pressedAt;

    public WaterType waterType => water.waterType;

    public override bool HideAdditive(AdditivePopup popup) => catchingFish;

    public override void OnSpawn()
    {
        base.OnSpawn();
        water = Water.InCurrentScene ?? throw new InvalidOperationException($"{ActivityName} has no water to fish in.");
        GetCatchTime();
    }

    public override void UpdateActivity()
    {
        base.UpdateActivity();
        NotePress();
        if (catchingFish)
            CatchingSequence();
        else
            WaitLogic();
    }

    public virtual void GetCatchTime()
    {
        var rate = water.Record.FishRate();
        fishCatchTime = rate <= FishedOutRate ? FishedOutWait : RestedWait / rate + Rng.Range(-WaitJitter, WaitJitter);
    }

    public virtual void WaitLogic()
    {
        if (WorldHeld)
            return;
        fishTimer += Time.Delta;
        if (BaseGame.HapticsEnabled && fishTimer > hapticsPlayed)
        {
            hapticsPlayed++;
            PemkoExtensions.Vibrate(Haptic.Transient);
        }

        if (fishTimer < fishCatchTime)
        {
            if (startLeeway && !catchingFish)
                Leeway();
        }
        else if (startLeeway)
        {
            LoseBite();
        }
        else
        {
            GetBite();
        }
    }

    /// <summary>
    /// A frame with a fish on the hook. Only a tap that nothing else took pulls: not one that moved a conversation
    /// on or closed a popup, and not a drag to look around.
    /// </summary>
    public virtual void Leeway()
    {
        if (TrelvinManager.tapState == TrelvinManager.TapState.Tapped)
            Log.Trace($"{TrelvinManager.IsTouchingUI},{UIController.Instance.PopupsOpen()}");
        else if (TrelvinManager.tapState == TrelvinManager.TapState.Released && pressOnOpenWorld && OnOpenWorld
            && TrelvinManager.tapTimer < GameData.Instance.tapThreshold
            && Vector2.Distance(TrelvinManager.ScreenTapPosition, pressedAt) <= TapSlop)
            PullAnim();
    }

    /// <summary>Chooses the catch and shows it. Leaves <see cref="chosenFish"/> empty if nothing is about.</summary>
    public virtual void Roll()
    {
        if (ValidSimpleFishes() is { Count: > 0 } candidates)
            fishingBlurb.ShowFish(chosenFish = candidates.RandomValue());
    }

    public virtual void PullEffect() => Effect(Sfx.Pull);

    public virtual void RecastEffect() => Effect(Sfx.Recast);

    /// <summary>A frame between the pull and the next cast.</summary>
    public virtual void CatchingSequence()
    {
        fishTimer += Time.Delta;
        if (chosenFish == null)
        {
            if (fishTimer > RollAt && UIController.Instance.Blurb.visibleState == UIPopup.VisibleState.NotVisible)
                Land();
        }
        else if (UIController.Instance.Blurb.AbsVisible)
        {
            fishTimer = BannerAt;
        }
        else if (fishTimer > FinishAt)
        {
            Finish(HandOver());
        }
    }

    /// <summary>What may be on the hook this time. Deeper fish are let in by chance.</summary>
    public virtual List<Fish> ValidSimpleFishes() =>
    [
        .. ItemData.Instance.items.OfType<Fish>()
            .Where(fish => fish.BitesIn(waterType) && !fish.Locked && LineReaches(fish.depth)),
    ];

    public virtual void BiteAnim()
    {
        animator.SetTrigger(Bite);
        PemkoExtensions.Vibrate(Haptic.Heavy);
    }

    public virtual void PullAnim()
    {
        (fishTimer, catchingFish, startLeeway) = (0, true, false);
        animator.SetTrigger(Pull);
    }

    /// <summary>What follows a pull, once its catch (if there was one) has been handed over.</summary>
    protected virtual void CastAgain(Item? caught)
    {
        GetCatchTime();
        animator.SetTrigger(Recast);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        KeepCatch();
    }

    protected override void OnQuit()
    {
        KeepCatch();
        PemkoSave.Flush();
    }

    /// <summary>A popup or a conversation has the player's attention, and the line waits for it.</summary>
    private static bool WorldHeld => UIController.Instance.PopupsOpen() || UIController.Instance.dialogueUI.Busy;

    private static bool OnOpenWorld => !WorldHeld && !TrelvinManager.IsTouchingUI && !TrelvinManager.disabled;

    private void NotePress()
    {
        if (TrelvinManager.tapState == TrelvinManager.TapState.Tapped)
            (pressOnOpenWorld, pressedAt) = (OnOpenWorld, TrelvinManager.ScreenTapPosition);
    }

    private static bool LineReaches(FishDepth depth) =>
        depth.HasFlag(FishDepth.Sunlight)
        || (depth.HasFlag(FishDepth.Twilight)
            ? Rng.Value <= TwilightChance
            : depth.HasFlag(FishDepth.Midnight) && Rng.Value <= MidnightChance);

    private static void Effect(int sound)
    {
        AudioData.PlayClip(sound);
        PemkoExtensions.Vibrate(Haptic.Light);
    }

    private void GetBite()
    {
        AudioData.PlayClip(Sfx.Bite);
        BiteAnim();
        startLeeway = true;
        fishCatchTime += leeway;
        hapticsPlayed++;
    }

    private void LoseBite()
    {
        animator.SetTrigger(BiteFail);
        GetCatchTime();
        (fishTimer, hapticsPlayed, startLeeway) = (0, 1, false);
    }

    private void Land()
    {
        Roll();
        if (chosenFish == null)
        {
            Finish(null);
            return;
        }
        water.CatchFish();
        fishTimer = BannerAt;
    }

    private void Finish(Item? caught)
    {
        (catchingFish, fishTimer, hapticsPlayed) = (false, 0, 3);
        CastAgain(caught);
        PemkoSave.Save();
    }

    /// <summary>A counted catch is the player's, even if the scene or the game goes while its banner is up.</summary>
    private void KeepCatch()
    {
        if (HandOver() != null)
            PemkoSave.Save();
    }

    /// <returns>The catch, if one was waiting.</returns>
    private Item? HandOver()
    {
        if (chosenFish is not { } caught)
            return null;
        chosenFish = null;
        var parcel = caught is IOpenItemLogic { Openable: true } openable ? openable : null;
        var usedUp = parcel?.RemoveAfterOpening(fishingBlurb.openResult) == true;
        if (!usedUp && !PemkoSave.Get.items.TryAdd(caught, 1))
            UIController.Instance.Inventory.FullBag();
        parcel?.Open(fishingBlurb.openResult);
        return caught;
    }
}
