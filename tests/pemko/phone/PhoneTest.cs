/// <summary>A running game, and the ways to the phone's apps.</summary>
public abstract class PhoneTest : IDisposable
{
    protected PhoneTest()
    {
        // With every picture earned, no activity can put one in front of the phone.
        Save.diarySaves =
        [
            .. DiaryData.Instance.entries
                .Select((_, num) => new DiarySave { num = num, state = DiarySave.DiaryState.Seen }),
        ];
        Game.Settle();
    }

    protected TestGame Game { get; } = TestGame.Loaded();

    protected static Phone Phone => UIController.Instance.phone;

    protected static PemkoSave Save => PemkoSave.Get;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static PhoneApp IconOf<T>() => Phone.apps.Single(icon => icon.app is T);

    /// <summary>Leaves no free place in the bag.</summary>
    protected static void FillBag()
    {
        foreach (var fish in ItemData.Instance.items.OfType<Fish>()
            .TakeWhile(_ => Save.items.GetFirstEmptySlot() != null))
            Save.items.TryAdd(fish, 1);
    }

    /// <summary>The game asks for the time when the player comes back to it.</summary>
    protected void SetClock(string time) => Game.Play($"leave\nclock {time}\naway 1s\nsettle");

    protected void OpenPhone()
    {
        Phone.Open();
        Game.Until("the phone to boot", () => Phone.tiltActive);
        Game.Seconds(0.6f);
    }

    protected T OpenApp<T>() where T : AppPopup
    {
        if (Phone.phoneState == Phone.PhoneState.Closed)
            OpenPhone();
        var icon = IconOf<T>();
        icon.Toggle();
        Game.Until("the app to open", () => icon.opened);
        return (T)icon.app;
    }

    protected void CloseApp<T>()
    {
        IconOf<T>().Toggle();
        Game.Until("the app to close", () => !Phone.AppsOpening());
    }
}
