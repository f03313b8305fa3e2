/*
 * Limits the tournaments' rewards to one a local day by storing the time of each claim and
 * comparing its date with today's. The claim methods write those times to the save and the
 * availability checks read them back, so nothing has to be reset at midnight. A win reward claimed
 * today also turns on the harder bracket, through HasClaimedTournamentRewardToday.
 */
using Zorvex.Game.Data.Items;

namespace Zorvex.Game.Modes.Tournaments;

// What can be had once a local day.
public sealed partial class TournamentManager
{
    private const int WinnersHeadItem = 29;

    public event Action? DailyRewardClaimed;

    public bool HasClaimedTournamentRewardToday =>
        !IsDailyTournamentWinRewardAvailable(DailyTournament) || !IsDailyTournamentWinRewardAvailable(SecondTournament);

    public bool IsFreeTicketAvailable => !IsToday(Save.LastFreeTicketReceivedTime);

    private static LocalDataManager Save => LocalDataManager.Instance;

    /// <summary>
    /// A tournament past the end of the stored array yields the default date, which is not today,
    /// so its reward counts as available.
    /// </summary>
    public bool IsDailyTournamentWinRewardAvailable(int tournamentIndex) =>
        !IsToday(Save.DailyTournamentRewardsReceived.ElementAtOrDefault(tournamentIndex));

    public void ClaimDailyTournamentReward(int tournament)
    {
        var dates = Save.DailyTournamentRewardsReceived;
        // Resize replaces only the local variable, so the array must be stored again below.
        Array.Resize(ref dates, Math.Max(dates.Length, tournament + 1));
        dates[tournament] = Clock.LocalNow;
        Save.DailyTournamentRewardsReceived = dates;
        DailyRewardClaimed?.Invoke();
    }

    /// <summary>No tournament gives an item at present.</summary>
    public bool HasTournamentItemRewardAvailable(int tournament) => false;

    public void ClaimTournamentItemReward(int tournament)
    {
        var items = ItemDataManager.Instance;
        items.OnItemAddedToInventory(WinnersHeadItem, ItemEquipmentSlot.Head);
        items.SetWornItemToSlot(WinnersHeadItem, ItemEquipmentSlot.Head);
        items.SaveAllOwnedItems();
        items.SaveWornItems();
    }

    public void GetFreeTicket()
    {
        Save.ModifyCurrency(1, Currency.Tickets);
        Save.LastFreeTicketReceivedTime = Clock.LocalNow;
    }

    public int GetDailyGemReward(int tournamentId) => tournamentId == DailyTournament ? 10 : 20;

    private static bool IsToday(DateTime localTime) => localTime.Date == Clock.LocalNow.Date;
}
