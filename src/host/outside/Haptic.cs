namespace Host;

/// <summary>The patterns that a device with a vibration motor can play.</summary>
public enum Haptic
{
    Selection,
    Light,
    Medium,
    Heavy,
    Soft,
    Transient,
    Success,
    Failure,
}
