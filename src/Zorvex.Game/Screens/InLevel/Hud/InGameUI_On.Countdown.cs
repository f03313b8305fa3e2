using System.Globalization;
using Zorvex.Engine.Ui;
using Zorvex.Game.Core.Loading;

namespace Zorvex.Game.Screens.InLevel;

// The start countdown, which is also written to the replay page.
public sealed partial class InGameUI_On
{
    public Label countdownText = null!;
    public Node countDownBg = null!;

    /// <summary>Is switched on at the start, and sees itself out.</summary>
    public Node goSignal = null!;

    private const float DigitFadeSeconds = 0.5f;

    private bool _isCountdownOn;
    private int _currentCountdownNumber;

    private InGameUI_Replay ReplayPage => Controller.GetUI<InGameUI_Replay>();

    public void StartCountdown()
    {
        (_isCountdownOn, _currentCountdownNumber) = (true, 0);
        ShowDigit("", isOn: true);
    }

    public void StopCountdown()
    {
        // The run starts and the countdown stops within one frame, so the last step is given from here.
        if (_isCountdownOn && Run.IsGameRunning)
            SignalGo();

        _isCountdownOn = false;
        ShowDigit("", isOn: false);
    }

    /// <summary>Brings the digit up to date; for whichever page is on show to call every frame.</summary>
    internal void ShowCountdown()
    {
        if (!_isCountdownOn || LoadingScreenUI.InstanceOrNull is { IsOn: true })
            return;

        float left = Run.CountdownLeftTime;
        int number = Scalar.CeilToInt(left);
        if (number != _currentCountdownNumber && number > 0)
        {
            _currentCountdownNumber = number;
            SoundController.Instance.PlayCountdownBeep(isFinalBeep: false);
            ShowDigit(number.ToString(CultureInfo.InvariantCulture), isOn: true);
        }

        countdownText.Color = Color.White.WithAlpha(Scalar.Clamp01((left + 1 - number) / DigitFadeSeconds));
        ReplayPage.SetCountdownTextColor(countdownText.Color);
    }

    private void SignalGo()
    {
        SoundController.Instance.PlayCountdownBeep(isFinalBeep: true);
        goSignal.IsActive = Node.IsActive;
    }

    private void ShowDigit(string digit, bool isOn)
    {
        (countdownText.Text, countDownBg.IsActive) = (digit, isOn);
        ReplayPage.SetCountdownText(digit);
        ReplayPage.ToggleCountdownObject(isOn);
    }
}
