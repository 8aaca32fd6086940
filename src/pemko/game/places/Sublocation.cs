/// <summary>A location's entry in the table: its scene, its band of the world, and how one travels there.</summary>
public class Sublocation(string sceneName)
{
    /// <summary>A band reaches this far above and below <see cref="yPos"/>.</summary>
    public const float HalfHeight = 6.825f;

    public string sceneName = sceneName;
    public LocationHandler.Location location;
    public LocationHandler.CamBoundType camBoundType;
    public float minX;
    public float maxX;
    public float xPos;
    public float yPos;
    public LocationHandler.FixedSnap fixedSnapPosition;

    /// <summary>Whether it is its area's home.</summary>
    public bool home;

    /// <summary>Those of Pemko's activities that arriving here may start.</summary>
    public int[] defaultActivities = [];

    public bool alwaysUnlocked;

    /// <summary>The name that the player reads.</summary>
    public StringT displayName = StringT.Of(sceneName);

    /// <summary>Named places to stand, in the world.</summary>
    public Dictionary<string, Vector2> spots = [];

    /// <summary>The middle of the band, where the camera rests and from which tiles are laid.</summary>
    public Vector3 Pivot => new((minX + maxX) / 2, yPos, 0);

    /// <summary>The stored record, once the location has been visited.</summary>
    public SublocationSave? Save
    {
        get
        {
            if (PemkoSave.Held?.sublocationSaves is not { } records)
                return null;
            var id = Get();
            foreach (var record in records)
                if (record.slocation == id)
                    return record;
            return null;
        }
    }

    private static List<SublocationSave> Records => PemkoSave.Get.sublocationSaves ??= [];

    public SLocation Get() => LocationHandler.Instance.GetSLocation(sceneName);

    public bool Contains(Vector2 point) =>
        minX < point.X && point.X < maxX && yPos - HalfHeight < point.Y && point.Y < yPos + HalfHeight;

    /// <summary>Replaces the record by one built from the scene.</summary>
    public virtual void SaveScene(SceneData sceneData) =>
        Records.ReplaceOrAdd(new SublocationSave(sceneData), record => record.slocation == Get());

    public virtual SublocationSave CreateSave(SceneData sceneData)
    {
        if (Save is { } existing)
            return existing;
        var record = new SublocationSave(sceneData);
        Records.Add(record);
        PemkoSave.Save();
        return record;
    }

    /// <summary>Runs at every load of the scene, so that an outdated record can be brought up to date.</summary>
    public virtual void ValidateSave(SublocationSave save) { }

    /// <summary>Travels here, unless a travel is already under way.</summary>
    /// <param name="runActivity">Whether to load the scene; if not, the caller must.</param>
    /// <param name="checkConditions">Whether to prefer the activities that suit the hour.</param>
    public void SetDefaultActivity(bool runActivity = true, bool checkConditions = true)
    {
        if (BaseGame.movingLoc)
            return;
        BaseGame.movingLoc = true;
        if (!(checkConditions && StartDefaultActivity(mindTheHour: true) || StartDefaultActivity(mindTheHour: false)))
            BaseGame.movingLoc = false;
        else if (runActivity)
            BaseGame.instance.ForceRunActivity();
    }

    /// <summary>The default activities whose conditions hold, beginning at a random one.</summary>
    public IEnumerable<int> OpenDefaultActivities()
    {
        var start = Rng.Range(0, defaultActivities.Length);
        return Enumerable.Range(0, defaultActivities.Length)
            .Select(i => defaultActivities[TrelvinTools.LoopNum(start, defaultActivities.Length, i)])
            .Where(id => ActivityData.Instance.activities[id].CheckConditions());
    }

    private bool StartDefaultActivity(bool mindTheHour) => OpenDefaultActivities()
        .Where(id => !mindTheHour || ActivityData.Instance.activities[id].CheckTiming())
        .Any(ActivityData.Instance.SetPemkoActivity);
}
