using Zorvex.Engine.Input;
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Online.Ads;

/// <summary>A few seconds' break with a riding tip, shown where there is no advertisement to be had.</summary>
public sealed class AdBreakUI : Component
{
    public float Seconds = 3;

    /// <summary>Whether a key or a click ends the break early.</summary>
    public bool IsSkippable;
    public string[] Tips = [];
    public Label Tip = null!;
    public Label Countdown = null!;
    public Slider Progress = null!;

    private float _elapsed;

    public event Action? Ended;

    private static bool IsAnythingPressed =>
        Devices.Instance.Keyboard.Keystrokes.Count > 0 || Devices.Instance.Mouse.Left.WentDown;

    protected override void Created()
    {
        Tip.Text = TipDeck.Instance.Deal(Tips);
        ShowTime();
    }

    protected override void FrameStep()
    {
        // The press that brought the break about must not also end it.
        bool isSkipped = IsSkippable && _elapsed > 0 && IsAnythingPressed;
        _elapsed += Clock.RealFrameSeconds;
        if (_elapsed < Seconds && !isSkipped)
        {
            ShowTime();
            return;
        }

        Node.DestroyNow();
        Ended?.Invoke();
    }

    private void ShowTime()
    {
        Countdown.Text = $"{MathF.Ceiling(Seconds - _elapsed)}";
        Progress.Value = _elapsed / Seconds;
    }
}
