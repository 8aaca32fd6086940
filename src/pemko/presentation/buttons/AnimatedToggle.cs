/// <summary>A toggle whose look is up to the animator on its object.</summary>
public class AnimatedToggle : Toggle
{
    public const string Toggled = "Toggled";

    /// <summary>Changes the look alone: not the value, and nobody is told.</summary>
    public void SetToggle(bool isOn) => Entity.Get<Animator>()?.SetBool(Toggled, isOn);
}
