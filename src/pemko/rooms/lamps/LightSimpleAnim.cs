/// <summary>A glow that flickers.</summary>
public sealed class LightSimpleAnim : SimpleAnim
{
    public void SetOn(bool isOn) => SR.Enabled = isOn;
}
