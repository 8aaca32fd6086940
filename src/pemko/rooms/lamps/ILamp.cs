/// <summary>A piece with a three-way light switch.</summary>
public interface ILamp
{
    /// <summary>How often a lamp looks at the clock.</summary>
    const float CheckSeconds = 1;

    void ToggleLamp();

    LampSave.LampToggle GetLampToggle();
}
