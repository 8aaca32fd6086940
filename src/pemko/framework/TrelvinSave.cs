namespace Trelvin;

/// <summary>
/// Holds the one current save record, and moves it to and from the preference store as one JSON text.
/// </summary>
public static class TrelvinSave
{
    public const string Key = "save";

    /// <summary>Put into the store from outside, this text counts as no save.</summary>
    private const string ResetMarker = "newSave";

    /// <summary>Set by the developers' scenes: the record may change, but the store is left as it is.</summary>
    public static bool readOnly;

    private static Save? save;

    public enum NotificationStatus
    {
        None,
        Accepted,
        Disabled,
    }

    /// <summary>How badly off a stored text is, from best to worst.</summary>
    public enum Damage
    {
        None,

        /// <summary>Only in what the game can work out again, or the player set again.</summary>
        Slight,

        /// <summary>It can be played, but something that the player had is gone.</summary>
        Loss,

        Unreadable,
    }

    /// <summary>A record that can fill itself with the values of a new game.</summary>
    public interface ISaveData<T>
    {
        void Init();
    }

    public static bool JSONSaveExists()
    {
        if (GetRawJSON() != ResetMarker)
            return Platform.Store.Has(Key);
        Log.Warning("JSON save hard reset!");
        return false;
    }

    public static bool SaveExists() => JSONSaveExists();

    public static string GetRawJSON() => Platform.Store.Get(Key);

    /// <summary>The stored record, neither made current nor told that it has been loaded.</summary>
    public static T? LoadLocalRaw<T>() where T : Save, new() => Json.Read<T>(GetRawJSON());

    /// <summary>
    /// Makes the stored record current, mended if need be. If mending would lose something and the last good one is in
    /// better shape, that is taken instead. A text that is not taken exactly as it stands is put aside first.
    /// </summary>
    /// <returns>False when neither can be read: the caller then starts a new game.</returns>
    public static bool LoadFromJSON<T>() where T : Save, new()
    {
        if (!JSONSaveExists() || Recover<T>(GetRawJSON()) is not { } loaded)
            return false;
        save = loaded;
        loaded.LoadActions();
        return true;
    }

    public static void LoadGame<T>() where T : Save, new() => LoadFromJSON<T>();

    /// <summary>The fresh record becomes current only after its <see cref="Save.Init"/> has run.</summary>
    public static void NewSave<T>() where T : Save, new()
    {
        var fresh = new T();
        fresh.Init();
        save = fresh;
    }

    public static T? GetSave<T>() where T : Save => (T?)save;

    /// <summary>
    /// Stamps and writes the current record, unless it is the stored one unchanged: a run that changes nothing leaves
    /// the store, and so the last good save, as they were.
    /// </summary>
    public static void SaveGame<T>() where T : Save, new()
    {
        if (save == null)
            NewSave<T>();
        else if (Platform.Store.Has(Key) && Json.Write(save) == GetRawJSON())
            return;
        save!.LastSaved = TrelvinTime.Now;
        SaveToJSON<T>();
    }

    /// <summary>Writes the current record without stamping it. With no record, the store is left as it is.</summary>
    public static void SaveToJSON<T>() where T : Save
    {
        if (!readOnly && GetSave<T>() is { } record)
            Platform.Store.Set(Key, Json.Write(record));
    }

    /// <summary>
    /// The stored text that the next start would go on from, chosen as <see cref="LoadFromJSON{T}"/> chooses it but
    /// with nothing put aside; none when that start would begin a new game.
    /// </summary>
    public static string? TextToGoOnFrom<T>() where T : Save, new() =>
        Platform.Store.Has(Key) && GetRawJSON() is var text && text != ResetMarker ? Choose<T>(text).Text : null;

    private static T? Recover<T>(string text) where T : Save
    {
        var (_, record, damage, earlier) = Choose<T>(text);
        if (damage == Damage.None && Json.Write(record) == text)
            return record;

        Platform.Store.KeepUnreadable(Key);
        if (earlier)
            Log.Warning("The save is damaged and has been put aside; going on from the one before.");
        else if (damage >= Damage.Loss)
            Log.Warning("The save is damaged and has been put aside; there is no better one.");
        return record;
    }

    /// <summary>The latest text, unless it loses something that the last good one still has.</summary>
    /// <returns>The damage is the latest text's.</returns>
    private static (string? Text, T? Record, Damage Damage, bool Earlier) Choose<T>(string text) where T : Save
    {
        var (record, damage) = Examine<T>(text);
        if (damage < Damage.Loss)
            return (text, record, damage, false);
        var lastGood = Platform.Store.LastGood(Key);
        var earlier = Examine<T>(lastGood);
        return earlier.Damage < damage
            ? (lastGood, earlier.Record, damage, true)
            : (record == null ? null : text, record, damage, false);
    }

    private static (T? Record, Damage Damage) Examine<T>(string? text) where T : Save
    {
        try
        {
            if (Json.Read<T>(text) is { } record)
                return (record, record.Mend());
        }
        catch (UnreadableJsonException fault)
        {
            Log.Warning(fault.Message);
        }
        return (null, Damage.Unreadable);
    }

    /// <summary>
    /// The settings with which every game's record begins. Dates are OLE Automation dates in local time.
    /// </summary>
    public abstract class Save : ISaveData<Save>
    {
        public StringT.Language language;
        public bool cloudDisabled;
        public bool cloudSavedBefore;
        public double lastCloudSaveOA;
        public double firstSaved;
        public double lastSaved;
        public float musicVolume = 1;
        public float sfxVolume = 1;
        public NotificationStatus notificationsStatus;

        public DateTime FirstSaved { get => DateTime.FromOADate(firstSaved); set => firstSaved = value.ToOADate(); }
        public DateTime LastSaved { get => DateTime.FromOADate(lastSaved); set => lastSaved = value.ToOADate(); }

        /// <summary>Fills a brand-new record. It is not current yet, so this must not ask for a write.</summary>
        public virtual void Init()
        {
            language = StringT.PullSystemLanguage();
            cloudDisabled = false;
            notificationsStatus = NotificationStatus.None;
            musicVolume = sfxVolume = 1;
            FirstSaved = TrelvinTime.Now;
        }

        /// <summary>Makes a record fit to play as soon as it is read. It is not current, and may never be.</summary>
        public virtual Damage Mend() => Damage.None;

        /// <summary>Runs after the record has been read from the store and made current.</summary>
        public virtual void LoadActions() => StringT.language = language;
    }
}
