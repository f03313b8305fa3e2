/*
 * Finds league opponents among drives kept in the cloud by rank, level and slot. Initialize asks
 * for each rank's counts, and SaveLevelCounts collects the answers in _numberOfLevels, which the
 * uploads also use to find free slots. GetLeagueDrive draws a rank, a level and a slot from those
 * counts, and OnDriveDownloaded passes the result on under another name. Until the counts of the
 * player's own rank have arrived, a search ends in onError.
 */
using Zorvex.Engine.Storage;
using Zorvex.Game.Data.Ladders;
using Zorvex.Game.Modes.Pools;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Play.Drives;

namespace Zorvex.Game.Modes.Leagues;

/// <summary>The league's opponents: other players' drives, in one pool for each rank and level.</summary>
public sealed partial class LeagueManager : Singleton<LeagueManager>
{
    public const int NumberOfDrivesPerLevelPerNormalRange = 1;
    public const int NumberOfDrivesPerLevelPerFinalRange = 3;

    private const int MaxLevelRedraws = 100;
    private const float ChanceOfNearestRank = 0.5f;

    private static readonly LeagueRank[] Ranks = Enum.GetValues<LeagueRank>();
    private static readonly RecentLevels Recent = new("previouslyDrivenLevelsForRange");

    public LeagueData leagueData = null!;

    /// <summary>For each rank, how many drives each level holds.</summary>
    private readonly Dictionary<LeagueRank, Dictionary<int, int>> _numberOfLevels = [];
    /// <summary>
    /// Holds one request's receiver, so a second search would replace the first; LeagueController
    /// allows one at a time.
    /// </summary>
    private Action<TrackData>? _onDriveDownloadedCallback;

    /// <summary>
    /// Raised once, so a late subscriber has to look at IsInitialized first.
    /// </summary>
    public event Action? OnInitialized;

    /// <summary>The ladder's divisions in order. Their names are part of the database's paths.</summary>
    public enum LeagueRank
    {
        Rookie,
        Bronze,
        Silver,
        Gold,
        Platinum,
        Diamond,
        Master,
        Grandmaster,
        Champion,
        Legend,
        Legend2,
    }

    /// <summary>Every rank's counts have been read.</summary>
    public bool IsInitialized { get; private set; }

    private static int CurrentWins => LocalDataManager.Instance.LeagueSaveData.CurrentWins;

    public static string GetRangeName(LeagueRank rank) => rank.ToString();

    /// <summary>Everybody starts at the bottom and the best gather at the top, so those ranks hold more drives.</summary>
    public static int GetNumberOfDrivesPerLevelInRange(LeagueRank rank) =>
        rank is LeagueRank.Rookie or LeagueRank.Legend
            ? NumberOfDrivesPerLevelPerFinalRange
            : NumberOfDrivesPerLevelPerNormalRange;

    /// <summary>
    /// The cast is unchecked, so the enum's values must match the indexes of the ladder's
    /// divisions.
    /// </summary>
    public LeagueRank GetRank(int wins) => (LeagueRank)leagueData.GetRank(wins);

    public void Initialize()
    {
        // Until every rank has answered, another call asks for all of them again.
        if (IsInitialized)
            return;

        foreach (var rank in Ranks)
            RefreshRange(rank);
    }

    public void RefreshRange(LeagueRank rank) =>
        CloudDb.Instance.GetLeagueLevelCountForTrophyRange(GetRangeName(rank), counts => SaveLevelCounts(rank, counts));

    public void SaveLevelCounts(LeagueRank rank, Dictionary<int, int> map)
    {
        _numberOfLevels[rank] = map;
        // Answers may come in any order; the one that completes the set raises the event. Later
        // refreshes only replace their rank's counts.
        if (IsInitialized || _numberOfLevels.Count < Ranks.Length)
            return;

        IsInitialized = true;
        OnInitialized?.Invoke();
    }

    /// <summary>Downloads an opponent of the player's rank or, less often, of a lower one.</summary>
    public void GetLeagueDrive(Action<TrackData> onDrive, Action onError)
    {
        _onDriveDownloadedCallback = onDrive;
        if (ChooseRank() is not { } rank)
        {
            onError();
            return;
        }

        var counts = _numberOfLevels[rank];
        int level = Recent.Draw(DrivePools.KnownLevels(counts), MaxLevelRedraws);
        // Uploads fill slots from 0 upwards, so the level's count bounds the draw.
        int slot = Dice.Play.Range(0, counts[level]);
        CloudDb.Instance.GetLeagueDrive(GetRangeName(rank), level, slot, OnDriveDownloaded, onError);
    }

    /// <summary>
    /// Tries each rank in turn with an even chance, and falls back to the nearest if none is taken.
    /// Three candidates get 1/2, 1/4 and 1/8, and the remaining 1/8 goes to the first, which makes
    /// 5/8. The list must not be empty.
    /// </summary>
    private static LeagueRank GetWeightedRankFromList(LeagueRank[] nearestFirst) =>
        nearestFirst.FirstOrDefault(_ => Dice.Play.Chance(ChanceOfNearestRank), nearestFirst[0]);

    private LeagueRank? ChooseRank()
    {
        var own = GetRank(CurrentWins);
        if (!_numberOfLevels.ContainsKey(own))
        {
            Log.Error("???");
            return null;
        }

        // Higher ranks are left out, and the descending order puts the nearest first, as the
        // weighted draw expects. A Gold player whose Silver pool is empty gets Gold, Bronze and
        // Rookie, if those have drives.
        LeagueRank[] candidates = [.. Ranks.Where(rank => rank <= own && HasOpponents(rank)).OrderDescending()];
        return candidates is [] ? null : GetWeightedRankFromList(candidates);
    }

    /// <summary>
    /// A rank whose counts have not arrived is treated as empty, so GetLeagueDrive can index the
    /// chosen rank without a check.
    /// </summary>
    private bool HasOpponents(LeagueRank rank) =>
        _numberOfLevels.TryGetValue(rank, out var counts) && DrivePools.KnownLevels(counts) is not [];

    private void OnDriveDownloaded(TrackData drive)
    {
        // Renamed before both uses, so the stored profile and the opponent handed to the caller
        // agree.
        var opponent = DrivePools.UnderAnotherName(drive);
        Preferences.Instance.SetString("rageQuitProfile", StringCompression.Compress(opponent.Profile));
        _onDriveDownloadedCallback?.Invoke(opponent);
    }
}
