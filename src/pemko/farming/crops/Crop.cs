/// <summary>A piece that grows on a plot by the confirmed clock, and pays when it is tapped ripe.</summary>
public abstract class Crop : Furniture<SubGridGroup, CropSave>
{
    /// <summary>
    /// Harvest time passes at double speed, so the 1.5 units up to PayAt take 0.75 seconds.
    /// </summary>
    private const float HarvestSpeed = 2;
    /// <summary>
    /// CropSeed plays its frames from 0 to 1 and then fades at 2 per unit, so at 1.5 the picture
    /// has just become fully transparent and the payout follows.
    /// </summary>
    private const float PayAt = 1.5f;
    private const float SecondsUntilDestroyed = 1;

    /// <summary>Counts to the next second while it grows; the animation's clock while it is harvested.</summary>
    public float timer;
    /// <summary>
    /// While this is set, FurnitureUpdate advances the harvest and growth stands still. Change it
    /// through SetHarvesting, which keeps the timer and the collider in step with it.
    /// </summary>
    public bool harvesting;

    public override FurnitureItem.FurnitureType furnType => FurnitureItem.FurnitureType.Crop;

    public override GridType ViableSurfaces => GridType.Plot;

    public override bool Rotatable => false;

    public override bool BubbleSelectable => false;

    public override string TemplatePath => "Crop";

    public override bool HideFurnitureType => true;

    public override bool HideViableSurfaces => true;

    public abstract int CropItemID { get; }

    /// <summary>In minutes, before blessings.</summary>
    public abstract int BaseTimeToHarvest { get; }

    public abstract int BaseHarvestAmount { get; }

    /// <summary>For this many minutes after planting, any relic may still bless it.</summary>
    public virtual int RelicAdjustmentPeriod => 10;

    /// <summary>
    /// Looked up on first use and then kept. First throws if none of the sprites has a CropSeed as
    /// its renderer.
    /// </summary>
    public CropSeed SeedSprite => field ??= sprites.Select(part => part.renderer).OfType<CropSeed>().First();

    /// <summary>Above 1 once it is ripe, and below 0 if it was planted ahead of the confirmed clock.</summary>
    public float Progress => AbstractProgress(save);

    public int TimeToHarvest => AbstractTimeToHarvest(save);

    public int HarvestAmount => Blessed(save, BaseHarvestAmount, static (relic, n) => relic.HarvestAmount(n));

    public TimeSpan TimeLeft => save == null ? TimeSpan.FromMinutes(BaseTimeToHarvest) : AbstractTimeLeft(save);

    public bool CanCollect => Progress >= 1;

    /// <summary>
    /// A crop with no record yet counts as just planted, so it can still be blessed.
    /// </summary>
    public bool CanAdjustRelics => save == null || save.MinutesSincePlaced() < RelicAdjustmentPeriod;

    /// <summary>
    /// A missing record gives 0, and the ripe flag is tested before the clock, so a crop once
    /// marked ripe cannot fall back. Otherwise it is the share of the growing time that has passed:
    /// an unblessed carrot reaches 1 at 120 minutes.
    /// </summary>
    public float AbstractProgress(CropSave? record) => record switch
    {
        null => 0,
        { ripe: true } => 1,
        _ => record.MinutesSincePlaced() / AbstractTimeToHarvest(record),
    };

    /// <summary>Never under a minute, however much fertiliser is heaped on it.</summary>
    public int AbstractTimeToHarvest(CropSave? record) =>
        Math.Max(1, Blessed(record, BaseTimeToHarvest, static (relic, minutes) => relic.TimeToHarvest(minutes)));

    /// <summary>
    /// Goes negative once the growing time is over; CropTimer.Format and FarmLocation.FarmReady
    /// both hold it at zero.
    /// </summary>
    public TimeSpan AbstractTimeLeft(CropSave record) =>
        record.Placed.AddMinutes(AbstractTimeToHarvest(record)) - PemkoSave.LegitNow;

    /// <summary>
    /// A ripe crop takes the tap for its harvest and returns early, so neither the timer card nor
    /// onTap is reached.
    /// </summary>
    public override void OnTap()
    {
        if (CanCollect)
        {
            Harvest();
            return;
        }
        if (!Tutorial.TutorialInProgress)
            UIController.Instance.CropTimer(this);
        onTap?.Invoke();
    }

    public virtual void Harvest()
    {
        // A second call during the animation does nothing; without this test it would set the
        // timer back to 0 and delay the payout.
        if (!harvesting)
            SetHarvesting(true);
    }

    /// <summary>Pays the harvest out.</summary>
    /// <returns>False if the bag has no room for it.</returns>
    public virtual bool TrueHarvest() =>
        PemkoSave.Get.items.TryAdd(ItemInventory.InvType.ITEM, CropItemID, HarvestAmount);

