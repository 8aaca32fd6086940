/// <summary>The counter in the corner of the screen, through which every ordinary gain and cost passes.</summary>
public sealed class CarrotHandler : AdditivePopup
{
    public const string Addition = "+{0}";
    public const string Subtraction = "-{0}";

    private const float CountSeconds = 1;

    /// <summary>The number arrives before the count is over, so that there is time to read the change.</summary>
    private const float RunSeconds = 0.5f;

    /// <summary>Lifts the counter over whatever opens during a count, so that the total can be read to its end.</summary>
    public required Canvas raised;

    /// <summary>Clips the number, which unrolls as its width grows.</summary>
    public required Box amountMask;

    public required Label amount;
    public required Label amountChange;
    public required Button carrotIcon;
    public required Curve amountRevealCurve;

    /// <summary>The opacity of the change over the seconds of a count.</summary>
    public required Curve changeAlphaCurve;

    /// <summary>How much wider than the number the open mask is.</summary>
    public float revealOffset;

    public required InfoPopup.Info notEnoughCarrots;

    public int currAmount;
    public int originalAmount;
    public int destAmount;

    /// <summary>Seconds since the count began.</summary>
    public float amountLerp = CountSeconds;

    /// <summary>All that has been gained during this count.</summary>
    public int amountAdded;

    public override bool CustomBehaviour => Counting || UIController.Instance.dialogueUI.ShowCarrots;

    /// <summary>The middle of the carrot, in the units of the world canvas.</summary>
    public Vector3 carrotPos =>
        carrotIcon.Box.WorldBounds.Center.WithZ() / UIController.Instance.Entity.LocalScale.X
        * UIController.Instance.worldCanvas.Entity.LocalScale.X;

    private bool Counting => amountLerp < CountSeconds;

    private float OpenWidth => amount.PreferredWidth + revealOffset;

    public void Init()
    {
        SettleOnBalance();
        amountLerp = CountSeconds;
    }

    public void AddCarrots(int amount)
    {
        originalAmount = PemkoSave.Get.carrots;
        amountAdded += amount;
        amountChange.SetNumber(amountAdded, Addition);
        CountBy(amount);
        PemkoSave.Save();
    }

    /// <summary>The caller checks the balance first, and asks for the save.</summary>
    public void RemoveCarrots(int amount)
    {
        amountChange.SetNumber(amount, Subtraction);
        CountBy(-amount);
    }

    public void NotEnoughCarrots() => UIController.Instance.Info.ShowInfo(notEnoughCarrots, null);

    public override void Open()
    {
        // The balance may have been changed directly while the counter was away.
        if (!Counting)
            SettleOnBalance();
        (amountMask.Width, amountChange.Alpha) = (0, 0);
        base.Open();
    }

    public override bool UseVisibleTimer() => true;

    public override void UIUpdate()
    {
        base.UIUpdate();

        // Not over the cover of a travel, though, or the counter would vanish from a black screen as its count ends.
        raised.Enabled = Counting && TransitionPopup.Instance.visibleState == VisibleState.NotVisible;
    }

    public override void OpenAnim(float progress)
    {
        group?.Alpha = TrelvinTools.InverseLerpSmooth(0.1f, 0.2f, progress);
        Unroll(progress);
        SlideInLogic(progress);
    }

    public override void CloseAnim(float progress)
    {
        Unroll(progress);
        SlideOutLogic(progress);
        if (progress <= 0.1f)
            group?.Alpha = 0;
    }

    public override void PopupLogic()
    {
        base.PopupLogic();
        if (visibleTimer >= 1)
            amountMask.Width = OpenWidth;
        if (!Counting)
        {
            amountChange.Alpha = 0;
            return;
        }

        amountLerp += Time.Delta;
        amountChange.Alpha = changeAlphaCurve.Evaluate(amountLerp);
        var run = GameData.Instance.speedEase.Evaluate(TrelvinTools.InverseLerp(0, RunSeconds, amountLerp));
        currAmount = Maths.CeilToInt(Maths.Lerp(originalAmount, destAmount, run));
        if (Counting)
            amount.SetNumber(currAmount);
        else
            SettleOnBalance();
    }

    private void CountBy(int change)
    {
        destAmount = PemkoSave.Get.carrots += change;
        if (Counting)
            originalAmount = currAmount;
        amountLerp = 0;
    }

    private void SettleOnBalance()
    {
        amountAdded = 0;
        originalAmount = destAmount = currAmount = PemkoSave.Get.carrots;
        amount.SetNumber(currAmount);
    }

    private void Unroll(float progress) =>
        amountMask.Width = OpenWidth * amountRevealCurve.Evaluate(TrelvinTools.InverseLerp(0.5f, 1, progress));
}
