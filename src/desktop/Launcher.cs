using SkiaSharp;

namespace Desktop;

/// <summary>Puts a game together with a window, a sound device and a data folder, and runs it to its end.</summary>
internal static class Launcher
{
    private const string Title = "Pemko";
    private const string IconSprite = "ui/app-icon";

    /// <param name="createGame">Is given the developer scene that was asked for, if any.</param>
    /// <returns>The exit code.</returns>
    public static int Run(string[] args, Func<string?, IGame> createGame)
    {
        try
        {
            if (CommandLine.Parse(args) is { } options)
                RunInFolder(options, createGame);
            return 0;
        }
        catch (Exception failure)
        {
            Complain(failure.Message);
            return 1;
        }
    }

    private static void RunInFolder(Options options, Func<string?, IGame> createGame)
    {
        using var folderLock = FolderLock.Take(options.DataFolder);
        using var log = new LogFile(options.DataFolder);
        try
        {
            Play(options, createGame);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            throw;
        }
    }

    private static void Play(Options options, Func<string?, IGame> createGame)
    {
        NativeHeap.ReturnLargeBlocks();
        SKGraphics.Init();
        var assets = new AssetLibrary(ContentFolder.Find());
        assets.Rasters.InBackground = true;
        using var outside = new DesktopOutside(options);
        var engine = new Engine(assets, outside.Outside);
        var game = createGame(options.Scene);

        // The window shows the first screen's colour at once, while the data, the sound device and the icon come.
        var cover = Task.Run(game.Prepare);
        var loading = cover.ContinueWith(prepared =>
        {
            prepared.GetAwaiter().GetResult();
            game.Load();
        }, TaskScheduler.Default);
        var icon = Task.Run(() => assets.FindSprite(IconSprite)?.ToPng());
        using var system = new WindowSystem(Title);
        using var window = new Window(Title, options.Size, outside.Preferences);
        var frames = new FrameLoop(engine, window, outside.Notifications);
        frames.Show(cover.GetAwaiter().GetResult());
        using var sound = new SoundDevice(engine.Audio);
        frames.ShowUntil(loading);
        if (icon.GetAwaiter().GetResult() is { } png)
            window.SetIcon(png);
        loading.GetAwaiter().GetResult();
        frames.Run(game, sound);
    }

    private static unsafe void Complain(string message)
    {
        var line = Terminal.Say(message);

        // A windowed program has no console there.
        if (OperatingSystem.IsWindows() && Console.OpenStandardError() == Stream.Null)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, line, null);
    }
}
