/*
 * Plays friend challenges between a game and acquaintances that act directly on its backend, and
 * checks that results, friends and history survive outages and restarts. Friend and Challenged set
 * up the other side and run the game until it has noticed; Drive makes a recorded ride of a given
 * length. Restarts are played by disposing one game and launching another on the same
 * MemoryFolder, so whatever the second one knows was saved or fetched. An outage usually hits one
 * named operation, and the error it logs must be claimed with ExpectError.
 */
using Zorvex.Engine.Storage;
using Zorvex.Game.Play.Drives;
using Zorvex.Headless;
using static Zorvex.Game.Online.Friends.FriendListManager;

namespace Zorvex.Tests.Game.Online;

public class ChallengeTests
{
    private const int Level = TestGame.FirstLevel;

    [Fact]
    public void A_won_run_is_uploaded_once_for_all_friends_even_after_a_failed_try_and_each_answer_counts_once()
    {
        using var game = FlatCourse.Entered();
        string player = game.LogIn();
        var rivals = Enumerable.Range(0, 3).Select(number => Friend(game, $"Rival{number}")).ToList();
        game.Tap(TestGame.Gas);
        // Keeps the ride going for the shortest time a challenge replay may have before the goal
        // ends it.
        game.RunSeconds(MIN_CHALLENGE_REPLAY_TIME_SECONDS);
        game.RideToGoal();
        game.RunSeconds(1);
        game.Friends.ResetFirstTimeChallenging();

        (game.Backend.Reach, game.Backend.Affected) = (Reach.Down, "challengeFriend");
        // The outage affects challengeFriend only, so each of the three challenges must be marked
        // as not sent and remain open to another try.
        ChallengeAll(ChallengeSendState.NotSent);
        game.ExpectError("challengeFriend");
        Assert.True(game.Sees("Failed to send the challenge drive"));

        game.Backend.Reach = Reach.Up;
        // Forgets the requests of the failed try, so the count below covers only those after the
        // outage.
        game.Backend.Requests.Clear();
        ChallengeAll(ChallengeSendState.Sent);
        game.Friends.ResetFirstTimeChallenging();
        // Challenging everyone again must add neither a second upload of the replay nor a second
        // entry at any rival.
        ChallengeAll(ChallengeSendState.Sent);
        Assert.Single(game.Backend.Requests, request => request.Json.Contains("replayData"));
        Assert.All(rivals, rival => Assert.Single(rival.Entries(player, "challenges")));

        (game.Backend.Reach, game.Backend.Affected) = (Reach.Down, "removeOldResults");
        // Old results cannot be removed for now, so this answer is still on the backend when the
        // second one arrives. It must not be counted again, which is why the totals end at one win
        // and one loss.
        rivals[0].Answer(player, wins: true, seconds: 11);
        game.RunUntilQuiet();
        rivals[1].Answer(player, wins: false, seconds: 99);
        game.RunUntilQuiet();
        game.ExpectError("removeOldResults");

        Assert.Equal((1, 1), game.Friends.GetTotalWinLossFriendAgainstFriends());
        // Two rivals have answered and have nothing open; the third still has the challenge.
        Assert.Equal([0, 0, 1], rivals.Select(rival => game.Friends.GetNumberOfActiveChallenges(rival.Id)));

        void ChallengeAll(ChallengeSendState outcome)
        {
            rivals.ForEach(rival => game.Friends.ChallengeFriend(rival.Id));
            game.RunUntilQuiet();
            Assert.All(rivals, rival => Assert.Equal(outcome, game.Friends.GetChallengeSendState(rival.Id)));
        }
    }

    [Theory]
    [InlineData(Reach.Down)]
    [InlineData(Reach.LosesReplies)]
    public void A_result_whose_report_fails_is_reported_with_its_drive_at_the_next_launch_and_counted_once(
        Reach trouble
    )
    {
        // Carries the unreported result from the first game to the second.
        var folder = new MemoryFolder();
        Acquaintance rival;
        string player;
        using (var game = TestGame.InMenu(folder))
        {
            (player, rival) = (game.LogIn(), Friend(game));
            string id = Challenged(game, rival);
            (game.Backend.Reach, game.Backend.Affected) = (trouble, "reportChallengeResult");
            game.Friends.SetChallengeResult(id, won: true, "Ha", Drive(15));
            game.RunUntilQuiet();
            game.ExpectError("reportChallengeResult");
            // No frame is run after this, so the repeated report is left to the next launch.
            game.Backend.Reach = Reach.Up;
        }

        using var later = TestGame.InMenu(folder);
        later.RunUntilQuiet();

        Assert.Empty(later.Friends.Challenges);
        // The drive was saved along with the pending result, otherwise the history entry could not
        // be replayed.
        Assert.True(Assert.Single(later.Friends.SentFriendlyMatchHistory).IsReplayable);
        Assert.Equal((1, 0), later.Friends.GetTotalWinLossFriendAgainstFriends());
        Assert.Equal(15, (double)Assert.Single(rival.Entries(player, "challengeResults")).Value!["gameTime"]!);
        // Reporting the leftover result must not depend on a login in the new session.
        Assert.False(later.Account.IsLoggedIn);
    }

