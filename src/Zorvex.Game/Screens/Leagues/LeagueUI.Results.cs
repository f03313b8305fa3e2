/*
 * Compares the wins last shown with the wins now and plays the difference on the ladder's cells.
 * UpdateContent starts it, but after a lost step it may open the shield offer instead, and then
 * the popup's closing calls SetAnimations. SetAnimations waits for the given delay and hands over
 * to PlayResult, which rebinds the cells that changed, animates them and stores the new wins in
 * lastWins.
 */
using Zorvex.Engine.Tweening;
using Animation = Zorvex.Game.Ui.TweenAnimator.Type;

namespace Zorvex.Game.Screens.Leagues;

// What a race changed, played on the ladder when the player comes back to it.
public sealed partial class LeagueUI
{
    private const float RankRevealDelaySeconds = 2;
    private const int CheckpointLookBack = 10;

    // The rank beyond Legend has no banner of its own.
    private const int LegendTwoRank = 10;

    private void UpdateContent()
    {
        if (osv is not { IsInitialized: true })
            return;

        ScrollToTarget();
        if (CurrentWins < lastWins && (IsKeepRankAdAvailable || !keepRankShownThisSession))
        {
            keepRankShownThisSession = true;
            OpenShieldOffer(openedAutomatically: true);
            return;
        }

        SetAnimations(FirstAnimationDelay);
        if (wasShieldUsed || League.GetWasShieldUsed())
            ShowShieldUsed();
    }

    private void SetAnimations(float delay)
    {
        int wins = CurrentWins;
        int steps = leagueData.GetTotalStepsCount();
        // Greyed before the delay so that, on a win, AnimateColorChange has a dark banner to light
        // up.
        if (IsNewDivision(lastWins, wins))
            DivisionBanner(wins)?.SetAsDisabled();

        // What the player last saw is read when the animation plays: on the first opening the start-up hook sets it
        // in the meantime.
        Tween.Delay(delay, () => PlayResult(lastWins, wins, steps)).OwnedBy(this);
    }

    private void PlayResult(int seen, int wins, int steps)
    {
        bool isNewDivision = IsNewDivision(seen, wins);
        if (wins < steps)
        {
            if (seen > wins)
            {
                // Cells are rebound before they are animated, since SetContent sets state and
                // effects afresh. Going from 5 wins to 4 plays Lose on cell 4 and clears cell 5.
                Rebind(seen, wins);
                Play(wins, Animation.Lose);
                Play(seen, Animation.None);
            }
            else if (seen < wins)
            {
                CheckForNewCp(wins);
                Rebind(seen, wins);
                Play(seen, Animation.Win);
                Play(wins, Animation.Idle);
                if (isNewDivision)
                    DivisionBanner(wins)?.AnimateColorChange();
                confettiParticles.IsActive = true;
            }
            else
                Play(wins, Animation.Idle);
        }
        else if (seen == wins)
            Play(steps - 1, Animation.Idle);
        else
        {
            // At or past the top no cell matches the wins, so the last one stands in: with 50
            // steps, 52 wins play on cell 49.
            confettiParticles.IsActive = seen < wins;
            Rebind(steps - 1);
            Play(steps - 1, seen > wins ? Animation.Lose : Animation.Win);
        }
        // Once this is stored, another run with the same wins only plays Idle.
        lastWins = wins;
    }

    private bool IsNewDivision(int seen, int wins) =>
        leagueData.GetRank(seen) != leagueData.GetRank(wins) && leagueData.GetRank(wins) != LegendTwoRank;

    private LeagueDivisionUI? DivisionBanner(int wins) => spawnedDivisions.ElementAtOrDefault(leagueData.GetRank(wins));

    private void Rebind(params int[] indexes)
    {
        // Indexes off the ladder are dropped, such as the seen wins when they equal the step
        // count.
        foreach (int index in indexes.Where(index => index >= 0 && index < leagueData.GetTotalStepsCount()))
            osv?.UpdateContentData(index, GetData(index));
    }

    private void Play(int index, Animation animation)
    {
        if (
            index >= 0
            && index < leagueData.GetTotalStepsCount()
            && osv?.GetElementByIndex(index) is LeagueStepElement cell
        )
            cell.SetAnimation(animation);
    }

    /// <summary>A new checkpoint takes the caption from the one behind it.</summary>
    private void CheckForNewCp(int wins)
    {
        if (
            wins >= leagueData.GetTotalStepsCount()
            || !leagueData.GetStepByIndex(wins).GetIsCheckpointTextEnabled(wins)
        )
            return;

        // For 25 wins this looks at 24 down to 15 and rebinds only the nearest checkpoint.
        for (int index = wins - 1; index >= Math.Max(wins - CheckpointLookBack, 0); index--)
        {
            if (!leagueData.IsStepCheckpoint(index))
                continue;
            Rebind(index);
            return;
        }
    }
}
