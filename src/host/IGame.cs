namespace Host;

/// <summary>What an engine runs.</summary>
public interface IGame
{
    /// <summary>
    /// Chooses the first screen from as little of the game's data as it needs, before the rest is read, and tells its
    /// colour, which a window shows until the game starts. It may run on a worker: no device is there yet.
    /// </summary>
    Color Prepare();

    /// <summary>Reads the rest of the game's data. It may run on a worker while the window opens.</summary>
    void Load();

    /// <summary>Spawns the game's first objects; from then on their hooks drive it.</summary>
    void Start();
}
