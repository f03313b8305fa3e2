/*
 * Stores and fetches the recorded drives, drive counts, profiles and leaderboard of the
 * competitive modes. Each public method picks a path from DatabasePaths and, for reads, a parser
 * from Downloads, then leaves the work to SendDrive, Read or ReadCounts. Those go through Write
 * and GetDatebaseStuff, which check that the database is ready. Sending a drive writes its slot
 * and nothing else, so a pool's count is a separate matter. For counts a missing node means an
 * empty pool; for drives, profiles and the leaderboard it is an error.
 */
using Newtonsoft.Json.Linq;
using Zorvex.Game.Online.Link;
using Zorvex.Game.Online.Profiles;
using Zorvex.Game.Play.Drives;
using static Zorvex.Game.Online.Cloud.DatabasePaths;

namespace Zorvex.Game.Online.Cloud;

// The drive pools of the competitive modes. A "range" is the name of a league rank.
public sealed partial class CloudDb
{
    /// <summary>
    /// A minimum and not a limit: Ranked fills shorter boards up to this length but keeps all
    /// records of a longer one.
    /// </summary>
    private const int LeaderboardLength = 10;
    private const int TestSlots = 10;

    public void SendTournamentDrive(TrackData data, int lvl, int round, int slot, Action? callback = null) =>
        SendDrive(GetTournamentSlotRef(lvl, round, slot), data, "fuu fuu: ", callback);

    public void GetTournamentDrive(
        int lvl,
        int round,
        int slot,
        Action<TrackData> callback,
        Action? errorCallback = null
    ) => Read(GetTournamentSlotRef(lvl, round, slot), node => Downloads.PoolDrive(node, lvl), callback, errorCallback);

    /// <summary>
    /// Replaces the stored number instead of adding to it, so the caller must pass the new total.
    /// </summary>
    public void SetTournamentChildCountForLevel(int lvl, int childCount) =>
        Write(
            GetTournamentCountRef(lvl),
            childCount,
            reply =>
            {
                if (reply.IsSuccess)
                    Log.Info("child count set");
            }
        );

    /// <summary>
    /// A level that has no count yet is answered with 0 through the normal callback, so callers
    /// need no special case for an empty pool.
    /// </summary>
    public void GetTournamentChildCountForLevel(int lvl, Action<int> callback, Action? errorCallback = null) =>
        Read(GetTournamentCountRef(lvl), Downloads.Count, callback, errorCallback, whenMissing: () => callback(0));

    /// <summary>
    /// The profile's compressed form is compressed once more before it is stored. Downloads.Profile
    /// reads the same node, so a change to the format here must be matched there.
    /// </summary>
    public void SendTournamentProfile(PlayerProfileSimple data, int slot) =>
        Write(GetTournamentProfilesRef(slot), StringCompression.Compress(data.GetCompressed()), onReply: null);

    public void GetTournamentProfile(int slot, Action<PlayerProfileSimple> callback, Action? errorCallback = null) =>
        Read(GetTournamentProfilesRef(slot), Downloads.Profile, callback, errorCallback);

    public void SendLeagueDrive(TrackData data, string range, int level, int slot, Action? callback = null) =>
        SendDrive(GetLeagueSlotRef(range, level, slot), data, "fuu fuu, error sending randed drive: ", callback);

    public void GetLeagueDrive(
        string range,
        int level,
        int slot,
        Action<TrackData> callback,
        Action? errorCallback = null
    ) => Read(GetLeagueSlotRef(range, level, slot), node => Downloads.PoolDrive(node, level), callback, errorCallback);

    /// <param name="callback">Gets the number of drives of each level that has any.</param>
    public void GetLeagueLevelCountForTrophyRange(
        string range,
        Action<Dictionary<int, int>> callback,
        Action? errorCallback = null
    ) => ReadCounts(GetLeagueCountsRef(range), callback, errorCallback);

    public void SendEventsDrive(TrackData data, int level, int slot, Action? callback = null) =>
        SendDrive(GetEventsSlotRef(level, slot), data, "fuu fuu, error sending events drive: ", callback);

    public void GetEventsDrive(int level, int slot, Action<TrackData> callback, Action? errorCallback = null) =>
        Read(GetEventsSlotRef(level, slot), node => Downloads.PoolDrive(node, level), callback, errorCallback);

    public void GetEventsLevelCount(Action<Dictionary<int, int>> callback, Action? errorCallback = null) =>
        ReadCounts(GetEventsCountsRef(), callback, errorCallback);

