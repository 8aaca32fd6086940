// The developers' controls, which the debug code shows.
public sealed partial class OptionsPopup
{
    private const int DebugCarrots = 1000;

    public Label time = null!;
    public Slider timeSlider = null!;
    public Button adButton = null!;
    public DebugAddItemMenu items = null!;
    public DebugAddItemMenu furniture = null!;

    private long secondShown;

    public void EnterCode(string code)
    {
        if (code == TrelvinSettings.Instance.debugCode)
        {
            debugMode = !debugMode;
            OpenActions();
        }

        codeBox.Text = "";
    }

    public void SetTime(float value) => TrelvinTime.SetSimulatedTime(DebugClock.At(value));

    public void AddDay() => LeapTo(TrelvinTime.Now.AddDays(1));

    public void AddMonth() => LeapTo(TrelvinTime.Now.AddMonths(1));

    public void Roll() => BaseGame.instance.RunChecks(true);

    public void AddCarrots() => UIController.Instance.CarrotHandler.AddCarrots(DebugCarrots);

    public void CopySaveToClipboard() => Platform.Clipboard.Text = TrelvinSave.GetRawJSON();

    public void PlayAd() => Routines.Start(AdManager.instance.ShowAd(_ => { }));

    public void UnlockAllLocations()
    {
        foreach (var button in UIController.Instance.phone.popups.OfType<MapApp>().First().locationButtons)
            if (!button.location.IsUnlocked())
                button.location.Unlock();
    }

    public void ResetNPCProgression()
    {
        var save = PemkoSave.Get;
        save.conditionSaves = [];
        foreach (var npc in save.npcSaves)
            (npc.friendship, npc.conditions) = (0, []);
        save.locationsOnPhone.RemoveAll(entry => !Tutorial.PlacesOpened.Contains(entry.location));
    }

    partial void SetUpDebugTools()
    {
        adButton.Interactable = AdManager.IsReady;
        timeSlider.SetWithoutNotify(DebugClock.PartOfDay);
        items.Setup();
        furniture.Setup();
        UpdateDebugTools();
    }

    partial void UpdateDebugTools()
    {
        var second = TrelvinTime.Now.Ticks / TimeSpan.TicksPerSecond;
        if (second != secondShown)
            (secondShown, time.Text) = (second, DebugClock.Text(TrelvinTime.Now, '\n'));
    }

    private void LeapTo(DateTime moment)
    {
        TrelvinTime.SetSimulatedTime(moment);
        Roll();
    }
}
