/*
 * Keeps the tick and the frame in step with one stored setting. Activation reads the setting
 * through GetIsToggled; a press flips the state, passes it on according to OwnType, redraws and
 * then raises Toggled. Both ways redraw through SetCheckMarkAndFrame, which raises Shown.
 */
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Screens.Settings;

/// <summary>A tick in a frame that switches one setting.</summary>
public sealed class ToggleButtonUI : Component
{
    public ToggleButtonType OwnType;
    public Color ToggledColor;
    public Color NotToggledColor;
    public Image ToggleCheckMark = null!;
    public Image ToggleFrame = null!;

    /// <summary>
    /// True means that the setting is on, which for the sounds is the opposite of muted.
    /// </summary>
    private bool _isToggled;

    /// <summary>Raised when the player presses the button.</summary>
    public event Action? Toggled;

    /// <summary>Raised with the state each time it is shown: read anew, or switched.</summary>
    public event Action<bool>? Shown;

    public enum ToggleButtonType
    {
        SFX = 0,
        Music = 1,
        Ghost = 2,
        Notification = 3,
    }

    public void OnButtonPressed()
    {
        _isToggled = !_isToggled;
        switch (OwnType)
        {
            case ToggleButtonType.SFX:
                // Switching off takes _isToggled from true to false and so calls
                // MuteSoundFx(true).
                SoundController.InstanceOrNull?.MuteSoundFx(!_isToggled);
                break;
            case ToggleButtonType.Music:
                SoundController.InstanceOrNull?.MuteMusic(!_isToggled);
                break;
            case ToggleButtonType.Ghost:
                PlayerPrefsHelper.UseGhosts = _isToggled;
                break;
            case ToggleButtonType.Notification:
                PlayerPrefsHelper.NotificationsEnabled = _isToggled;
                break;
        }
        SetCheckMarkAndFrame();
        // Comes after the setting is passed on, because a listener such as SettingsWindowUI reads
        // the volumes again.
        Toggled?.Invoke();
    }

    /// <summary>Reads the setting anew, and shows it.</summary>
    public void GetIsToggled()
    {
        bool? setting = OwnType switch
        {
            ToggleButtonType.SFX => !SoundController.GetSoundFxIsMutedFromPlayerPrefs(),
            ToggleButtonType.Music => !SoundController.GetMusicIsMutedFromPlayerPrefs(),
            ToggleButtonType.Ghost => PlayerPrefsHelper.UseGhosts,
            ToggleButtonType.Notification => PlayerPrefsHelper.NotificationsEnabled,
            _ => null,
        };
        if (setting is null)
            Log.Error($"This toggle type is not supported! {OwnType}");

        // A type without a setting keeps the state that it had, and that is shown.
        _isToggled = setting ?? _isToggled;
        SetCheckMarkAndFrame();
    }

    protected override void Activated() => GetIsToggled();

    private void SetCheckMarkAndFrame()
    {
        (ToggleCheckMark.Color, ToggleCheckMark.Node.IsActive) = (ToggledColor, _isToggled);
        // The frame stays visible when the setting is off and only changes colour, while the tick
        // disappears.
        ToggleFrame.Color = _isToggled ? ToggledColor : NotToggledColor;
        Shown?.Invoke(_isToggled);
    }
}
