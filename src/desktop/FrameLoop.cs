using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Desktop;

/// <summary>Steps and draws a game at its frame rate while the player is there, and dozes while they are not.</summary>
internal sealed unsafe class FrameLoop(Engine engine, Window window, DesktopNotifications notifications)
{
    /// <summary>Logged once the game has drawn its own first frame, after the data and the first step.</summary>
    public const string FirstFrameLine = "The game has drawn its first frame.";

    private const int DozeMilliseconds = 200;

    /// <summary>How often a window that shows only a colour is painted again, in case it was covered.</summary>
    private const int CoverMilliseconds = 50;

    private readonly InputFeed input = new(engine, window);
    private readonly IClock clock = engine.Platform.Clock;
    private volatile bool closing;
    private bool unfocused, minimised, inFrame;

    /// <summary>Whether the window must be drawn again even though the game is paused.</summary>
    private bool stale;

    private (int Width, int Height) size;
    private TimeSpan lastFrame, nextFrame;
    private SoundDevice? sound;
    private SKColor cover;

    /// <summary>Paints the whole window in one colour, as the game's first screen begins.</summary>
    public void Show(Color colour)
    {
        cover = new SKColor(colour.ToArgb());
        PaintCover();
    }

    /// <summary>Keeps showing that colour until the work is done. The window's news waits for the game.</summary>
    public void ShowUntil(Task work)
    {
        while (Task.WaitAny([work], CoverMilliseconds) < 0)
        {
            SDL_PumpEvents();
            PaintCover();
        }
    }

    public void Run(IGame game, SoundDevice sound)
    {
        this.sound = sound;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        FitToWindow();
        game.Start();
        lastFrame = clock.Monotonic;
        Frame();
        Log.Info(FirstFrameLine);

        using var self = new GCHandle<FrameLoop>(this);
        SDL_AddEventWatch(&DrawWhileResizing, GCHandle<FrameLoop>.ToIntPtr(self));
        try
        {
            while (!closing)
                Turn();
        }
        finally
        {
            SDL_RemoveEventWatch(&DrawWhileResizing, GCHandle<FrameLoop>.ToIntPtr(self));
            window.Remember();
            engine.Quit();
        }
    }

    /// <summary>Windows and macOS keep the thread to themselves while an edge is dragged, and only call back.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool DrawWhileResizing(nint self, SDL_Event* news)
    {
        const int DuringLiveResize = 1;
        if (news->Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED && news->window.data1 == DuringLiveResize
            && SDL_IsMainThread())
            GCHandle<FrameLoop>.FromIntPtr(self).Target.Frame();
        return true;
    }

    private void PaintCover()
    {
        var (width, height) = window.PixelSize;
        if (window.Display.BeginFrame(width, height) is not { } canvas)
            return;
        canvas.Clear(cover);
        window.Display.Present();
    }

    private void Close(PosixSignalContext signal) => signal.Cancel = closing = true;

    private void Turn()
    {
        SDL_Event news;
        while (SDL_PollEvent(&news))
            Handle(news);
        notifications.Tick();
        if (closing)
            return;

        if (minimised || engine.Paused && !stale)
        {
            SDL_WaitEventTimeout(null, DozeMilliseconds);
            return;
        }
        Frame();
        SleepUntilNextFrame();
    }

    private void Handle(in SDL_Event news)
    {
        switch (news.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                closing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                unfocused = news.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST;
                FollowPlayer();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                minimised = news.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
                FollowPlayer();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                stale = true;
                break;
            default:
                if (!engine.Paused)
                    input.Handle(news);
                break;
        }
    }

    private void FollowPlayer()
    {
        var away = unfocused || minimised;
        if (away == engine.Paused)
            return;
        Log.Info(away ? "The player has left." : "The player is back.");
        if (away)
        {
            // A player who has left may end the game without closing its window.
            window.Remember();
            engine.Pause();
            return;
        }
        engine.Resume();
        lastFrame = clock.Monotonic;
    }

    private void Frame()
    {
        if (inFrame)
            return;
        inFrame = true;
        var resized = FitToWindow();

        // Even a paused game needs one step to lay itself out for a new shape.
        if (!engine.Paused || resized)
            Step();
        var sharpening = engine.Assets.Rasters.Pending > 0;
        Draw();
        stale = sharpening || engine.Assets.Rasters.Pending > 0;
        inFrame = false;
    }

    private void Step()
    {
        var now = clock.Monotonic;
        var seconds = engine.Paused ? 0 : (now - lastFrame).TotalSeconds;
        lastFrame = now;
        engine.Step((float)seconds);
        sound?.Advance(seconds);
        window.TakesText = engine.Input.Typing;
    }

    private void Draw()
    {
        if (window.Display.BeginFrame(size.Width, size.Height) is not { } canvas)
            return;
        var depth = canvas.Save();
        try
        {
            engine.Draw(canvas);
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
        canvas.RestoreToCount(depth);
        window.Display.Present();
    }

    private bool FitToWindow()
    {
        var before = size;
        size = window.PixelSize;
        if (size == before)
            return false;
        engine.Resize(size.Width, size.Height);
        return true;
    }

    /// <summary>Keeps to a steady beat, but never hurries to make up for a late frame.</summary>
    private void SleepUntilNextFrame()
    {
        var now = clock.Monotonic;
        nextFrame += TimeSpan.FromSeconds(1.0 / Math.Max(1, engine.FramesPerSecond));
        if (nextFrame > now)
            SDL_DelayNS((ulong)(nextFrame - now).TotalNanoseconds);
        else
            nextFrame = now;
    }
}
