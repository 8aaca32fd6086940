namespace Host;

/// <summary>What an engine runs.</summary>
public interface IGame
{
    /// <summary>Loads the game's data and spawns its first objects; from then on their hooks drive it.</summary>
    void Start();
}
