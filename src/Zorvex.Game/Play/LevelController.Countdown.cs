/*
 * Holds a run back for three seconds, then starts it. StartCountdown launches a routine that waits
 * for the loading screen, counts _countDownTimer down frame by frame and calls StartRun. While
 * IsCountdownOn is set, FrameStep does not take the player's input as the start.
 */
using Zorvex.Game.Core.Loading;

namespace Zorvex.Game.Play;

public sealed partial class LevelController
{
    public const float CountdownLength = 3;

    private const float LoadingScreenPatienceSeconds = 3;

    private Routine? _countdownRoutine;
    private float _countDownTimer;

    public bool IsCountdownOn { get; private set; }
    public float CountdownLeftTime => IsCountdownOn ? _countDownTimer : 0;
    public bool ShouldUseCountdown => IsVersusLevel || MetaData is { ShouldUseCoundown: true };

    public bool ShouldHoldAbsolutelyStillDuringCountdown =>
        IsCountdownOn && ShouldUseCountdown && MetaData is { ShouldHoldAbsolutelyStillDuringCountdown: true };

    public void StartCountdown()
    {
        // A routine left running would take time off the same timer, and the count would go too
        // fast.
        _countdownRoutine?.Stop();
        (IsCountdownOn, _countDownTimer) = (true, CountdownLength);
        Hud?.StartCountdown();
        _countdownRoutine = StartRoutine(CountDown());
    }

    public void StopCountdown()
    {
        if (_countdownRoutine is null)
            return;

        Hud?.StopCountdown();
        _countdownRoutine.Stop();
        (IsCountdownOn, _countdownRoutine) = (false, null);
    }

    private static IEnumerator<Wait> WaitForLoadingScreen()
    {
        for (float waited = 0; LoadingScreenUI.InstanceOrNull is { IsOn: true }; waited += Clock.FrameSeconds)
        {
            // Giving up ends only this wait: CountDown goes on, so a stuck screen cannot block the
            // run for good.
            if (waited > LoadingScreenPatienceSeconds)
            {
                Log.Error("Stuck on loading screen!");
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> CountDown()
    {
        yield return Wait.For(WaitForLoadingScreen());
        while (_countDownTimer > 0)
        {
            yield return Wait.NextFrame;
            _countDownTimer -= Clock.FrameSeconds;
        }

        // The run must not start behind an open menu.
        if (IsMenuOpen)
            yield break;

        StartRun();
        // Also clears the handle, so that a later StopCountdown, such as ResetData's, returns at
        // once.
        StopCountdown();
    }
}