    [Fact]
    public void After_an_outage_the_game_catches_up_by_itself_and_has_lost_no_friend()
    {
        using var game = TestGame.InMenu();
        string player = game.LogIn();
        var rival = Friend(game);
        string raced = Challenged(game, rival);

        game.Backend.Reach = Reach.Down;
        // The result is set during the outage and has to wait in the game until the backend is
        // back.
        game.Friends.SetChallengeResult(raced, won: false, "", Drive(650));
        string missed = rival.Challenge(player, Level, 20);
        game.RunSeconds(60);
        game.ExpectError("reportChallengeResult");
        // A failed refresh must not be taken for an empty friend list.
        Assert.Single(game.Friends.Friends);

        game.Backend.Reach = Reach.Up;
        // Nothing is clicked or called here; 16 seconds must be enough for the game's own retries
        // to send the result and fetch the missed challenge.
        game.RunSeconds(16);

        Assert.Equal(missed, Assert.Single(game.Friends.Challenges).ChallengeId);
        Assert.Equal(650, Assert.Single(game.Friends.SentFriendlyMatchHistory).ResultGameTime);
        // The lost drive is reported under its challenge's id with an empty replay.
        Assert.Equal("", (string?)rival.Entries(player, "challengeResults")[raced]!["replay"]);
    }

    [Fact]
    public void A_race_that_was_abandoned_or_won_impossibly_fast_is_lost_at_the_next_launch()
    {
        var folder = new MemoryFolder();
        using (var game = TestGame.InMenu(folder))
        {
            game.LogIn();
            string id = Challenged(game, Friend(game));
            // Starting the challenge is what makes leaving it count; the callback runs only if the
            // drive cannot be fetched.
            game.Friends.StartChallengeUsingChallengeId(id, () => Assert.Fail("The drive did not come."));
            game.RunUntilQuiet();

            bool isRefused = false;
            // A win in 9.5 seconds is refused at once, as no frame runs before the check. The
            // challenge thus stays started without a result.
            game.Friends.SetChallengeResult(id, won: true, "", Drive(9.5f), errorCallback: () => isRefused = true);
            Assert.True(isRefused);
        }

        using var later = TestGame.InMenu(folder);
        later.RunUntilQuiet();

        // The next launch finds the started race without a result and books it as a loss.
        Assert.Equal((0, 1), later.Friends.GetTotalWinLossFriendAgainstFriends());
    }

    [Fact]
    public void A_friend_who_leaves_takes_their_challenges_along_and_one_without_a_profile_gets_a_default()
    {
        using var game = TestGame.InMenu();
        string player = game.LogIn();
        var (leaver, faceless) = (Friend(game), new Acquaintance(game.Backend, profile: null));
        faceless.Befriend(player);
        // The leaver gets one finished match and one open challenge, so both lists have something
        // to lose when the friendship ends.
        game.Friends.SetChallengeResult(Challenged(game, leaver), won: true, "", Drive(15));
        Challenged(game, leaver);
        game.ExpectError("getProfile");

        leaver.Unfriend(player);
        game.RunUntilQuiet();

        Assert.StartsWith("Player", Assert.Single(game.Friends.Friends).Profile.Name);
        // The id is remembered, so a made-up profile can be told from a real one.
        Assert.Equal([faceless.Id], LocalDataManager.Instance.FriendIdsWithDefaultProfile);
        Assert.Empty(game.Friends.GetMatchHistoryAndChallengesSortedByDate());
    }

    [Fact]
    public void The_history_is_ordered_by_the_moment_and_not_by_what_each_clock_showed()
    {
        var clock = new TestClock
        {
            Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null),
        };
        using var game = TestGame.InMenu(clock: clock);
        // At 12:00 UTC this one reads 21:00 and the other 13:00. Compared as written, mine would
        // seem newer; as moments, theirs is an hour later and comes first.
        var mine = new FriendlyChallenge { ChallengeTime = Clock.LocalNow };
        var theirs = new FriendlyChallenge { ChallengeTime = Clock.UtcNow.AddHours(1) };
        game.Friends.Challenges.AddRange([mine, theirs]);

        Assert.Equal([theirs, mine], game.Friends.GetMatchHistoryAndChallengesSortedByDate());
    }

    /// <summary>
    /// The game must be logged in, because the friendship is made with its backend id. On return
    /// the game has already taken in the new friend.
    /// </summary>
    internal static Acquaintance Friend(TestGame game, string name = "Rival")
    {
        var friend = new Acquaintance(game.Backend, new { Name = name });
        friend.Befriend(game.Account.BackendID);
        game.RunUntilQuiet();
        return friend;
    }

    /// <summary>
    /// Returns the challenge's id once the game has had time to receive it, so callers can set a
    /// result straight away.
    /// </summary>
    internal static string Challenged(TestGame game, Acquaintance by, int level = Level)
    {
        string id = by.Challenge(game.Account.BackendID, level, seconds: 20);
        game.RunUntilQuiet();
        return id;
    }

    /// <summary>
    /// The sample takes thousandths of a second, so 9.5 becomes 9500. Going through JSON turns the
    /// sample into the game's own type.
    /// </summary>
    internal static TrackDataCompressed Drive(float seconds) =>
        JsonHelpers.DeserializeObject<TrackDataCompressed>(
            SampleDrives.Drive(Level, (int)(seconds * 1000)).ToJsonString()
        )!;
}
