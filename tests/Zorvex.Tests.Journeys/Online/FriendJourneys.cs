/*
 * Lets two games, Ann's and Bea's, meet on one server as friends and rivals. Invite brings Bea in
 * through Ann's link, WinAndChallenge sends a challenge, and AcceptChallenge and LoseRace answer
 * it. The helpers follow on from each other's screens, so their order matters. Waiting for news
 * from the other player goes through HostedServer.WaitFor, which measures real time, while steps
 * within one game use the game's own WaitFor.
 */
using Zorvex.Engine.Input;
using Zorvex.Engine.Storage;
using Zorvex.Game.Core.Loading;
using Zorvex.Game.Play.Drives;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Menu;
using static Zorvex.Tests.Journeys.Online.HostedServer;

namespace Zorvex.Tests.Journeys.Online;

public sealed class FriendJourneys : IDisposable
{
    private readonly HostedServer _server = new();
    /// <summary>
    /// Kept for the whole test, so that Bea can close her game and come back as the same player.
    /// </summary>
    private readonly MemoryFolder _beasFolder = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Two_players_become_friends_race_a_challenge_watch_it_and_part()
    {
        using var ann = _server.Launch(new MemoryFolder(), "Ann");
        using var bea = Invite(ann);

        WinAndChallenge(ann);
        WaitFor(bea, "Ann challenges you to a race!");
        AcceptChallenge(bea);
        LoseRace(bea);
        WaitFor(ann, "Bea raced your challenge. You WON!");

        WatchReplay(ann, "You won");
        WatchReplay(bea, "You lost");

        ann.WaitFor("Challenge");
        ann.Click("Bea");
        ann.Click("Remove");
        ann.Click("Yes");
        WaitFor(ann, "Racing is better with a rival");
        WaitFor(bea, "Racing is better with a rival");
        bea.Click("History");
        bea.WaitFor("No challenges yet");
    }

    [Fact]
    public void Neither_an_absent_friend_nor_a_restarting_server_loses_a_challenge_or_counts_it_twice()
    {
        using var ann = _server.Launch(new MemoryFolder(), "Ann");
        // Bea leaves once the friendship stands, so the challenge is sent while she is away.
        Invite(ann).Dispose();
        WinAndChallenge(ann);
        // The restart comes between sending and receiving, so the challenge must outlive the
        // server process.
        _server.Stop();
        _server.Start();

        using var bea = _server.Launch(_beasFolder, "Bea");
        WaitFor(bea, "Ann challenges you to a race!");
        AcceptChallenge(bea);
        // With the server gone before the race, its result cannot be reported at first. Bea's list
        // of challenges empties only after the server is back.
        _server.Stop();
        LoseRace(bea);
        bea.ExpectError("reportChallengeResult");
        bea.ForgiveErrors("Connection refused");
        _server.Start();

        WaitUntil(bea, () => bea.Friends.Challenges is []);
        WaitFor(ann, "You WON!");
        ann.RunUntilQuiet();
        // Pairs of wins and losses: a result reported twice and counted twice would give 2 instead
        // of 1.
        Assert.Equal((1, 0), ann.Friends.GetTotalWinLossFriendAgainstFriends());
        Assert.Equal((0, 1), bea.Friends.GetTotalWinLossFriendAgainstFriends());
        Assert.True(Assert.Single(ann.Friends.SentFriendlyMatchHistory).IsReplayable);
    }

    private static void OpenFriends(TestGame game) => game.Click("Friends");

    private static void WinAndChallenge(TestGame game)
    {
        game.Headless.EnterLevel(TestGame.FirstLevel);
        // Ann idles for 6 seconds and Bea, in LoseRace, for 12 on the same flat course, so Bea
        // loses by about 6 seconds.
        Ride(game, dawdleSeconds: 6);
        game.Click("Challenge a friend");
        game.Click("Challenge");
        game.WaitFor("Sent");
        game.Tap(Key.Escape);
        game.Click("Continue");
    }

    private static void AcceptChallenge(TestGame game)
    {
        OpenFriends(game);
        game.Click("Race!");
        game.WaitFor("First Gear");
        game.Click("Race!");
        game.RunUntilQuiet();
    }

    private static void LoseRace(TestGame game)
    {
        game.RunUntil(() => MainMenuUI.Instance.State == MainMenuState.PvpScreen);
        game.WaitFor("Challenge");
        game.RunSeconds(1);
        Assert.True(game.Sees("Ann"));
        game.AssertScreenIsSound();
        game.Click("Play");
        Ride(game, dawdleSeconds: 12);
        Assert.True(game.Run.IsFriendlyChallenge);
        game.Click("Continue");
        game.RunUntil(() => MainMenuUI.Instance.State == MainMenuState.PvpScreen);
        game.WaitFor("DEFEAT");
        game.RunSeconds(1);
        game.Click("Continue");
        Assert.Equal(MainMenuState.Friends, MainMenuUI.Instance.State);
    }

    /// <summary>
    /// The idling begins once the run's clock is going, so that it counts towards the time.
    /// </summary>
    private static void Ride(TestGame game, double dawdleSeconds)
    {
        game.RideUntil(() => game.Run.GameTime > 0);
        game.RunSeconds(dawdleSeconds);
        game.RideToGoal();
    }

    private static void WatchReplay(TestGame game, string outcome)
    {
        OpenFriends(game);
        game.Click("History");
        game.Click(outcome);
        game.WaitFor("YOUR TIME: ");
        game.AssertScreenIsSound();
        game.Click("Watch replay");
        // Both ghosts must be there before the replay is left to run, since a replay shows the two
        // drives together.
        game.RunUntil(() => game.Run is { ReplayGhost: not null, Ghost: not null });
        game.RunSeconds(2);
        game.Click("Exit");
        // Ends back in the menu, so the caller can go on clicking there.
        game.RunUntil(() => !SceneController.Instance.IsLevelLoaded);
    }

    /// <summary>
    /// Returns Bea's running game, which the caller has to dispose of.
    /// </summary>
    private TestGame Invite(TestGame inviter)
    {
        PlayerPrefsHelper.HasAddedFriends = true;
        OpenFriends(inviter);
        inviter.Click("Add friend");
        inviter.Click("Copy invite link");
        inviter.Tap(Key.Escape);

        // The link is read from the clipboard before Launch creates the second game, so it is the
        // one that Ann has just copied.
        var invited = _server.Launch(_beasFolder, "Bea", link: Devices.Instance.Clipboard.Text);
        invited.WaitFor("Do you want to add Ann as your friend?");
        invited.Click("Yes");
        WaitFor(invited, "Ann is now your friend!");
        WaitFor(inviter, "Bea is now your friend!");
        return invited;
    }
}
