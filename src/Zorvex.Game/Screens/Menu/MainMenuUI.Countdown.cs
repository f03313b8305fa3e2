/*
 * Counts real seconds down to the next round, then either starts it or reports the tournament as
 * lost. SetTimeLeftTillNextRoundTo starts or stops the count, and CountDownToNextRound advances it
 * by one frame.
 */
using Zorvex.Engine.Animation;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Screens.Tournaments;

namespace Zorvex.Game.Screens.Menu;

// The time until a tournament's next round, which runs on whatever screen the player goes to.
public sealed partial class MainMenuUI
{
    public Node TournamentTimeLeftObject = null!;
    public Label TournamentTimeLeftText = null!;
    public Animator TimeLeftAnimator = null!;

    // Whoever comes back later than this has forfeited the tournament.
    private const float GraceSeconds = 3;

    private bool _shouldStartGameTournament;
    private float _timeLeftNextRound = 90;

    public void SetTimeLeftTillNextRoundTo(float time, bool activate)
    {
        TournamentTimeLeftObject.IsActive = activate;
        if (activate)
            TimeLeftAnimator.SetTrigger("Appear");
        (_timeLeftNextRound, _shouldStartGameTournament) = (time, activate);
    }

    /// <summary>In seconds, or -1 while nothing is being counted.</summary>
    public float GetTimeLeftTillNextRound() => _shouldStartGameTournament ? _timeLeftNextRound : -1;

    private void CountDownToNextRound()
    {
        if (!_shouldStartGameTournament)
            return;

        if (_timeLeftNextRound > 0)
        {
            _timeLeftNextRound -= Clock.RealFrameSeconds;
            TournamentTimeLeftText.Text = $"{(int)_timeLeftNextRound}{RaceClock.SmallSeconds}";
            return;
        }

        // In steady play the count ends just under 0. One long frame can take it further: from 2
        // seconds left, a frame of 4 gives -2 and starts the round, but a frame of 10 gives -8 and
        // forfeits.
        bool isForfeited = _timeLeftNextRound < -GraceSeconds;
        TournamentTimeLeftText.Text = $"0.00{RaceClock.SmallSeconds}";
        // This resets the time, so isForfeited is read before it; EndWait comes after it, so that
        // a new count begun there is not wiped out.
        SetTimeLeftTillNextRoundTo(0, activate: false);
        EndWait(isForfeited);
    }

    private static void EndWait(bool isForfeited)
    {
        if (isForfeited)
            TournamentScreenUI.Instance.OnTournamentLost(false);
        else
            TournamentScreenUI.Instance.ForceStartTournamentOnTimeRanOut();
    }
}
