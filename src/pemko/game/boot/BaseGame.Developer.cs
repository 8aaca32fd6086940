// Short cuts for developers. Nothing that a player does comes here.
public sealed partial class BaseGame
{
    public PemkoSave Save => PemkoSave.Get;

    /// <summary>The game's time as an OLE date. Setting it stops the clock there.</summary>
    public float CurrTime
    {
        get => (float)TrelvinTime.Now.ToOADate();
        set => TrelvinTime.SetSimulatedTime(DateTime.FromOADate(value));
    }

    public bool TrelvinManagerDisabled => TrelvinManager.disabled;

    /// <summary>Begins a new game as if its first day were over.</summary>
    public void SkipTutorial()
    {
        // A new record is dated from the present, so a first day that is under way must not be counted back from.
        TrelvinTime.simulatedTime = false;
        TrelvinSave.NewSave<PemkoSave>();
        Save.items.TryAdd(Item.Get(ItemIds.SkippedDayGift), 1);
        Tutorial.Skip();
        TrelvinTime.simulatedTime = false;
        ActivityData.Instance.SetPemkoActivity();
    }

    public void SaveGame() => TrelvinSave.SaveGame<PemkoSave>();

    public void Vibrate() => Platform.Device.Vibrate(Haptic.Medium);

    /// <summary>Writes the screen, at twice its size, into the data folder.</summary>
    public void SuperScreenshot() =>
        TrelvinTools.SaveTexture(
            Engine.Current.Capture(2), $"screenshot-{TrelvinTime.CurrentTime():yyyyMMdd-HHmmss}.png");

    public Vector3 WorldToUISpace(Vector3 world)
    {
        Log.Info($"{cameraManager.cam.WorldToScreen(world.XY())}");
        return Entity.ToLocal(world.XY()).WithZ();
    }
}
