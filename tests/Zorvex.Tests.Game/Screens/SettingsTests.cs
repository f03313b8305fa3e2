/*
 * Checks that the muted pictures in the settings window follow both ways of silencing a sound.
 * Struck reads the two symbols as a pair, and the test compares that pair after each change and
 * once more in a reopened window.
 */
using Zorvex.Engine.Input;
using Zorvex.Game.Screens.Settings;
using Zorvex.Game.Ui;
using Zorvex.Tests.Game.Data;

namespace Zorvex.Tests.Game.Screens;

public sealed class SettingsTests : MenuTest
{
    [Fact]
    public void A_volume_symbol_is_struck_through_while_its_sound_is_muted_by_the_button_or_the_slider()
    {
        var settings = OpenSettings();

        Assert.Equal([false, false], Struck(settings));

        Game.Click(MuteButton(settings, ToggleButtonUI.ToggleButtonType.Music));
        Assert.Equal([true, false], Struck(settings));

        // Zero on the slider mutes the effects without a press of their button, and 40 lifts that
        // again; the music's half of the pair must not move.
        Game.Here(() => settings.sfxSlider.slider.Value = 0);
        Assert.Equal([true, true], Struck(settings));

        Game.Here(() => settings.sfxSlider.slider.Value = 40);
        Assert.Equal([true, false], Struck(settings));

        // Closing the window first means that the last pair comes from the kept setting.
        Game.Tap(Key.Escape);
        Game.RunUntil(() => Game.Popup is null, 5);
        Assert.Equal([true, false], Struck(OpenSettings()));
    }

    private SettingsWindowUI OpenSettings()
    {
        Game.OpenPopup(CustomContentType.Settings);
        return Game.Find<SettingsWindowUI>();
    }

    private static ToggleButtonUI MuteButton(SettingsWindowUI settings, ToggleButtonUI.ToggleButtonType type) =>
        settings.muteButtons.Single(button => button.OwnType == type);

    /// <summary>Whether the music's and then the effects' symbol shows its muted picture.</summary>
    private bool[] Struck(SettingsWindowUI settings) =>
        Game.Here(() =>
            new[] { ToggleButtonUI.ToggleButtonType.Music, ToggleButtonUI.ToggleButtonType.SFX }
                .Select(type => MuteButton(settings, type).Node.Parent!.InChildren<SwitchImageButton>()!)
                .Select(symbol => symbol.ImageToSwitch.Sprite == symbol.SecondarySprite)
                .ToArray()
        );
}
