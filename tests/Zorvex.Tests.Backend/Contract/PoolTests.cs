/*
 * Exercises the shared pools of drives and the usage counters through the calls that a game makes,
 * on each form of the backend. A test starts a backend of its own, writes drives to exact paths,
 * then raises counts and reads the stored values back. A count may reach only as far as the drives
 * already stored, so a drive has to be written before its count. The operator's stock goes into
 * the same pools, and Rivals builds it with a chosen time, so that the tests can tell whose drive
 * a slot holds.
 */
using Zorvex.Backend.Requests;

namespace Zorvex.Tests.Backend.Contract;

public class PoolTests
{
    private const string Version = "1_0";

    [Theory, ClassData<EveryForm>]
    public async Task Anyone_uploads_drives_and_raises_the_counts_as_far_as_there_are_drives(Form form)
    {
        await using var backend = await TestBackend.Start(form);
        var player = backend.Stranger;
        Assert.False((bool)(await player.Read(Paths.EventCounts(Version))).Succeeded()["exists"]!);
        // The eight uploads run at once against the same counts, so an update lost between two of
        // them would leave a 0 among the digits checked next.
        await Task.WhenAll(Enumerable.Range(1, 8).Select(Upload));

        // The counts are one string with a digit for each level, starting at level 0. Levels 1 to
        // 8 hold one drive each and level 0 holds none, hence a 0 and eight 1s.
        Assert.Equal("011111111", (string?)await player.ValueAt(Paths.LeagueCounts(Version, "Gold")));
        Assert.True(
            JsonNode.DeepEquals(SampleDrives.Drive(3), await player.ValueAt(Paths.LeagueDrive(Version, "Gold", 3, 0)))
        );

        // With only slot 0 of level 2 filled, a count of 2 is a conflict and a count of 1 is
        // accepted. The answer "001" has zeros for levels 0 and 1.
        await player.Write(Paths.EventDrive(Version, 2, 0), SampleDrives.Drive(2));
        (await Count("updateEventsDriveAmounts", 2, 2)).Refused(HttpStatusCode.Conflict);
        Assert.Equal("001", (await Count("updateEventsDriveAmounts", 2, 1)).Outcome("message"));

        // A tournament's count is a plain number, written straight to its path instead of through
        // a function, but it obeys the same rule: one drive stored, so 2 is refused and 1 is kept.
        await player.Write(Paths.TournamentDrive(Version, 85, 0, 0), SampleDrives.Drive(85));
        (await player.Write(Paths.TournamentCount(Version, 85), 2)).Refused(HttpStatusCode.Conflict);
        (await player.Write(Paths.TournamentCount(Version, 85), 1)).Succeeded();
        Assert.Equal(1, (int?)await player.ValueAt(Paths.TournamentCount(Version, 85)));

        (await player.Write(Paths.TournamentProfile(999), SampleDrives.Profile())).Succeeded();
        Assert.Equal(SampleDrives.Profile(), (string?)await player.ValueAt(Paths.TournamentProfile(999)));

        async Task Upload(int level)
        {
            // The reply is not checked here, because a drive that was not stored makes the count
            // below fail.
            await player.Write(Paths.LeagueDrive(Version, "Gold", level, 0), SampleDrives.Drive(level));
            (await Count("updateRankedDriveAmounts", level, 1)).Outcome();
        }

        Task<Reply> Count(string function, int level, int number) =>
            player.Call(
                function,
                new
                {
                    gameVersion = Version,
                    playerId = (string?)null,
                    trophyRange = "Gold",
                    level,
                    number,
                }
            );
    }

    [Theory, ClassData<EveryForm>]
    public async Task Only_the_exact_slots_take_only_values_that_a_game_could_play(Form form)
    {
        await using var backend = await TestBackend.Start(form);
        var player = await backend.NewPlayer();
        var drive = SampleDrives.Drive(5);
        string slot = Paths.EventDrive(Version, 5, 0);
        // Taken before the first refused call and compared at the end, so a refusal that still
        // stored something fails the test.
        string before = await backend.Dump();

        // Neither readable nor writable. Many are near misses of a valid path: a trailing line
        // feed, a level padded to 05, slot 3 where stock fills 0 to 2, or profile 1000 where 999
        // is accepted.
        string[] closed =
        [
            "PROD",
            "PROD/Multiplayer/Events/Versions/1_0/Levels",
            "PROD/Testi/Drives/Tournaments/Lvl_5/Round_0/Slot_0",
            $"{slot}/T",
            $"{slot}\n",
            slot.Replace("L_5", "L_05"),
            Paths.EventDrive(Version, 5, 3),
            Paths.EventDrive("../1_0", 5, 0),
            Paths.LeagueDrive(Version, "Gold", 5, 1),
            Paths.LeagueDrive(Version, "Wood", 5, 0),
            Paths.TournamentDrive(Version, 5, 6, 0),
            Paths.TournamentProfile(1000),
        ];
        foreach (string path in closed)
            (await player.Read(path)).Refused(HttpStatusCode.Forbidden);
        // Refused for writing only, which is why the loop that reads goes over the closed paths
        // alone.
        string[] readOnly =
        [
            Paths.Settings,
            Paths.Leaderboard,
            Paths.EventCounts(Version),
            $"PROD/Profiles/{player.Id}/Friends",
        ];
        foreach (string path in closed.Concat(readOnly))
            (await player.Write(path, drive)).Refused(HttpStatusCode.Forbidden);

        // Merge replaces one member of a good drive, so each value but the null is wrong in a
        // single respect. L = 6, for example, is refused because the slot belongs to level 5.
        object?[] unplayable =
        [
            null,
            Player.Merge(drive, new { L = 6 }),
            Player.Merge(drive, new { T = 120_001 }),
            Player.Merge(drive, new { D = "not Base64!" }),
            Player.Merge(drive, new { D = Blob.Pack("""{"T":"1_2","Y":"1","Z":"1_2","A":"1_2","I":"a_a"}""") }),
            Player.Merge(drive, new { K = Blob.Pack("soon") }),
            Player.Merge(drive, new { P = Blob.Pack("""{"N":"A","M":true,"I":["hat"]}""") }),
        ];
        foreach (object? value in unplayable)
            (await player.Write(slot, value)).Refused(HttpStatusCode.BadRequest);

        // 20 << 20 makes 20,971,520 characters before packing. Size has its own status, distinct
        // from the one for unplayable values; in the second case the extra member alone is as long
        // as the limit, so the whole drive exceeds it.
        string bomb = Blob.Pack(new string('_', 20 << 20));
        (await player.Write(slot, Player.Merge(drive, new { D = bomb }))).Refused(HttpStatusCode.RequestEntityTooLarge);
        (await player.Write(slot, Player.Merge(drive, new { More = new string('x', Limits.PoolDrive) }))).Refused(
            HttpStatusCode.RequestEntityTooLarge
        );
        Assert.Equal(before, await backend.Dump());
    }

