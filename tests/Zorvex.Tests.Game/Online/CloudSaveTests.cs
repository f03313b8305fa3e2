/*
 * Plays an account's life over headless games: progress made in one game is looked for in the
 * next, which opens the same folder or the same backend. ReinstalledAfterProgress makes the
 * starting point of the restore tests, a folder whose local data has been cleared, with the JSON
 * of the progress it held. Snapshot turns the current local data into that same JSON, so one
 * string comparison covers whatever the snapshot carries. Local data is reached through static
 * instances, so reads and writes must come while the game they belong to is running.
 */
using System.Text.Json;
using Zorvex.Backend.Pools;
using Zorvex.Backend.Requests;
using Zorvex.Engine.Storage;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Data.Players;
using Zorvex.Game.Online.Account;
using Zorvex.Headless;

namespace Zorvex.Tests.Game.Online;

public class CloudSaveTests
{
    /// <summary>
    /// Looked up anew at every use, so it follows the game that is running now. A stored reference
    /// would still point at the manager of an earlier game.
    /// </summary>
    private static LocalDataManager Save => LocalDataManager.Instance;

    /// <summary>
    /// Order numbers count from zero: 9 is the tenth level and brings the account, 8 is the ninth
    /// and does not.
    /// </summary>
    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void An_account_is_made_at_the_first_start_after_the_tenth_level(int highestOrderNumber, bool hasAccount)
    {
        var folder = new MemoryFolder();
        using (TestGame.InMenu(folder))
            LevelDataManager.Instance.CompleteLevetAt(highestOrderNumber);

        // The first game is closed before this one opens its folder, so the level is already won
        // when this start decides about the account.
        using var game = TestGame.InMenu(folder);
        game.RunUntilQuiet();

        Assert.Equal(hasAccount, game.Account.IsLoggedIn);
    }

    [Fact]
    public void A_reinstalled_game_gets_back_all_that_the_snapshot_holds()
    {
        var (folder, uploaded) = ReinstalledAfterProgress();

        using var game = TestGame.Launched(folder);
        game.RunUntilQuiet();

        Assert.Equal(uploaded, Snapshot());
        Assert.Equal(3, LevelDataManager.Instance.GetStarsFromLevel(TestGame.FirstLevel));
        Assert.False(Save.UseBackendData);
    }

    /// <summary>
    /// Only the failing getData logs an error, which the test has to claim. The failing login
    /// passes without one.
    /// </summary>
    [Theory]
    [InlineData("account/login", null)]
    [InlineData("scripts/getData", "ERROR: getData")]
    public void A_restore_that_fails_stays_pending_and_the_cloud_copy_is_not_overwritten(string failing, string? error)
    {
        var (folder, uploaded) = ReinstalledAfterProgress();
        var backend = HeadlessBackend.Of(folder);
        (backend.Reach, backend.Affected) = (Reach.Down, failing);
        using var game = TestGame.Launched(folder);
        game.RunUntilQuiet();
        if (error is not null)
            game.ExpectError(error);

        // The save is asked for while local data is still the cleared data. Had it gone through,
        // the login after it would fetch the emptied copy, and the comparison with the uploaded
        // progress would fail.
        backend.Reach = Reach.Up;
        BackendManager.SaveDataToBackend();
        game.Account.Login(forceLogin: true);
        game.RunUntilQuiet();

        Assert.Equal(uploaded, Snapshot());
    }

    /// <summary>
    /// Both texts begin with a readable 999 gems, and the trouble comes later: two item lists in
    /// the first, a string for the bikes in the second. Gems taken over before the rest was checked
    /// would show in the comparison.
    /// </summary>
    [Theory]
    [InlineData("""{"Gems":999,"LvlStars":[3],"Items":[[1],[2]]}""")]
    [InlineData("""{"Gems":999,"Items":[[],[],[],[],[],[]],"Bikes":"all"}""")]
    public void A_bad_snapshot_changes_nothing(string json)
    {
        using var game = TestGame.InMenu();
        game.LogIn();
        string before = Snapshot();
        // Set after the login, so that the login still gets its ordinary answer.
        game.Backend.Impostor = _ => Reply.Result(JsonSerializer.Serialize(new { Value = Blob.Pack(json) }));

        BackendManager.GetDataFromBackend(isEmailLogin: false);
        game.RunUntilQuiet();

        game.ExpectError("Exception parsing data: ");
        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// One folder visits home, away and home again. It must keep a separate login and friend list
    /// for each server.
    /// </summary>
    [Fact]
    public void Each_server_has_its_own_secret_id_and_friends_and_none_is_lost_by_a_visit_to_another()
    {
        var folder = new MemoryFolder();
        var (home, away) = (
            new HeadlessBackend(new("https://home.example")),
            new HeadlessBackend(new("https://away.example"))
        );
        string homeId,
            homeSecret;
        using (var game = TestGame.On(home, folder))
        {
            (homeId, homeSecret) = (game.LogIn(), BackendLoginManager.GetCusomID());
            new Acquaintance(home, new { Name = "Ann" }).Befriend(homeId);
            game.RunUntil(() => game.Friends.HasFriends);
        }

        using (var game = TestGame.On(away, folder))
        {
            Assert.NotEqual(homeId, game.LogIn());
            Assert.Empty(game.Friends.Friends);
        }
        // A request to the second server that carried the first one's secret or id would give that
        // account away, so the bodies of the requests are searched for both.
        Assert.DoesNotContain(
            away.Requests,
            request => request.Json.Contains(homeSecret) || request.Json.Contains(homeId)
        );

        using var back = TestGame.On(home, folder);
        // Read before this test logs in again, so Ann has to come from what the folder kept for
        // this server.
        Assert.Equal("Ann", Assert.Single(Save.Friends).Profile.Name);
        Assert.Equal(homeId, back.LogIn());
    }

    private static string Snapshot()
    {
        var snapshot = new BackendDataSnapshot();
        snapshot.InitializeFromLocalData();
        return JsonHelpers.Serialize(snapshot);
    }

    /// <summary>
    /// The snapshot is taken before the clearing, since it is the value the restore is measured
    /// against. The folder is handed out for the next game to open after this one is closed.
    /// </summary>
    private static (DataFolder Folder, string Uploaded) ReinstalledAfterProgress()
    {
        using var game = TestGame.InMenu();
        (Save.Gems, Save.Coins, Save.PlayerLevel, Save.PlayerBikes) = (41, 1200, 6, [1, 3]);
        (Save.PlayerOwnedHeadItems, Save.BikeUpgradeLevels) = ([0, 2], new() { [3] = 2 });
        Save.LeagueHistoryData = new() { HighestWins = 12, RanksAchieved = new int[10] };
        PlayerPrefsHelper.PlayerName = "Marta";
        LevelDataManager.Instance.SetStarsFromLevel(TestGame.FirstLevel, 3);
        PlayerProgress.Reload();
        LevelDataManager.Instance.SaveLevelRewards();
        game.LogIn();
        string uploaded = Snapshot();

        Save.ClearData(reallyDelete: true);
        Save.Gems = 0;
        return (game.Folder, uploaded);
    }
}
