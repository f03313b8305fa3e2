/*
 * Checks the game's traffic with the cloud database: uploads that another player can read, reads
 * that must fail cleanly, and the statistics and analytics it reports. Read turns the success and
 * failure callbacks of a CloudDb call into one value, with null for a failure, and insists that
 * just one of them was called. Where two players or two sessions matter, several games run on one
 * HeadlessBackend, and settings are stored before the game that should obey them starts. Bad
 * answers are injected through the backend's Impostor.
 */
using System.Net;
using Zorvex.Backend.Pools;
using Zorvex.Backend.Requests;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Online.Profiles;
using Zorvex.Game.Play.Drives;
using Zorvex.Headless;

namespace Zorvex.Tests.Game.Online;

public class CloudDbTests
{
    private const int Level = TestGame.FirstLevel;

    private static CloudDb Db => CloudDb.Instance;

    /// <summary>
    /// Each row is a kind of read and the JSON found at its node. They cover a drive of another
    /// level than the one asked for, a blob that cannot be unpacked, a replay of level 9000, one
    /// that is small when packed but unpacks to 20 MiB, a number instead of text, a list instead of
    /// a profile, and malformed counts.
    /// </summary>
    public static TheoryData<string, string> UnusableNodes =>
        new()
        {
            { "drive", SampleDrives.Drive(Level + 1).ToJsonString() },
            { "drive", """{"T":1000,"L":85,"B":1,"D":"not a blob"}""" },
            { "replay", $"\"{Blob.Pack(SampleDrives.Drive(9000).ToJsonString())}\"" },
            { "replay", $"\"{Blob.Pack(new string(' ', 20 << 20))}\"" },
            { "replay", "7" },
            { "profile", $"\"{Blob.Pack("[]")}\"" },
            { "counts", "\"03x2\"" },
        };

    [Fact]
    public void What_one_player_uploads_another_finds_in_the_pools()
    {
        var backend = new HeadlessBackend();
        using var uploader = TestGame.On(backend);
        var drive = JsonHelpers
            .DeserializeObject<TrackDataCompressed>(SampleDrives.Drive(Level, 4000).ToJsonString())!
            .GetDecompressed();
        var count = new
        {
            version = "PROD",
            gameVersion = CloudDb.AppVersion,
            trophyRange = "Gold",
            level = Level,
            number = 1,
        };
        string? digits = null;

        // The count is raised in the callback of the upload, so it follows only once the drive is
        // stored. The tournament drive below does the same.
        Db.SendLeagueDrive(
            drive,
            "Gold",
            Level,
            0,
            () => CloudFunctions.CallFunction("updateRankedDriveAmounts", count, text => digits = text, null)
        );
        Db.SendTournamentDrive(drive, Level, 0, 0, () => Db.SetTournamentChildCountForLevel(Level, 1));
        Db.SendEventsDrive(drive, Level, 2);
        Db.SendTournamentProfile(new PlayerProfileSimple { Items = [1, -4, 9999] }, 17);
        uploader.RunUntilQuiet();

        using var game = TestGame.On(backend);
        // The function answers with packed text, which must decode to one drive for this level.
        Assert.Equal(new() { [Level] = 1 }, Downloads.DriveCounts(digits));
        Assert.Equal(
            new() { [Level] = 1 },
            Read<Dictionary<int, int>>(game, (ok, fail) => Db.GetLeagueLevelCountForTrophyRange("Gold", ok, fail))
        );
        // The drive was made with 4000 thousandths of a second and comes back as 4 seconds.
        Assert.Equal(4, Read<TrackData>(game, (ok, fail) => Db.GetLeagueDrive("Gold", Level, 0, ok, fail))?.Time);
        Assert.Equal(4, Read<TrackData>(game, (ok, fail) => Db.GetTournamentDrive(Level, 0, 0, ok, fail))?.Time);
        Assert.Equal(4, Read<TrackData>(game, (ok, fail) => Db.GetEventsDrive(Level, 2, ok, fail))?.Time);

        var profile = Read<PlayerProfileSimple>(game, (ok, fail) => Db.GetTournamentProfile(17, ok, fail))!;
        Assert.StartsWith("Player", profile.Name);
        // Of the uploaded items 1, -4 and 9999 only the first is usable; the others become 0 and
        // the list is filled up to six.
        Assert.Equal([1, 0, 0, 0, 0, 0], profile.Items!);
    }

    [Fact]
    public void A_missing_count_is_zero_but_a_missing_drive_is_an_error()
    {
        using var game = TestGame.On(new HeadlessBackend());

        // The count is turned into text because Read needs a reference type to keep null free for
        // failure.
        Assert.Equal(
            "0",
            Read<string>(game, (ok, fail) => Db.GetTournamentChildCountForLevel(9000, count => ok($"{count}"), fail))
        );
        Assert.Null(Read<TrackData>(game, (ok, fail) => Db.GetLeagueDrive("Gold", 9000, 0, ok, fail)));
    }

