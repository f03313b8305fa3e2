/*
 * Checks the stored rivals against the level table and the rules of the tournaments and leagues.
 * Each raced level has a rival file with a list of runs, and its tournament, league and event
 * slots hold indexes into that list. The main theory first checks the runs themselves, then the
 * times of those that each slot points to. Other tests cover runs gone stale, how hard the first
 * and last rounds are, and the riders' profiles.
 */
using Newtonsoft.Json;
using Zorvex.Backend.Pools;
using Zorvex.Content.Levels;
using Zorvex.Content.Yaml;
using Zorvex.Dev.Baking.Rivals;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Modes.Tournaments;
using Zorvex.Game.Online.Profiles;
using Zorvex.Game.Play.Drives;

namespace Zorvex.Tests.Content.Rivals;

/// <summary>
/// The computer's rivals stand in for players, so each must be a drive that a player could have uploaded into its
/// slot: a finished run of its level, inside the times that the slot takes.
/// </summary>
public sealed class ShippedRivalTests
{
    private const float LongestPoolSeconds = 120;

    /// <summary>
    /// Keyed by ID, so a level that stands twice in the table throws here and fails the tests that
    /// use it.
    /// </summary>
    private static readonly Dictionary<int, LevelData> Levels = JsonConvert
        .DeserializeObject<LevelData[]>(LevelTable.Shipped)!
        .ToDictionary(level => level.ID);

    public static TheoryData<int> RacedLevels =>
        [.. TournamentDay.TournamentLevels.Concat(TournamentDay.SecondTournamentLevels)];

    [Theory, MemberData(nameof(RacedLevels))]
    public void Every_slot_holds_a_finished_run_of_its_level_in_the_times_that_the_slot_takes(int id)
    {
        var file = RivalFile.Read(Path.Combine(ShippedRivals.Folder, ShippedRivals.FileOf(id)));
        var level = Levels[id];
        var (twoStars, target) = (level.TargetTimeFor2Stars, level.TargetTimeFor3Stars);
        // Each run goes through the game's own reader for compressed drives, so one that it
        // refuses fails the test with the reader's reason.
        TrackData[] runs = [.. file.Runs.Select(run => Read(run.ToJsonString()))];
        foreach (var run in runs)
        {
            Assert.Equal(id, run.LevelId);
            Assert.InRange((int)run.Bike, 1, 10);
            // The last sample must have reached the end of the course, which is 1, and its time
            // must be the time that the run claims.
            Assert.Equal(1, run.Data[^1].Z, 0.01);
            Assert.Equal(run.Time, run.Data[^1].Time, 0.001);
        }

        (float Above, float Below)[] rounds = TournamentDay.TournamentLevels.Contains(id)
            ?
            [
                (target + 10, target + 40),
                (target, target + 20),
                (target - 10, target + 20),
                (10, LongestPoolSeconds),
                (10, LongestPoolSeconds),
                (10, LongestPoolSeconds),
            ]
            : [(10, LongestPoolSeconds)];
        // Zip stops at the shorter list, so without this check a missing or extra round would go
        // unnoticed.
        Assert.Equal(rounds.Length, file.Tournament.Length);
        // With a three-star target of 40 s, the first round takes times between 50 and 80 s, the
        // second 40 to 60 and the third 30 to 60. Later rounds, and the single round of a second
        // tournament level, take anything between 10 and 120 s.
        foreach (var (slots, window) in file.Tournament.Zip(rounds))
            AssertTimes(slots, TournamentManager.NumberOfSlotsPerRound, window, "a round");

        foreach (var rank in Enum.GetValues<LeagueManager.LeagueRank>())
        {
            // Higher ranks may hold faster rivals: with a target of 40 s, Rookie times must be
            // over 40 s, Bronze over 35 and the rest over 25. The upper limit is 220 s for all.
            float fastest = rank switch
            {
                LeagueManager.LeagueRank.Rookie => target,
                LeagueManager.LeagueRank.Bronze => target - 5,
                _ => target - 15,
            };
            AssertTimes(
                file.League[LeagueManager.GetRangeName(rank)],
                LeagueManager.GetNumberOfDrivesPerLevelInRange(rank),
                (fastest, target + 180),
                $"{rank}"
            );
        }

        // A level need not have event rivals. This returns from the whole test, so checks that
        // apply to every level must come before it.
        if (file.Event is [])
            return;
        float[] tiers = [.. file.Event.Select(run => runs[run].Time)];
        Assert.Equal(3, tiers.Length);
        Assert.All(tiers, time => Assert.InRange(time, 5, 300));
        // The tiers run from slowest to fastest, and equal times are allowed: 32, 28 and 28 s
        // would pass if two stars take 30.
        Assert.True(tiers[0] >= twoStars, $"The lowest tier's rival earns two stars in {tiers[0]} s.");
        Assert.True(
            tiers[0] >= tiers[1] && tiers[1] >= tiers[2],
            $"The event's tiers ride {string.Join(", ", tiers)} s."
        );

        // The slots are indexes into runs, and both ends of the window are excluded: a time equal
        // to the target fails a window that starts there.
        void AssertTimes(int[] slots, int count, (float Above, float Below) window, string what)
        {
            Assert.Equal(count, slots.Length);
            foreach (float time in slots.Select(run => runs[run].Time))
                Assert.True(
                    time > window.Above && time < window.Below,
                    $"{what} holds a rival of {time} s, outside {window}."
                );
        }
    }

