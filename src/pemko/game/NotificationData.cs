/// <summary>The one reminder about the farm that is scheduled when the player leaves.</summary>
public sealed class NotificationData : TrelvinDataAsset<NotificationData>
{
    private const int EmptyPlots = 0;
    private const int RipeCrops = 1;
    private const int FarmReady = 2;
    private const string SmallIcon = "pemkosmall";

    public required Channel[] channels;

    /// <summary>Plots stand empty; crops are waiting; nothing is growing any more, or nothing was.</summary>
    public required Notification[] notifications;

    /// <summary>Explains reminders before they are first switched on.</summary>
    public required InfoPopup.Info notifInfo;

    private static bool Accepted => PemkoSave.Get.notificationsStatus == TrelvinSave.NotificationStatus.Accepted;

    public static void CancelNotifs() => Platform.Notifications.CancelAll();

    /// <summary>Shows the explanation; closing it accepts.</summary>
    public void NiceSetup(Action<bool> answered) =>
        UIController.Instance.Info.ShowInfo(notifInfo, () => Setup(answered));

    public void Setup(Action<bool> answered)
    {
        RegisterChannels();
        answered(true);
    }

    public void RegisterChannels()
    {
        foreach (var channel in channels)
            Platform.Notifications.Register(new ReminderChannel(channel.id, channel.name.Get, channel.description.Get));
    }

    public void ScheduleNotification(Notification notification, DateTime fireTime) => Platform.Notifications.Schedule(
        new Reminder(
            channels[notification.channel].id, notification.title.Get, notification.text.Get,
            fireTime - TrelvinTime.Now, SmallIcon));

    public void LeftGame()
    {
        if (!Accepted)
            return;
        var farm = (FarmLocation)SLocation.Farm.GetSublocation()!;
        if (farm.PlotsEmpty())
            ScheduleNotification(notifications[EmptyPlots], TrelvinTime.Now.AddMinutes(1));
        else if (farm.GetFarmStatus() != FarmLocation.FarmStatus.NotReady)
            ScheduleNotification(notifications[RipeCrops], TrelvinTime.Now.AddMinutes(1));
        else
            ScheduleNotification(notifications[FarmReady], TrelvinTime.Now + farm.FarmReady());
    }

    public void ReturnToGame()
    {
        if (Accepted)
            CancelNotifs();
    }

    /// <summary>A kind of reminder that the system lets the player switch off.</summary>
    public struct Channel
    {
        public string id;
        public StringT name;
        public StringT description;
    }

    /// <summary>A reminder's words.</summary>
    public struct Notification
    {
        public int channel;
        public StringT title;
        public StringT text;

        /// <summary>The channels that a designer may pick from.</summary>
        public static IEnumerable<(string Label, int Value)> GetChannel() =>
            Instance.channels.Select((channel, index) => (channel.name.EN, index));
    }
}