    /// <summary>
    /// The rows are built when the test runs and not while tests are being listed, as one of them
    /// packs 20 MiB.
    /// </summary>
    [Theory, MemberData(nameof(UnusableNodes), DisableDiscoveryEnumeration = true)]
    public void A_node_that_cannot_be_used_is_a_failed_read(string kind, string json)
    {
        using var game = TestGame.InMenu();
        game.LogIn();
        // The reply itself is sound and says the node exists, so only its value can make the read
        // fail. The JSON is inserted as it stands and must bring its own quotes.
        game.Backend.Impostor = _ => new Reply(HttpStatusCode.OK, $$"""{"exists":true,"value":{{json}}}""");

        // A callback that takes any object also fits the reads of drives, profiles and counts, so
        // one call serves all kinds.
        object? value = Read<object>(
            game,
            kind switch
            {
                "drive" => (ok, fail) => Db.GetEventsDrive(Level, 0, ok, fail),
                "replay" => (ok, fail) => Db.GetChallengeDrive("PROD/Replays/1", ok, fail),
                "profile" => (ok, fail) => Db.GetTournamentProfile(0, ok, fail),
                _ => (ok, fail) => Db.GetEventsLevelCount(ok, fail),
            }
        );

        Assert.Null(value);
        game.ExpectError("Error fetching data: ");
    }

    [Fact]
    public void A_read_gives_up_after_five_seconds_of_game_time()
    {
        using var game = TestGame.InMenu();
        game.Backend.Reach = Reach.Silent;
        int failures = 0;
        Db.GetEventsLevelCount(_ => Assert.Fail("Nothing was answered."), () => failures++);

        // With time stopped, ten seconds of running must not use up any of the five allowed.
        Clock.TimeScale = 0;
        game.RunSeconds(10);
        Clock.TimeScale = 1;
        game.RunSeconds(4.9);
        Assert.Equal(0, failures);

        // Brings the total to 9.9 seconds, long enough to show that the failure is reported once
        // and not repeated.
        game.RunSeconds(5);
        Assert.Equal(1, failures);
    }

    [Fact]
    public async Task The_operators_settings_reach_the_game_and_let_level_statistics_through()
    {
        var backend = new HeadlessBackend();
        // Runs before the settings exist: level 3 turns up in the analytics below but not in the
        // statistics.
        using (var quiet = TestGame.On(backend))
            CloudAnalytics.SetLevelStarted("3", isSecondRound: false);
        await backend.Operator.Settings.SetAsync("AllLevelsStatsOn", "1");
        await backend.Operator.Settings.SetAsync("ForceMultiplayerVersion", "1.5");

        using var game = TestGame.On(backend);
        CloudAnalytics.SetLevelStarted("7", isSecondRound: true);

        Assert.True(Db.AreSettingsFetched);
        Assert.Equal(1.5f, game.Run.ForcedMultiplayerVersion);
        // The name is built from the round and the level padded to four digits, so level 7 in the
        // second round gives lvl_v2_0007.
        Assert.Equal([new("level_started", "lvl_v2_0007", 1)], await backend.Operator.Usage.StatisticsAsync());
        Assert.Equal(["3", "7_v2"], (await backend.Operator.Usage.AnalyticsAsync()).Select(total => total.Value));
        // The device's identifier must not leave the game in any request.
        Assert.DoesNotContain(
            backend.Requests,
            request => request.Json.Contains(LocalDataManager.Instance.DeviceIdentifier)
        );
    }

    /// <summary>
    /// A bucket includes its lower bound, so 35 falls into "35 - 50", and exactly 150 already
    /// counts as over 150. Level 30 is no milestone and reports nothing.
    /// </summary>
    [Theory]
    [InlineData("25", 4, "lvl25_under_5")]
    [InlineData("25", 35, "lvl25_35 - 50")]
    [InlineData("10", 150, "lvl10_over_150")]
    [InlineData("30", 35, null)]
    public async Task Gems_are_reported_in_buckets_at_milestone_levels(string level, int gems, string? report)
    {
        using var game = TestGame.InMenu();
        LocalDataManager.Instance.TotalGemsGained = gems;

        CloudAnalytics.SetTotalGemsAtLevel(level);

        Assert.Equal(report, (await game.Backend.Operator.Usage.AnalyticsAsync()).SingleOrDefault()?.Value);
    }

    /// <summary>What a read brings, or null when it fails. Exactly one of the two must happen.</summary>
    private static T? Read<T>(TestGame game, Action<Action<T>, Action> start)
        where T : class
    {
        var outcomes = new List<T?>();
        // Both callbacks write to the same list, so silence, a second call or both outcomes
        // together fail the check for a single entry.
        start(outcomes.Add, () => outcomes.Add(null));
        game.RunUntilQuiet();
        return Assert.Single(outcomes);
    }
}
