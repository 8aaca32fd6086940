/*
 * Builds the desktop's services from the options and gathers them in one Outside for the engine.
 * Offline wins over a given time server, both for the network and for its settings. Launcher
 * creates this before the window and the sound device, so it is disposed after them and the store
 * is flushed once the game has ended.
 */
namespace Desktop;

/// <summary>The real outside world, as the command line wants it.</summary>
internal sealed class DesktopOutside : IDisposable
{
    private readonly FileStore store;

    public DesktopOutside(Options options)
    {
        var clock = new SystemClock();
        var device = new DesktopDevice();
        var files = new DiskFiles(options.DataFolder, FileManager.Reveal);
        store = new FileStore(options.DataFolder);
        // Needs the store to exist already, as it moves its old entries out of it.
        Preferences = new DesktopPreferences(options.DataFolder, store);
        Notifications = new DesktopNotifications(clock);
        Outside = new Outside
        {
            Store = store,
            Files = files,
            Clock = clock,
            Network = options.Offline ? new OfflineNetwork(clock) : new SocketNetwork(),
            Notifications = Notifications,
            Share = new FileManagerShare(files, device),
            Clipboard = device,
            Device = device,
            Settings = options.Offline ? NetworkSettings.Offline
                : options.TimeServer is { } server ? NetworkSettings.Only(server)
                : NetworkSettings.Public,
        };
    }

    public Outside Outside { get; }
    public DesktopNotifications Notifications { get; }
    public DesktopPreferences Preferences { get; }

    /// <summary>Gives a failed write its last chance.</summary>
    public void Dispose() => store.Flush();
}