    [Fact]
    public void Every_rival_rode_its_course_as_it_is_now() => Assert.Empty(new RivalBaker(ContentFolder.Shipped).Stale);

    [Fact]
    public void The_rivals_that_a_new_player_meets_first_lose_to_two_stars_and_the_fastest_beat_three()
    {
        var files = TournamentDay.TournamentLevels.Select(id =>
            (Level: Levels[id], File: RivalFile.Read(Path.Combine(ShippedRivals.Folder, ShippedRivals.FileOf(id))))
        );
        foreach (var (level, file) in files)
        {
            // Reads the stored time straight from the run's JSON, in thousandths of a second,
            // without unpacking the drive.
            float TimeOf(int run) => (int)file.Runs[run]["T"]! / 1000f;
            // Everyone in the first round and in the Rookie league must be slower than two stars,
            // but in the sixth round one rival faster than three stars is enough.
            Assert.All(file.Tournament[0], run => Assert.True(TimeOf(run) > level.TargetTimeFor2Stars));
            Assert.All(file.League["Rookie"], run => Assert.True(TimeOf(run) > level.TargetTimeFor2Stars));
            Assert.Contains(file.Tournament[5], run => TimeOf(run) < level.TargetTimeFor3Stars);
        }
    }

    [Fact]
    public void Every_profile_slot_has_a_rider_of_its_own_with_a_plain_name_a_flag_and_a_whole_outfit()
    {
        // The riders' file holds one JSON profile on each line, so a blank line would come out as
        // null and fail below.
        var riders = File.ReadLines(Path.Combine(ShippedRivals.Folder, ShippedRivals.RidersFile))
            .Select(JsonConvert.DeserializeObject<PlayerProfileCompressed>)
            .ToArray();

        Assert.Equal(TournamentManager.NumberOfProfiles, riders.Length);
        // Names are compared with their case, so two that differ only in capitals count as
        // different.
        Assert.Equal(riders.Length, riders.DistinctBy(rider => rider!.N).Count());
        Assert.All(
            riders,
            rider =>
            {
                Assert.Matches("^[A-Za-z0-9]{1,12}$", rider!.N);
                Assert.Matches("^[a-z]{2}$", rider.F);
                Assert.Equal(6, rider.I!.Length);
            }
        );
    }

    private static TrackData Read(string json) =>
        TrackDataCompressed.TryRead(json, out var drive, out string? problem)
            ? drive
            : throw new InvalidDataException(problem);
}