    [Theory, ClassData<EveryForm>]
    public async Task Stock_fills_and_renews_the_pools_but_never_replaces_a_players_drive(Form form)
    {
        await using var backend = await TestBackend.Start(form);
        var player = backend.Stranger;
        await player.Write(Paths.EventDrive(Version, 1, 0), SampleDrives.Drive(1, 500));

        // Slot 0 already holds the player's 500, so this fills slots 1 and 2 with 1000. The player
        // then takes slot 1 with 600, which leaves slot 2 as the only one that the stock of 2000
        // may renew.
        await backend.Operator.StockAsync(Rivals(1000));
        await player.Write(Paths.EventDrive(Version, 1, 1), SampleDrives.Drive(1, 600));
        await backend.Operator.StockAsync(Rivals(2000));
        string stocked = await backend.Dump();
        // Stocking the same drives again must change nothing at all, which the two dumps prove.
        await backend.Operator.StockAsync(Rivals(2000));

        Assert.Equal(stocked, await backend.Dump());
        int[] times = [await Time(0), await Time(1), await Time(2)];
        Assert.Equal([500, 600, 2000], times);
        Assert.Equal("03", (string?)await player.ValueAt(Paths.EventCounts(Version)));
        Assert.Equal("00001", (string?)await player.ValueAt(Paths.LeagueCounts(Version, "Rookie")));
        // The count covers both rounds that Rivals fills. It may not fall, so 11 is refused
        // although the drives exist, while repeating 12 succeeds.
        Assert.Equal(12, (int?)await player.ValueAt(Paths.TournamentCount(Version, 85)));
        (await player.Write(Paths.TournamentCount(Version, 85), 11)).Refused(HttpStatusCode.Conflict);
        (await player.Write(Paths.TournamentCount(Version, 85), 12)).Succeeded();
        Assert.Equal(12, (int?)await player.ValueAt(Paths.TournamentCount(Version, 85)));
        Assert.NotNull(await player.ValueAt(Paths.TournamentProfile(7)));

        async Task<int> Time(int slot) => (int)(await player.ValueAt(Paths.EventDrive(Version, 1, slot)))!["T"]!;
    }

    [Theory, ClassData<EveryForm>]
    public async Task A_unique_statistic_counts_each_player_once(Form form)
    {
        await using var backend = await TestBackend.Start(form);
        const string Packet =
            """{"eventname":"event_claim_data/Mud","paramname":"a/b","version":"","unique":true,"istracked":false,"firstparamname":""}""";
        var (ann, bob) = (backend.Stranger, backend.Stranger);

        // Ann reports twice and Bob once. The unique statistic therefore ends at 2, told apart by
        // uid, while the analytics event counts every report and ends at 3.
        foreach (var player in new[] { ann, ann, bob })
        {
            (
                await player.Call(
                    "statistics",
                    new
                    {
                        uid = player.CustomId,
                        rootpath = "PROD",
                        jsondata = Packet,
                    }
                )
            ).Succeeded();
            (
                await player.Send(
                    "analytics/event",
                    new
                    {
                        name = "gameplay",
                        parameter = "friends",
                        value = "added",
                    }
                )
            ).Succeeded();
        }

        Assert.Equal([new("event_claim_data/Mud", "a/b", 2)], await backend.Operator.Usage.StatisticsAsync());
        Assert.Equal([new("gameplay/friends", "added", 3)], await backend.Operator.Usage.AnalyticsAsync());
    }

    private static Stock Rivals(int timeMs)
    {
        var stock = new Stock(Version);
        for (int slot = 0; slot < 3; slot++)
            stock.AddEventDrive(1, slot, Json(1));
        // Ten drives go to a round: indexes 0 to 9 become round 0, slots 0 to 9, and indexes 10
        // and 11 become round 1, slots 0 and 1.
        for (int index = 0; index < 12; index++)
            stock.AddTournamentDrive(85, index / 10, index % 10, Json(85));
        stock.AddLeagueDrive("Rookie", 4, 0, Json(4));
        stock.AddTournamentProfile(7, SampleDrives.Profile());
        return stock;

        string Json(int level) => SampleDrives.Drive(level, timeMs).ToJsonString();
    }
}
