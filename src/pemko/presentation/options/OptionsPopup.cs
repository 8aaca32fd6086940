/// <summary>The settings panel over the menu bar's options button. Every change is saved at once.</summary>
public sealed partial class OptionsPopup : UIPopup
{
    /// <summary>The least room between the panel and the side of the screen.</summary>
    private const float Margin = 20;

    public static bool debugMode;

    public required MenuButton optionsButton;
    public required Slider musicSlider;
    public required Slider sfxSlider;

    /// <summary>Each shows its kind of sound muted at no volume.</summary>
    public required Image musicGlyph;
    public required Sprite musicOn;
    public required Sprite musicOff;
    public required Image soundGlyph;
    public required Sprite soundOn;
    public required Sprite soundOff;
    public required AnimatedToggle notifToggle;
    public required AnimatedToggle hapticsEnabled;
    public required Entity hapticsOption;
    public required TextField codeBox;

    /// <summary>The column of developers' tools.</summary>
    public required Box debugItems;

    public required Label version;

    /// <summary>The card. A press anywhere else closes the panel.</summary>
    public required Box body;

    public static bool DebugMode => debugMode;

    public override void OpenActions()
    {
        var save = PemkoSave.Get;
        version.Text = Platform.Device.Version;
        LineUp();
        musicSlider.SetWithoutNotify(save.musicVolume);
        sfxSlider.SetWithoutNotify(save.sfxVolume);
        ShowVolumes();
        Show(notifToggle, save.notificationsStatus == TrelvinSave.NotificationStatus.Accepted);
        Show(hapticsEnabled, save.hapticsEnabled);
        hapticsOption.Active = Platform.Device.SupportsHaptics;
        debugItems.Active = DebugMode;
        if (DebugMode)
            SetUpDebugTools();
        base.OpenActions();
    }

    public override void PopupLogic()
    {
        if (TrelvinManager.tapState == TrelvinManager.TapState.Tapped
            && !UIController.GetHoveredUIItems().Any(hit => hit.IsUnder(body)))
            Close();
        if (DebugMode)
            UpdateDebugTools();
    }

    public void SetMusic(float vol)
    {
        AudioManager.instance.CurrentAudio.Volume = PemkoSave.Get.musicVolume = vol;
        ShowVolumes();
        PemkoSave.Save();
    }

    public void SetSFX(float vol)
    {
        PemkoSave.Get.sfxVolume = vol;
        ShowVolumes();
        PemkoSave.Save();
    }

    public void EnableHaptics(bool isOn)
    {
        PemkoSave.Get.hapticsEnabled = isOn;
        PemkoSave.Save();
    }

    /// <summary>The first time, reminders are explained, and closing the explanation accepts them.</summary>
    public void SetNotif(bool val)
    {
        if (PemkoSave.Get.notificationsStatus != TrelvinSave.NotificationStatus.None)
        {
            ConfirmNotif(val);
            return;
        }
        NotificationData.Instance.NiceSetup(ConfirmNotif);
        SafeClose();
    }

    public void ConfirmNotif(bool isOn)
    {
        PemkoSave.Get.notificationsStatus =
            isOn ? TrelvinSave.NotificationStatus.Accepted : TrelvinSave.NotificationStatus.Disabled;
        if (!isOn)
            NotificationData.CancelNotifs();
        notifToggle.SetToggle(isOn);
        PemkoSave.Save();
    }

    protected override void OnScreenResized() => LineUp();

    private void ShowVolumes()
    {
        var save = PemkoSave.Get;
        musicGlyph.Sprite = save.musicVolume > 0 ? musicOn : musicOff;
        soundGlyph.Sprite = save.sfxVolume > 0 ? soundOn : soundOff;
    }

    private static void Show(AnimatedToggle toggle, bool isOn)
    {
        toggle.SetWithoutNotify(isOn);
        toggle.SetToggle(isOn);
    }

    /// <summary>
    /// Stands over the options button, with the card pushed aside as far as the screen's edge demands.
    /// </summary>
    private void LineUp()
    {
        Entity.Position2D = Entity.Position2D with { X = optionsButton.Entity.Position2D.X };
        var x = cachedPosition.X = Box.AnchoredPosition.X;
        var reach = (Screen.Width - body.Width) / 2 - Margin;
        body.At(Math.Clamp(x, -reach, reach) - x, body.AnchoredPosition.Y);
    }

    /// <summary>Each time the panel opens in debug mode.</summary>
    partial void SetUpDebugTools();

    /// <summary>Every frame in which the panel is open in debug mode.</summary>
    partial void UpdateDebugTools();
}
