/*
 * Checks which finished drives enter the online pools of the league, the event and the tournament,
 * and how they come back as opponents. Drives are built with a time relative to the level's
 * three-star target, so the expected values are plain seconds over it. Uploads and downloads
 * finish only while the game runs, hence the short runs after saving and the wait in Downloaded.
 * Connected must come first, as it waits for the league and event managers.
 */
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Modes.Events;
using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Modes.Tournaments;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Online.Profiles;
using Zorvex.Game.Play.Drives;
using Zorvex.Tests.Game.Play;

namespace Zorvex.Tests.Game.Modes;

public sealed class PoolTests
{
    private const int Level = TestGame.FirstLevel;

    [Fact]
    public void Single_player_wins_fill_the_free_slots_replace_none_and_come_back_under_another_name()
    {
        using var game = Connected();
        // Five drives compete for three slots in each pool. The league refuses the one faster than
        // the target and keeps 1, 2 and 3; the event takes it and is full after 2. Later drives
        // replace nothing.
        foreach (int secondsOverTarget in new[] { -1, 1, 2, 3, 4 })
        {
            LeagueManager.Instance.SaveSinglePlayerDriveForLeagueIdNeeded(OwnDrive(secondsOverTarget));
            EventDataManager.Instance.SaveSinglePlayerDriveForEventIdNeeded(OwnDrive(secondsOverTarget));
            // Lets one drive's upload finish before the next looks for a free slot.
            game.RunSeconds(0.2);
        }

        Assert.Equal(
            [1, 2, 3],
            SecondsInSlots(game, (slot, found) => CloudDb.Instance.GetLeagueDrive("Rookie", Level, slot, found))
        );
        Assert.Equal(
            [-1, 1, 2],
            SecondsInSlots(game, (slot, found) => CloudDb.Instance.GetEventsDrive(Level, slot, found))
        );

        var opponent = Downloaded(
            game,
            found => LeagueManager.Instance.GetLeagueDrive(found, () => Assert.Fail("No opponent"))
        );
        // The only drives in the pool are the player's own, so a different name shows that it was
        // changed on the way.
        Assert.NotEqual(LocalProfileProvider.GetSimple().Name, opponent.Profile.Name);
    }

    [Fact]
    public void A_tournament_opens_with_its_first_seeded_drive_unless_its_rider_has_an_odd_name()
    {
        using var game = Connected();
        var tournaments = TournamentManager.Instance;
        // Guards the chosen date: the seeds below count only if this level is the day's tournament
        // level.
        Assert.Equal(Level, tournaments.DefaultTournamentLevelIndex);
        var odd = OwnDrive(secondsOverTarget: 5);
        odd.Profile.Name = "two words";

        // Neither a rider whose name has a space nor a seed faster than the target opens the
        // tournament.
        tournaments.SaveTournamentDrive(odd, Level, round: 0, tournament: 0);
        tournaments.SaveDriveForTournamentSeedDriveIfNeeded(OwnDrive(secondsOverTarget: -1), Level);
        game.RunSeconds(0.2);
        Assert.False(tournaments.IsTournamentAvailable(0));

        // Five seconds over the target is accepted as a seed, and the same drive then comes back
        // as the opponent.
        tournaments.SaveDriveForTournamentSeedDriveIfNeeded(OwnDrive(secondsOverTarget: 5), Level);
        game.RunSeconds(0.2);
        Assert.True(tournaments.IsTournamentAvailable(0));
        Assert.Equal(
            5,
            Over(
                Downloaded(game, found => tournaments.GetTournamentDrive(0, 2, found, () => Assert.Fail("No opponent")))
            )
        );
    }

    /// <summary>On empty pools, and on a day whose daily tournament is the first level.</summary>
    private static TestGame Connected()
    {
        var game = TestGame.InMenu(
            clock: new TestClock { UtcNow = TournamentDay.TournamentsDayZero.AddDays(12 * 77 + 11.5) }
        );
        game.RunUntil(() => LeagueManager.Instance.IsInitialized && EventDataManager.Instance.IsInitialized);
        return game;
    }

    private static TrackData OwnDrive(int secondsOverTarget)
    {
        var drive = DriveFormatTests.SlowClimb();
        (drive.LevelId, drive.Profile) = (Level, LocalProfileProvider.GetSimple());
        // Replaces the recorded time, so the tests still hold if the level's target changes.
        drive.Time = LevelDataManager.Instance.GetTargetTimeFor3Stars(Level) + secondsOverTarget;
        return drive;
    }

    private static float Over(TrackData drive) => drive.Time - LevelDataManager.Instance.GetTargetTimeFor3Stars(Level);

    private static float[] SecondsInSlots(TestGame game, Action<int, Action<TrackData>> download) =>
        [.. Enumerable.Range(0, 3).Select(slot => Over(Downloaded(game, found => download(slot, found))))];

    /// <summary>
    /// Turns a callback into a return value: the request is started, then frames run until the
    /// callback has set the local, for at most one second.
    /// </summary>
    private static TrackData Downloaded(TestGame game, Action<Action<TrackData>> download)
    {
        TrackData? drive = null;
        download(found => drive = found);
        game.RunUntil(() => drive is not null, withinSeconds: 1);
        return drive!;
    }
}
