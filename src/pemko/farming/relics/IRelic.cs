/// <summary>A farm piece that blesses the crops around it.</summary>
public interface IRelic
{
    /// <summary>The cells of the room that it covers.</summary>
    Grid[] AffectedGrids { get; }

    /// <summary>Whether crops of any age accept its blessing, and keep it when the relic has gone.</summary>
    bool PermanentBlessing { get; }

    int HarvestAmount(int amount);

    int TimeToHarvest(int minutes);

    void ApplyBlessings();
}
