/// <summary>How a lamp's switch is set.</summary>
public sealed class LampSave : FurnitureSave
{
    public LampToggle lampToggle;

    public enum LampToggle
    {
        AUTO,
        ON,
        OFF,
    }

    public bool IsOn => lampToggle == LampToggle.AUTO ? GameData.Instance.IsNight() : lampToggle == LampToggle.ON;

    /// <summary>
    /// Goes AUTO, ON, OFF and back to AUTO. Adding one relies on the enum's order, with OFF staying
    /// last.
    /// </summary>
    public void Toggle() => lampToggle = lampToggle == LampToggle.OFF ? LampToggle.AUTO : lampToggle + 1;
}
