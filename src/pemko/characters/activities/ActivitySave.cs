/// <summary>The stored record of what one character is doing, where, and since when.</summary>
public sealed partial class ActivitySave
{
    public const int PemkosID = -1;

    private const int NoPiece = -1;

    /// <summary>A clock that has gone back by more minutes than this starts the activity anew.</summary>
    private const int ClockTolerance = 2;

    public PositionType positionType;
    public ActivityType activityType = ActivityType.Invalid;

    /// <summary>The definition's place in its list.</summary>
    public int activityID = -1;

    /// <summary>The neighbour's place in the cast; -1 for Pemko.</summary>
    public int npcID;
    public int furnitureID;
    public double activityStart;

    /// <summary>Its first tile, or that of the piece which it uses.</summary>
    public GridPointer pointer;
    public Vector3 position;
    public SLocation slocation;
    public Orientation orientation;

    /// <summary>How often the neighbour has been spoken to meanwhile.</summary>
    public int pester;

    /// <summary>Whether to log why it could not be placed.</summary>
    public bool logFailPoint;

    public ActivitySave() { }

    /// <summary>Placed wherever the binding allows; invalid if that is nowhere.</summary>
    /// <param name="force">Whether neighbours who are in the way are turned out.</param>
    public ActivitySave(GenericActivityBehaviour genericActivity, bool force, bool log)
    {
        logFailPoint = log;
        if (Open(genericActivity))
            SetGenericBinding(genericActivity, force);
    }

    public ActivitySave(GenericActivityBehaviour genericActivity, SLocation loc, bool force)
    {
        if (Open(genericActivity))
            SetGenericBinding(genericActivity, loc, force);
    }

    public ActivitySave(
        FurnitureActivityBehaviour furnitureActivity, BaseRoomSave roomSave, FurniturePlacement placement, bool force)
    {
        (ActivityStart, activityID, npcID) = (TrelvinTime.Now, furnitureActivity.ActivityNum, PemkosID);
        (positionType, activityType) = (PositionType.Grid, ActivityType.Furniture);
        if (!ClaimPiece(placement.position.Get(roomSave.roomLocation), placement, force))
            activityType = ActivityType.Invalid;
    }

    public enum PositionType { Vector, Grid }

    public enum ActivityType
    {
        Generic,

        /// <summary>One of the character's own activities, on a piece.</summary>
        FurnitureBound,

        /// <summary>One of the activities that a piece offers.</summary>
        Furniture,

        /// <summary>Nothing at all, which counts as ended.</summary>
        Invalid,
        Together,
    }

    public CharEnum Character => (CharEnum)(npcID + 1);

    /// <summary>The definition; none if the record names nothing that exists.</summary>
    public ActivityBehaviour? Reference => activityType switch
    {
        ActivityType.Generic or ActivityType.FurnitureBound => Character.Activities().ElementAtOrDefault(activityID),
        ActivityType.Furniture => (FurnitureItem.Find(furnitureID)?.furnitureTemplate?.Prototype as BaseFurniture)
            ?.activities.ElementAtOrDefault(activityID),
        _ => null,
    };

    public bool IsValid => activityType != ActivityType.Invalid;

    public SLocation SLocation => positionType == PositionType.Vector
        ? LocationHandler.Instance.GetVectorLocation(position)?.Get() ?? slocation
        : slocation;

    public AbsoluteLocation AbsoluteLocation => pointer.Get(SLocation);

    public DateTime ActivityStart
    {
        get => DateTime.FromOADate(activityStart);
        set => activityStart = value.ToOADate();
    }

    public int Width => Reference?.width ?? 0;

    public int Height => Reference?.height ?? 0;

    public Grid TrueSize => new Grid(Width, Height).Turned(orientation);

    public int TrueWidth => TrueSize.x;

    public int TrueHeight => TrueSize.y;

    public bool QueueActivity => Reference is { queueActivity: true };

    public int QueuedActivity => Reference is { queueActivity: true } activity ? activity.queuedActivity : -1;

    /// <summary>Whether it has ended. Asking restarts a record that the clock has left in the future.</summary>
    public bool Over
    {
        get
        {
            if (Reference is not { } activity || activityID >= Character.Activities().Count)
                return true;
            if (activity.activityLength < 0)
                return false;
            var minutes = (TrelvinTime.Now - ActivityStart).TotalMinutes;
            if (minutes >= activity.activityLength || (npcID != PemkosID && !activity.CheckTiming()))
                return true;
            if (minutes < -ClockTolerance)
                ActivityStart = TrelvinTime.Now;
            return false;
        }
    }

    /// <summary>Whether another neighbour's record, ended or not, counts on that character.</summary>
    public static bool CheckAdditionalCharacters(CharEnum charEnum) =>
        PemkoSave.Get.npcSaves.Exists(other => other.character != charEnum && other.activity.Takes(charEnum));

    public static void SetAdditionalCharacters(ActivityBehaviour definition)
    {
        foreach (var guest in definition.additionalCharacters)
            guest.GetNPC()?.Save.activity.activityType = ActivityType.Invalid;
    }

    public bool Takes(CharEnum guest) => Reference?.additionalCharacters.Contains(guest) == true;

    public bool IsSave(ActivitySave other) => npcID == other.npcID;

    public bool IsCreatedActivity(ActivityBehaviour copy) =>
        copy.ActivityNum == activityID && (copy is not GenericActivityBehaviour own || own.character == Character);

    public bool Valid(SLocation loc) => IsValid && SLocation == loc;

    /// <summary>Starts a new record, if it found a place.</summary>
    public void Confirm()
    {
        if (Reference is not { } activity)
            return;
        activity.OnStart();
        SetAdditionalCharacters(activity);
    }

    public void WindDown() => Reference?.OnEnd();

    /// <returns>Whether the character is free to do it.</returns>
    private bool Open(GenericActivityBehaviour activity)
    {
        Name(activity);
        if (npcID == PemkosID || !CheckAdditionalCharacters(activity.character))
            return true;
        Explain($"{activity.character} is in another activity!");
        return false;
    }

    private void Name(GenericActivityBehaviour activity) => (ActivityStart, activityID, npcID, furnitureID) =
        (TrelvinTime.Now, activity.ActivityNum, (int)activity.character - 1, NoPiece);

    private void Explain(string failure)
    {
        if (logFailPoint)
            Log.Info(failure);
    }
}
