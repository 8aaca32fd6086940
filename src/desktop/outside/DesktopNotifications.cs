/*
 * Leaves the waiting to a ReminderTimer and shows what it hands back as SDL notifications.
 * FrameLoop calls Tick on every turn, even while the game is paused, and the timer reaches the
 * desktop through the Show callback. Show keeps the id of each notification so that CancelAll can
 * take it down.
 */
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Shows reminders as desktop notifications when they fall due, and takes them down when cancelled.</summary>
internal sealed partial class DesktopNotifications : INotifications
{
    private readonly ReminderTimer timer;
    /// <summary>
    /// An id stays here until CancelAll, even if the player has closed that notification meanwhile.
    /// </summary>
    private readonly List<uint> showing = [];

    public DesktopNotifications(IClock clock) => timer = new ReminderTimer(clock, Show);

    public void Register(ReminderChannel channel) => timer.Register(channel);

    public void Schedule(Reminder reminder) => timer.Schedule(reminder);

    public void CancelAll()
    {
        timer.CancelAll();
        foreach (var id in showing)
            SDL_RemoveNotification(id);
        showing.Clear();
    }

    public void Tick() => timer.Tick();

    // The native library has these two, but its binding does not.
    [LibraryImport("SDL3")]
    private static partial uint SDL_ShowNotificationWithProperties(uint properties);

    [LibraryImport("SDL3")]
    private static partial byte SDL_RemoveNotification(uint id);

    private void Show(Reminder reminder)
    {
        var properties = SDL_CreateProperties();
        SDL_SetStringProperty(properties, "SDL.notification.title", reminder.Title);
        SDL_SetStringProperty(properties, "SDL.notification.message", reminder.Text);
        var id = SDL_ShowNotificationWithProperties((uint)properties);
        // Zero means failure, so there is no id to keep. The error is read before the next SDL
        // call can replace it.
        if (id == 0)
            Log.Warning($"Could not show the reminder \"{reminder.Title}\": {SDL_GetError()}");
        else
            showing.Add(id);
        SDL_DestroyProperties(properties);
    }
}
