/*
 * Fills the slots of the current round and counts them in. SetPlayerInfos raises awaitingPlayers
 * once for each slot and gives each a join time, and
 * AdjustWaitingForPlayersIndexAtStartOfTournament moves the count by one until it reaches zero and
 * the round can be continued. The remaining methods reset or redraw slots between those steps.
 */
using Zorvex.Game.Data.Items;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Game.Screens.Tournaments;

// Filling the bracket: the player's slot at once, and the others one by one as their riders join.
public sealed partial class TournamentScreenUI
{
    private const float PrejoinedSeconds = 0.02f;
    private const float EarliestJoinSeconds = 0.05f;
    private const float LatestJoinSeconds = 1.5f;

    public void SetPlayerInfos()
    {
        if (currentTournamentProfiles is not { Length: > 0 })
            return;

        // Counting restarts here, so a refill does not add to what an earlier round left.
        awaitingPlayers = 0;
        var players = SlotsOfRound;
        players[0].SetPlayerUI(0);
        awaitingPlayers++;
        bool[] prejoined = GetPrejoinedPlayersThisRound(players);
        for (int slot = 1; slot < players.Count; slot++)
        {
            players[slot].DisablePlayerUI();
            awaitingPlayers++;
            // In the first round nobody is there beforehand, whatever the draw said, while a
            // bracket shown after the end fills at once.
            bool quick = tournamentState == TournamentState.Ended || (prejoined[slot] && currentRoundIndex != 0);
            float joinTime = quick
                ? PrejoinedSeconds
                : EarliestJoinSeconds + Dice.Looks.NextSingle() * (LatestJoinSeconds - EarliestJoinSeconds);
            players[slot].SetPlayerUI(joinTime);
        }
    }

    /// <summary>Which riders are already there when the round is shown: more of them the longer the wait was.</summary>
    public bool[] GetPrejoinedPlayersThisRound(List<PlayerInfoUI> players)
    {
        float timeLeft = MainMenuUI.Instance.GetTimeLeftTillNextRound();
        // The chance falls in a straight line with the time left: 65 seconds or more gives 0, 52.5
        // gives one half, and 40 or less gives a certain yes.
        return [.. players.Select(_ => (timeLeft - 40) / -25 + 1 > Dice.Looks.NextSingle())];
    }

    public void AdjustWaitingForPlayersIndexAtStartOfTournament(bool add)
    {
        // Only the change that lands exactly on zero brings the buttons in and gives the drive its
        // opponent's profile.
        awaitingPlayers += add ? 1 : -1;
        if (awaitingPlayers != 0)
            return;

        ContinueButtoAnimator.SetTrigger("Appear");
        quitButton.Node.IsActive = true;
        if (CurrentTrackData is { } drive)
            drive.Profile = GetOpponentProfile() ?? drive.Profile;
        // TODO(PVPUI): PVPUI.Instance.SetData(CurrentTrackData, GameType.Tournament); PVPUI.Instance.OtherPlayerReady();
    }

    public void SetPlayersToWaitState()
    {
        foreach (var slot in SlotsOfRound)
            slot.SetPlayerToWaitState();
    }

    public void SetGearSprites()
    {
        if (ItemDataManager.InstanceOrNull is null)
            return;

        foreach (var slot in PlayerInfoUIsLowerBracket)
            slot.SetUIAccordingToCurrentProfile();
    }

    public void DisableAllPlayerLostGOs()
    {
        foreach (var slot in AllSlots)
        {
            slot.SetPlayerAsLost(false);
            slot.DisablePlayerUI();
        }
        // The loop has hidden the player's own first slot too, so it is shown again.
        PlayerInfoUIsLowerBracket[0].EnablePlayerUI();
    }
}
