/*
 * Shows the stored settings and writes each change back at once. Started fills the controls and
 * hooks them up, while Activated and OnShow refresh what may have changed since. The volume
 * sliders and the mute buttons follow each other: moving a slider makes the buttons read their
 * state anew, and pressing a button sets up the sliders again. Other popups are opened by requests
 * queued at PopupController.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Online.Account;
using Zorvex.Game.Play;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Settings;

/// <summary>The popup with the volumes, the switches, the graphics quality and the ways to the account.</summary>
public sealed class SettingsWindowUI : BaseCustomContent
{
    public GenericSlider musicSlider = null!;
    public GenericSlider sfxSlider = null!;
    public List<ToggleButtonUI> muteButtons = [];
    public Toggle ghostToggle = null!;
    public Toggle notificationToggle = null!;
    public Label GraphicsText = null!;

    /// <summary>The red one shows until an e-mail address is linked, and the green one from then on.</summary>
    public GenericButton accountButtonRed = null!,
        accountButtonGreen = null!;
    public GenericButton redeemCodeButton = null!;

    private const int PressesForCheatMenu = 11;

    private int _openCheatMenuCount;

    private static VolumeSliderHelper Volumes => VolumeSliderHelper.Instance;

    public void SetData(bool isCheatMenu)
    {
        if (isCheatMenu)
            OpenCheatMenu();
    }

    public void OpenCheatMenu() => Open(CustomContentType.CheatMenu);

    public void OnAccountPressed() => Open(CustomContentType.AccountSettings);

    public void OnRedeemCodePressed() => Open(CustomContentType.RedeemCode);

    public void OnGhostToggled(bool on) => PlayerPrefsHelper.UseGhosts = on;

    public void OnNotificationToggled(bool on) => PlayerPrefsHelper.NotificationsEnabled = on;

    public void OnGraphicsChanged()
    {
        // The preference is flipped first, because UpdateGraphicsText reads it back to choose the
        // word.
        PlayerPrefsHelper.UseShadows = !PlayerPrefsHelper.UseShadows;
        UpdateGraphicsText();
        LevelController.Instance.SetShadowDistanceQualitySettings(isMenu: true);
    }

    public void OnCheatButtonPressed()
    {
        // The count goes up before the test, so presses 1 to 10 return here and the 11th opens the
        // menu.
        if (++_openCheatMenuCount < PressesForCheatMenu)
            return;

        _openCheatMenuCount = 0;
        OpenCheatMenu();
    }

    public void CloseSettingsWindow() => Node.IsActive = false;

    // The account popup above this one may have linked or dropped an address.
    public override void OnShow() => SetAccountButtons();

    protected override void Activated()
    {
        // Presses from before this activation do not count towards the 11.
        _openCheatMenuCount = 0;
        UpdateGraphicsText();
        SetAccountButtons();
    }

    protected override void Started()
    {
        accountButtonRed.AddListener(OnAccountPressed);
        accountButtonGreen.AddListener(OnAccountPressed);
        redeemCodeButton.AddListener(OnRedeemCodePressed);

        ShowVolumes();
        muteButtons.ForEach(button => button.Toggled += ShowVolumes);

        // The stored value is set quietly and the handler added only afterwards, so that filling
        // in the toggle is not taken for a change by the player.
        ghostToggle.SetQuietly(PlayerPrefsHelper.UseGhosts);
        ghostToggle.Toggled += OnGhostToggled;
        notificationToggle.SetQuietly(PlayerPrefsHelper.NotificationsEnabled);
        notificationToggle.Toggled += OnNotificationToggled;
    }

    private static void Open(CustomContentType popup) =>
        PopupController.Instance.EnqueueRequest(new OpenCustomContentRequest(popup));

    private void ShowVolumes()
    {
        // GetIsToggled raises Shown and not Toggled, so this refresh does not lead back into
        // ShowVolumes.
        Action<float> showMutes = _ => muteButtons.ForEach(button => button.GetIsToggled());
        // Combined delegates run in order: the volume handler comes first, and then the buttons
        // read the settings as it left them.
        musicSlider.SetSlider(
            new("Music", 0, VolumeSetting.FullLevel, Volumes.GetMusicValue(), Volumes.OnMusicChanged + showMutes)
        );
        sfxSlider.SetSlider(
            new("Effects", 0, VolumeSetting.FullLevel, Volumes.GetSFXValue(), Volumes.OnSFXChanged + showMutes)
        );
    }

    private void UpdateGraphicsText() => GraphicsText.Text = PlayerPrefsHelper.UseShadows ? "High" : "Low";

    private void SetAccountButtons()
    {
        // The two tests are opposites, so one button shows and the other is hidden.
        accountButtonGreen.Node.IsActive = LinkedEmail.Address is not null;
        accountButtonRed.Node.IsActive = LinkedEmail.Address is null;
    }
}
