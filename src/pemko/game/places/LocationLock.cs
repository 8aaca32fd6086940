/// <summary>The stored fact that a location has been opened.</summary>
public sealed class LocationLock(SLocation location, bool seen)
{
    public SLocation location = location;

    /// <summary>Whether the map has shown it since.</summary>
    public bool seen = seen;
}
