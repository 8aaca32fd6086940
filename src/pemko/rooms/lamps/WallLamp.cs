/// <summary>A lamp that hangs on a wall.</summary>
public sealed class WallLamp : WallDecor<LampSave>, ILamp
{
    /// <summary>Seconds since it last looked at the clock.</summary>
    public float LampUpdate;

    public override BubbleData[] extraBubbles => Lamp.LampBubbles;

    public bool IsOn => save?.IsOn == true;

    private LampSave Record
    {
        get
        {
            // Reading the setting or toggling creates the record if there is none, whereas IsOn
            // only treats its absence as off.
            if (save == null)
                SaveFurnitureData();
            return save!;
        }
    }

    public LampSave.LampToggle GetLampToggle() => Record.lampToggle;

    public void ToggleLamp()
    {
        Record.Toggle();
        SwitchLights();
        SaveFurnitureData();
        SaveUnlessDecorating();
    }

    public void SwitchLights()
    {
        // Only LightObject parts respond, including those that swap pictures through their own
        // SetOn.
        foreach (var part in sprites)
            (part.renderer as LightObject)?.SetOn(IsOn);
    }

    public override void CreateSave()
    {
        base.CreateSave();
        SwitchLights();
    }

    public override void FurnitureUpdate()
    {
        base.FurnitureUpdate();
        // The timer runs whatever the switch says, so an ON or OFF lamp is merely set again to the
        // same state. The remainder past one second carries over.
        if ((LampUpdate += Time.Delta) < ILamp.CheckSeconds)
            return;
        LampUpdate -= ILamp.CheckSeconds;
        SwitchLights();
    }

    public override void PostLoad()
    {
        base.PostLoad();
        SwitchLights();
    }
}
