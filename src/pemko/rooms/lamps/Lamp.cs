/// <summary>A standing lamp, which lights at night unless it is switched on or off.</summary>
public sealed class Lamp : Furniture<SubGridGroup, LampSave>, ILamp
{
    /// <summary>
    /// Wall lamps show this same array, so the settings keep no lamp of their own and reach the
    /// selected one through ILamp.
    /// </summary>
    public static readonly BubbleData[] LampBubbles = [new LampSettings()];

    /// <summary>Seconds since it last looked at the clock.</summary>
    public float LampUpdate;

    /// <summary>How the template is shown, where there is no game to ask.</summary>
    public bool testOn;

    public override BubbleData[] extraBubbles => LampBubbles;

    public override FurnitureItem.FurnitureType furnType => FurnitureItem.FurnitureType.Lamp;

    public override bool HideFurnitureType => true;

    public bool IsOn
    {
        // On stage the record decides, and a lamp with no record yet counts as off. The setter
        // writes only testOn, so it has no effect on a lamp on stage.
        get => Entity.OnStage ? save?.IsOn == true : testOn;
        set => testOn = value;
    }

    private LampSave Record
    {
        get
        {
            // The first access makes the record, so callers rely on SaveFurnitureData having
            // filled save by the time it returns.
            if (save == null)
                SaveFurnitureData();
            return save!;
        }
    }

    public LampSave.LampToggle GetLampToggle() => Record.lampToggle;

    public void ToggleLamp()
    {
        // The switch must move first, because SwitchLights reads the new setting back through
        // IsOn.
        Record.Toggle();
        SwitchLights();
        SaveFurnitureData();
        SaveUnlessDecorating();
    }

    public void SwitchLights() => SwitchLights(IsOn);

    public void SwitchLights(bool value)
    {
        // The two glow classes share no SetOn, so each part is tried as both, and a part that is
        // neither is left alone.
        foreach (var part in sprites)
        {
            (part.renderer as LightObject)?.SetOn(value);
            (part.renderer as LightSimpleAnim)?.SetOn(value);
        }
    }

    public override void FurnitureUpdate()
    {
        base.FurnitureUpdate();
        // The timer stands still unless the switch is on AUTO, since only then can the clock
        // change the light. With no record it also returns here.
        if (save?.lampToggle != LampSave.LampToggle.AUTO || (LampUpdate += Time.Delta) < ILamp.CheckSeconds)
            return;
        // Keeps the surplus: at 1.02 seconds, 0.02 counts towards the next look.
        LampUpdate -= ILamp.CheckSeconds;
        SwitchLights();
    }

    public override void SetOrientation()
    {
        base.SetOrientation();
        SwitchLights();
    }

    public override void PostLoad()
    {
        base.PostLoad();
        SwitchLights();
    }

    /// <summary>The switch of either kind of lamp.</summary>
    public sealed class LampSettings : BubbleData
    {
        public override Color BubbleColor => new(1, 0.83f, 0.38f);

        public override bool CloseAfterAction => false;

        public override bool RefreshBubbleAfterAction => true;

        public override Sprite? Icon(ISelectable o) => (o as ILamp)?.GetLampToggle() switch
        {
            LampSave.LampToggle.AUTO => GameData.Instance.lampAuto,
            LampSave.LampToggle.ON => GameData.Instance.lampOn,
            LampSave.LampToggle.OFF => GameData.Instance.lampOff,
            _ => icon,
        };

        public override bool Usable(ISelectable o) => !BaseRoom.Editing;

        public override void Action(ISelectable o)
        {
            base.Action(o);
            (o as ILamp)?.ToggleLamp();
        }
    }
}
