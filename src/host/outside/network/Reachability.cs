namespace Host;

/// <summary>How the device is connected, if it is.</summary>
public enum Reachability
{
    None,
    CarrierData,
    LocalNetwork,
}
