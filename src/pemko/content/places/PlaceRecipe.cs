/// <summary>A location as the designer describes it. Positions are counted from its centre.</summary>
public sealed class PlaceRecipe
{
    public required SLocation location;
    public required StringT name;
    public required string sceneName;
    public required float minX;
    public required float maxX;
    public required float yPos;
    public LocationHandler.FixedSnap fixedSnapPosition;
    public bool home;
    public bool alwaysUnlocked;

    [NameOf(Tables.PemkoActivities)]
    public int[] defaultActivities = [];

    /// <summary>Makes it a room.</summary>
    public RoomPlan? floor;

    public Dictionary<string, Vector2> spots = [];
    public BGM? dayTrack;
    public BGM? nightTrack;
    public CustomBGM[] customBgm = [];

    /// <summary>Stored by their place in this list, so new ones go at its end.</summary>
    public SceneObjectRecipe[] objects = [];

    public SceneryRecipe[] scenery = [];
    public PropRecipe[] props = [];

    /// <summary>
    /// Makes the entry that BuildScene later takes. A floor supplies its own kind of entry, and
    /// otherwise a plain one is made; the assignments below then apply to both and replace whatever
    /// the floor set in those fields.
    /// </summary>
    public Sublocation CreateLocation()
    {
        // The horizontal centre is the midpoint of the limits: minX -10 and maxX 30 give 10. The
        // height is yPos as written.
        var centre = new Vector2((minX + maxX) / 2, yPos);
        var entry = floor?.CreateLocation(sceneName, location, centre) ?? new Sublocation(sceneName);
        (entry.minX, entry.maxX, entry.xPos, entry.yPos) = (minX, maxX, centre.X, yPos);
        (entry.fixedSnapPosition, entry.home, entry.alwaysUnlocked) = (fixedSnapPosition, home, alwaysUnlocked);
        (entry.displayName, entry.defaultActivities) = (name, defaultActivities);
        // Spots are written relative to the centre and stored as absolute positions. With the
        // centre at (10, 2), a spot at (3, 0) is stored as (13, 2).
        entry.spots = spots.ToDictionary(spot => spot.Key, spot => centre + spot.Value);
        return entry;
    }

    /// <summary>
    /// Makes a new root and scene data on each call, while the entry is passed in and shared. A
    /// floor adds the scene data itself; without one, plain SceneData is put on the root.
    /// </summary>
    public Entity BuildScene(Sublocation entry)
    {
        var root = new Entity(sceneName) { Position = entry.Pivot };
        var scene = floor?.BuildScene(root, entry) ?? root.Add(new SceneData());
        (scene.dayTrack, scene.nightTrack, scene.customBgm) = (dayTrack, nightTrack, customBgm);
        // The tracks are set before this call, which fills the scene and returns its root.
        return new PlaceBuilder(scene, entry).Build(objects, scenery, props);
    }
}
