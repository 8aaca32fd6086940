namespace Desktop;

/// <summary>The connection to the desktop, which windows, the clipboard and notifications need.</summary>
internal sealed class WindowSystem : IDisposable
{
    public WindowSystem(string name)
    {
        SDL_SetAppMetadata(name, typeof(WindowSystem).Assembly.GetName().Version!.ToString(3), name.ToLowerInvariant());
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // There can be no Wayland without this folder, and its library says so loudly if asked.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on: {SDL_GetError()}");

        // These are what SDL settles for when it finds no desktop; the game would run unseen.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            Dispose();
            throw new StartupException("There is no display to open a window on.");
        }
    }

    public void Dispose() => SDL_Quit();
}