    /// <summary>
    /// The address is already a complete node path, unlike the slots above that are built from
    /// level and slot. The read is made as the player, and no level is at hand to give to the
    /// parser.
    /// </summary>
    public void GetChallengeDrive(string address, Action<TrackData> callback, Action? errorCallback = null) =>
        Read(address, Downloads.Replay, callback, errorCallback, asPlayer: true);

    // The league took over the pools of the ranked mode, so these are the same operations by their older names.
    public void SendRankedDrive(TrackData data, string range, int level, int slot, Action? callback = null) =>
        SendLeagueDrive(data, range, level, slot, callback);

    public void GetRankedDrive(
        string range,
        int level,
        int slot,
        Action<TrackData> callback,
        Action? errorCallback = null
    ) => GetLeagueDrive(range, level, slot, callback, errorCallback);

    public void GetRankedLevelCountForTrophyRange(
        string range,
        Action<Dictionary<int, int>> callback,
        Action? errorCallback = null
    ) => GetLeagueLevelCountForTrophyRange(range, callback, errorCallback);

    public void GetOrderedLeaderboard(Action<LeaderboardData[]> callback, Action? errorCallback = null) =>
        Read(
            Leaderboard,
            node => Ranked(Downloads.Record<Dictionary<string, LeaderboardData?>>(node.ToString())),
            callback,
            errorCallback
        );

    /// <summary>
    /// Picks one of the test slots at random, so repeated calls spread over the slots and may hit
    /// the same one twice.
    /// </summary>
    public void TestiSend(TrackData data, int lvl, int round) =>
        SendDrive(GetTestSlotRef(lvl, round, Dice.Play.Next(TestSlots)), data, "fuu fuu: ", callback: null);

    private static LeaderboardData[] Ranked(Dictionary<string, LeaderboardData?> records)
    {
        // OfType leaves out entries whose record is null, so they take no place on the board.
        var board = records.Values.OfType<LeaderboardData>().ToList();
        while (board.Count < LeaderboardLength)
            board.Add(new LeaderboardData());

        // Ranks start at 0 and follow the trophies downwards: records with 50, 200 and 120
        // trophies get the ranks 2, 0 and 1 among themselves. Equal trophies keep their earlier
        // order, as OrderByDescending is stable.
        LeaderboardData[] ranked = [.. board.OrderByDescending(record => record.trophies)];
        foreach (var (rank, record) in ranked.Index())
            record.rank = rank;
        return ranked;
    }

    private void SendDrive(string reference, TrackData data, string failureMessage, Action? callback)
    {
        // A drive without a compressed form is not written, and the callback does not run. The
        // callback therefore stands for a confirmed write, not merely for the end of the call.
        if (data.GetCompressed() is not { } drive)
            return;

        Write(
            reference,
            drive,
            reply =>
            {
                if (reply.IsSuccess)
                    callback?.Invoke();
                else
                    Log.Error(failureMessage + reply.ErrorReport);
            }
        );
    }

    /// <summary>
    /// Hands the parser the node's text instead of the node, and turns a missing node into an empty
    /// dictionary.
    /// </summary>
    private void ReadCounts(string reference, Action<Dictionary<int, int>> callback, Action? errorCallback) =>
        Read(
            reference,
            node => Downloads.DriveCounts(node.AsText()),
            callback,
            errorCallback,
            whenMissing: () => callback([])
        );

    /// <summary>A node that cannot be understood is a failed read, and so is a missing one unless told otherwise.</summary>
    private void Read<T>(
        string reference,
        Func<JToken, T> parse,
        Action<T> callback,
        Action? errorCallback,
        Action? whenMissing = null,
        bool asPlayer = false
    )
    {
        // Timeouts, failed replies and a database that is not ready are dealt with in
        // GetDatebaseStuff, which then runs errorCallback itself. OnRead sees only successful
        // replies.
        GetDatebaseStuff(reference, OnRead, errorCallback, asPlayer);

        void OnRead(JToken? node)
        {
            // When whenMissing is given it takes the place of errorCallback, so only one of them
            // runs.
            if (node is null)
            {
                (whenMissing ?? errorCallback)?.Invoke();
                return;
            }

            T value;
            try
            {
                // Only the parsing is guarded, and only against FormatException, so a parser must
                // report bad data with that type. The callback runs after the try block; a
                // FormatException thrown by the caller's own code is thus not mistaken for a bad
                // node.
                value = parse(node);
            }
            catch (FormatException fault)
            {
                FailRead(fault.Message, errorCallback);
                return;
            }
            callback(value);
        }
    }
}
