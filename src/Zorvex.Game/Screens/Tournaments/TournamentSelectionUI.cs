/*
 * Keeps the tournament cards and the offline notice in step with the tournament manager. A press
 * on refresh puts the cards into their refreshing look and may ask the server; the manager's
 * Refreshed event, or a short delay when no request is sent, leads to OnRefreshed, which ends that
 * look. The event is listened to only while the screen is active.
 */
using Zorvex.Engine.Tweening;
using Zorvex.Game.Modes.Tournaments;

namespace Zorvex.Game.Screens.Tournaments;

/// <summary>The choice between the day's two tournaments, one card each.</summary>
public sealed class TournamentSelectionUI : Component
{
    private const float ServerPollSeconds = 10;
    private const float RefreshingSeconds = 2;

    public TournamentScreenUI TournamentScreenUI = null!;

    /// <summary>Indexed by tournament id.</summary>
    public List<TournamentSingleChoiseUI> Tournaments = [];

    /// <summary>Says that no tournament can be played now.</summary>
    public Node offlineInfo = null!;

    public int selectedTournament;
    /// <summary>
    /// Starts at the earliest date, so the first request is not held back.
    /// </summary>
    public DateTime lastTimeAsked = DateTime.MinValue;
    public float pollTournamentTime = -1;

    private static TournamentManager? Manager => TournamentManager.InstanceOrNull;

    public void RefreshTournaments()
    {
        foreach (var card in Tournaments)
            card.Refresh();
    }

    /// <summary>
    /// False without a manager, unless there are no cards at all, which counts as true.
    /// </summary>
    public bool AreAllTournamentsAvailable() =>
        Tournaments.All(card => Manager?.IsTournamentAvailable(card.TournamentId) == true);

    public bool IsAnyTournamentAvailable() =>
        Tournaments.Any(card => Manager?.IsTournamentAvailable(card.TournamentId) == true);

    public void OnRefreshButtonPressed()
    {
        foreach (var card in Tournaments)
            card.ActivateRefreshing();

        if (!AreAllTournamentsAvailable())
        {
            var now = Clock.LocalNow;
            // At most one request goes out in ten seconds. A press 4 seconds after the last one
            // only shows the refreshing look for 2 seconds and then ends it.
            if (lastTimeAsked.AddSeconds(ServerPollSeconds) < now)
            {
                Log.Error("calling SERVER!");
                Manager?.RefreshTournament();
                lastTimeAsked = now;
            }
            else
                Tween.Delay(RefreshingSeconds, OnRefreshed);
        }
        ShowOfflineInfo();
    }

    public void OnRefreshed()
    {
        foreach (var card in Tournaments)
            card.OnRefreshed();
        ShowOfflineInfo();
    }

    /// <summary>Stores the choice and joins it; no ticket is spent.</summary>
    public void TryToPurchaseTicketAndJoin(int tournamentId)
    {
        selectedTournament = tournamentId;
        // The id is used as a list index, so the cards must stand in the order of their ids.
        Tournaments[tournamentId].OnJoinTournamentPressed();
    }

    protected override void Activated()
    {
        if (LocalDataManager.InstanceOrNull is not null)
            pollTournamentTime = -1;
        if (Manager is { } manager)
        {
            offlineInfo.IsActive = !manager.IsAnyTournamentAvailable;
            manager.Refreshed += OnRefreshed;
        }
    }

    protected override void Deactivated()
    {
        // Mirrors the subscription in Activated; without it, each showing would add another call
        // of OnRefreshed.
        if (Manager is { } manager)
            manager.Refreshed -= OnRefreshed;
    }

    private void ShowOfflineInfo()
    {
        if (Manager is { } manager)
            offlineInfo.IsActive = !manager.IsAnyTournamentAvailable;
    }
}
