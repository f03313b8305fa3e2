/*
 * Ties a sound to whichever controls share its node, and to activation when playOnEnable is set.
 * They lead to Triggered, which hands Play to the inherited delayHandler; Play asks the inherited
 * cool-down for leave before it passes type, volume and pitch on.
 */
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Core.Audio;

/// <summary>Gives a sound to the button, slider or toggle on its node, or to the node's appearance.</summary>
public sealed class SFXUI : SFXBase
{
    public UISoundType type = UISoundType.Button;
    public bool playOnEnable;

    public void Triggered() => delayHandler.Invoke(Play);

    protected override void Created()
    {
        var (button, slider, toggle) = (Node.Get<Button>(), Node.Get<Slider>(), Node.Get<Toggle>());
        button?.Clicked += Triggered;
        slider?.ValueChanged += _ => Triggered();
        toggle?.Toggled += _ => Triggered();

        if (button is null && slider is null && toggle is null && !playOnEnable)
        {
            Log.Error(
                "SFXUI attached to unsupported component. Supported components are Button, Slider, Toggle, or use Play On Enable."
            );
        }
    }

    protected override void Activated()
    {
        if (playOnEnable)
            Triggered();
    }

    private void Play()
    {
        // Asked when the sound is due, so a refused trigger neither draws a pitch nor restarts the
        // wait.
        if (TryStartCoolDown())
            SoundControllerWrapper.PlayUISFX(type, volume, GetPitch());
    }
}
