/// <summary>The fish that are wanted today, and which of them have been handed in.</summary>
public sealed class BountyBoardSave : SceneObjectSave
{
    /// <summary>One for each row of the board.</summary>
    public BountySave[] bountySaves = [];

    /// <summary>The game day of the last roll.</summary>
    public int rollDate;

    public DateTime RollDate
    {
        get => DateTime.FromOADate(rollDate);
        set => rollDate = TrelvinTime.DayOf(value);
    }

    /// <summary>One wanted fish.</summary>
    public sealed class BountySave
    {
        public const int None = -1;

        public int fishID = None;
        public bool claimed;
    }
}
