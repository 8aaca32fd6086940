namespace Host;

/// <summary>What an engine runs.</summary>
public interface IGame
{
    /// <summary>Reads the game's data. It may run on a worker while the window opens: no device is there yet.</summary>
    void Load();

    /// <summary>Spawns the game's first objects; from then on their hooks drive it.</summary>
    void Start();
}