    /// <summary>
    /// Backdates the planting by the base time and one minute more. A carrot is then 121 minutes
    /// old against a base of 120, which puts an unblessed one just past ripe.
    /// </summary>
    public void SetRipe()
    {
        (save ??= new CropSave()).Placed = PemkoSave.LegitNow.AddMinutes(-(BaseTimeToHarvest + 1));
        SaveFurnitureData();
        UpdateCropSprites();
    }

    /// <summary>
    /// Away from a plot it shows the bag icon. While it is dragged, or can still take any blessing,
    /// it shows seeds. After that the stage follows Progress, so a carrot leaves its seed picture
    /// at 10 minutes, with 10/120 of its growth done.
    /// </summary>
    public void UpdateCropSprites()
    {
        if (!Placed || draggedOff)
            SeedSprite.SR.Sprite = BaseItem.Icon;
        else if (dragging || CanAdjustRelics)
            SeedSprite.SR.Sprite = SeedSprite.seeds;
        else
            SeedSprite.SetCropStage(Progress);
    }

    public void AddBlessing(RelicBlessing blessing)
    {
        // Once the adjustment period is over only permanent blessings are let in.
        if (!blessing.permanent && !CanAdjustRelics)
            return;
        var blessings = (save ??= new CropSave()).blessings;
        // Relics are asked to bless again after each planting, so a blessing equal to one already
        // held must not be added twice.
        if (!blessings.Contains(blessing))
            blessings.Add(blessing);
        SaveFurnitureData();
    }

    public void RemoveBlessing(RelicBlessing blessing)
    {
        if (save is not { blessings.Count: > 0 })
            return;
        save.blessings.Remove(blessing);
        SaveFurnitureData();
    }

    public override void FurnitureUpdate()
    {
        base.FurnitureUpdate();
        // Both branches use the same timer field, so only one of them may advance it in a frame.
        if (harvesting)
            UpdateHarvest();
        else if (SecondTick.Passed(ref timer))
            Grow();
    }

    public override void OnDrag()
    {
        base.OnDrag();
        UpdateCropSprites();
    }

    public override bool OnValidPointer(GridPointer pointer)
    {
        var accepted = base.OnValidPointer(pointer);
        UpdateCropSprites();
        return accepted;
    }

    public override void PostLoad()
    {
        base.PostLoad();
        UpdateCropSprites();
    }

    public override void SetOrientation()
    {
        base.SetOrientation();
        if (Entity.OnStage)
            UpdateCropSprites();
    }

    /// <summary>
    /// The base call comes first, because UpdateCropSprites shows the bag icon until Placed is
    /// true. On the farm all relics then apply their blessings again; in any other location the
    /// cast gives null and that step is skipped.
    /// </summary>
    public override void PlaceObj()
    {
        base.PlaceObj();
        UpdateCropSprites();
        (attachedRoomLocation as FarmLocation)?.ApplyBlessings();
    }

    /// <summary>It goes without a puff, and nothing returns to the bag.</summary>
    public override bool RemoveObject()
    {
        TileSelector.Instance?.open = false;
        Deselect();
        LeaveRecord();
        Entity.Active = false;
        Routines.After(SecondsUntilDestroyed, Discard);
        return true;
    }

    /// <summary>The templates answer, so a blessing goes on working when its relic has gone.</summary>
    private static int Blessed(CropSave? record, int value, Func<IRelic, int, int> bless)
    {
        // With no record the comparison is against null and therefore false, so the plain value
        // comes back. Otherwise each relic works on the result of the one before it, in list
        // order.
        for (var i = 0; i < record?.blessings.Count; i++)
            if (record.blessings[i].relicReference.GetFurnitureRef() is IRelic relic)
                value = bless(relic, value);
        return value;
    }

    private void Grow()
    {
        // The record cannot be null here: without one Progress is 0 and CanCollect is false.
        if (CanCollect)
            save!.ripe = true;
        UpdateCropSprites();
    }

    /// <summary>
    /// The timer restarts at 0 on both changes, since its reading means something different on each
    /// side. The collider is off for as long as the harvest runs.
    /// </summary>
    private void SetHarvesting(bool begun) => (harvesting, timer, coll!.Enabled) = (begun, 0, !begun);

    private void UpdateHarvest()
    {
        if (!Placed)
            return;
        timer += HarvestSpeed * Time.Delta;
        if (timer < PayAt)
        {
            SeedSprite.RunHarvestAnim(timer);
        }
        else if (TrueHarvest())
        {
            // The save comes after both the payout and the removal, so that it covers the two
            // together.
            RemoveObject();
            PemkoSave.Save();
        }
        else
        {
            // The bag was full, so the crop stays and can be tapped again. Its colour must be put
            // back because the animation has already faded it out.
            SetHarvesting(false);
            SeedSprite.SR.Color = Color.White;
            UpdateCropSprites();
            UIController.Instance.Inventory.FullBag();
        }
    }
}
