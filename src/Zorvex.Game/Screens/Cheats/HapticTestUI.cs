/*
 * Turns three sliders, two buttons and a toggle into rumble pulses. Both buttons and the toggle
 * end in Play, which reads the sliders at that moment and books each pulse as a delayed call.
 * While the toggle is on, FrameStep starts single pulses, held back by _canSpam until the last
 * wait is over.
 */
using Zorvex.Engine.Input;
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Cheats;

/// <summary>A popup for trying patterns of rumble on a gamepad.</summary>
public sealed class HapticTestUI : BaseCustomContent
{
    /// <summary>The delay before a pulse and its length are in milliseconds.</summary>
    public GenericSlider delay = null!,
        pulseTime = null!,
        pulseStrenght = null!;
    public GenericButton generateSingle = null!;
    public GenericButton generate5 = null!;
    public Toggle generateSpam = null!;

    private const float SliderMax = 500;
    private const float SliderStart = 50;

    private bool _canSpam = true;

    public void CreateHaptic() => Play(pulses: 1);

    public void Create5() => Play(pulses: 5);

    protected override void Created()
    {
        delay.SetSlider(new("delay", 5, SliderMax, SliderStart, null));
        pulseTime.SetSlider(new("pulse time", 0, SliderMax, SliderStart, null));
        pulseStrenght.SetSlider(new("pulse strength", 0, SliderMax, SliderStart, null));
        generateSingle.AddListener(CreateHaptic);
        generate5.AddListener(Create5);
    }

    protected override void FrameStep()
    {
        if (!generateSpam.IsOn || !_canSpam)
            return;

        _canSpam = false;
        CreateHaptic();
        // Only the delay slider sets this wait, so the pulse time does not slow the repetition
        // down.
        Tween.Delay(Seconds(delay), () => _canSpam = true).OwnedBy(this);
    }

    private static float Seconds(GenericSlider milliseconds) => (int)milliseconds.GetValue() / 1000f;

    private void Play(int pulses)
    {
        var (pause, length, strength) = (Seconds(delay), Seconds(pulseTime), (int)pulseStrenght.GetValue() / SliderMax);
        // Each pulse starts one pause after the one before has ended. With both sliders at 50,
        // five pulses start at 0.05, 0.15, 0.25, 0.35 and 0.45 seconds.
        for (int i = 0; i < pulses; i++)
            Tween.Delay(pause + i * (pause + length), () => Devices.Instance.Rumble(strength, length)).InRealTime();
    }
}
