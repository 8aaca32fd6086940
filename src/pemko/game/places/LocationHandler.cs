/// <summary>The table of locations. All lie in one world, each in a band of its own.</summary>
public sealed class LocationHandler : TrelvinDataAsset<LocationHandler>
{
    /// <summary>By <see cref="SLocation"/>.</summary>
    public required Sublocation[] sublocations;

    /// <summary>An area of the world. Pemko lives in <see cref="MV"/>.</summary>
    public enum Location { MV, TGC, YV, JF }

    public enum CamBoundType { Square, FreeX }

    /// <summary>Where the camera is held in a tall window; with <see cref="NONE"/> it may be dragged.</summary>
    public enum FixedSnap { NONE, LEFT, CENTER, RIGHT }

    public Sublocation GetSublocation(SLocation sloc) => sublocations[(int)sloc];

    public Sublocation GetSublocation(string _name) => IndexOf(_name) is >= 0 and var index
        ? sublocations[index]
        : throw new KeyNotFoundException("Scene name " + _name + " doesn't exist!");

    /// <summary>By scene name, or failing that by a spelling such as "Rira's Shop".</summary>
    public SLocation GetSLocation(string sceneName) => IndexOf(sceneName) is >= 0 and var index
        ? (SLocation)index
        : Enum.Parse<SLocation>(TrelvinTools.StripPunctuation(TrelvinTools.StripWhitespace(sceneName)));

    public Sublocation? GetVectorLocation(Vector3 pos)
    {
        foreach (var place in sublocations)
            if (place.Contains(pos.XY()))
                return place;
        return null;
    }

    public Sublocation? GetHome(Location location) => Array.Find(GetLocations(location), place => place.home);

    public SLocation GetHomeSLocation(Location location) => GetHome(location)?.Get() ?? SLocation.Home;

    public Sublocation[] GetLocations(Location location) =>
        Array.FindAll(sublocations, place => place.location == location);

    public SLocation[] GetSLocations(Location location) => [.. GetLocations(location).Select(place => place.Get())];

    /// <summary>Travels to the location with that scene, if there is one.</summary>
    public void Go(string loc) => sublocations.ElementAtOrDefault(IndexOf(loc))?.SetDefaultActivity();

    public void Go(SLocation sloc) => GetSublocation(sloc).SetDefaultActivity();

    private int IndexOf(string sceneName)
    {
        for (var i = 0; i < sublocations.Length; i++)
            if (sublocations[i].sceneName == sceneName)
                return i;
        return -1;
    }
}
