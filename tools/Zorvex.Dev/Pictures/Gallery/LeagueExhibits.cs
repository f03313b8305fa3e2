/*
 * Describes the pictures of the league, each as a name and steps played in the menu. InLeague
 * launches the game, runs the steps with a pause after each, and opens the league itself if no
 * step has done so. Steps that prepare the save, such as StandOn, Shield and Raced, come before
 * Open so that the screen starts from them. Win and Lose come after it, so that the result plays
 * out on the open ladder.
 */
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Data.Players;
using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Screens.Leagues;
using Zorvex.Game.Screens.Menu;
using static Zorvex.Dev.Pictures.Gallery.MenuSteps;

namespace Zorvex.Dev.Pictures.Gallery;

/// <summary>The league's ladder at the start of a season, part way up, at the top, and its shield popups.</summary>
internal static class LeagueExhibits
{
    private static LeagueController League => LeagueController.Instance;

    /// <summary>
    /// The shield offer's exhibit clears the handler for the popup's closing before it opens the
    /// popup, so nothing set there earlier will be called.
    /// </summary>
    public static IEnumerable<Exhibit> All() =>
        [
            InLeague("screen-league-new"),
            InLeague("screen-league", StandOn(7, claimedUpTo: 4), Shield(days: 3)),
            InLeague("screen-league-won", StandOn(4, claimedUpTo: 4), Open, Win),
            InLeague("screen-league-legend", StandOn(80, claimedUpTo: 80)),
            InLeague("popup-league-shield", Open, _ => League.OnShieldPopUpClosed = null, OpenShieldOffer),
            InLeague("popup-double-reward", WithVideos, Open, _ => AdManager.Instance.LoadBothAds(), Click("Claim")),
            InLeague(
                "popup-league-keep-step",
                WithVideos,
                StandOn(7, claimedUpTo: 4),
                Open,
                _ => AdManager.Instance.LoadBothAds(),
                Lose
            ),
            InLeague("popup-match-history-empty", Open, Click("History")),
            InLeague("popup-match-history", Raced, Open, Click("History")),
            InLeague("popup-league-shield-used", StandOn(7, claimedUpTo: 4), Shield(days: 3), Open, Lose),
        ];

    private static Exhibit InLeague(string name, params Action<HeadlessGame>[] steps) =>
        new(
            name,
            game =>
            {
                game.LaunchToMenu();
                LevelDataManager.Instance.UnlockAllLevels();
                PlayerPrefsHelper.HasSetName = true;
                game.RunSeconds(1);
                foreach (var step in steps)
                {
                    step(game);
                    game.RunSeconds(0.5);
                }
                // An exhibit without steps, such as "screen-league-new", is opened here. For one
                // that is already open, a second pass through the menu would disturb the popup it
                // has just reached.
                if (!MainMenuUI.Instance.LeagueScreen.IsActive)
                    Open(game);
                game.RunSeconds(3.5);
            }
        );

    /// <summary>
    /// Starts from the menu, where "Compete" can be clicked, and waits after each click so that the
    /// next button is there to be found.
    /// </summary>
    private static void Open(HeadlessGame game)
    {
        game.Click("Compete");
        game.RunSeconds(1);
        game.Click("League");
        game.RunSeconds(2);
    }

    /// <summary>
    /// Gives the player four levels with a star each and reloads the progress from them. The
    /// exhibits load the advertisements only later, once the league is open.
    /// </summary>
    private static void WithVideos(HeadlessGame game)
    {
        LocalDataManager.Instance.LevelStars = [.. Enumerable.Repeat(1, 4)];
        PlayerProgress.Reload();
    }

    /// <summary>
    /// Chosen to strain the layout: a name of twelve wide letters, one that begins with a markup
    /// tag, one with an underscore, and levels of one to three digits.
    /// </summary>
    private static readonly (string Name, string Flag, int Level)[] Rivals =
    [
        ("Marta", "br", 1),
        ("Kenji_99", "jp", 25),
        ("WWWWWWWWWWWW", "us", 85),
        ("Tuuli", "fi", 10),
        ("<b>MudKing", "au", 160),
        ("Zofia", "pl", 227),
    ];

    private static void Raced(HeadlessGame game)
    {
        // Read once, so the matches lie exactly seven hours apart: six rivals run from now back to
        // 35 hours ago, the newest first.
        var now = DateTimeProvider.GetCurrentTime();
        LocalDataManager.Instance.LeagueMatchHistory =
        [
            .. Rivals.Select(
                (rival, index) =>
                    new MatchHistoryData(
                        rival.Level,
                        rival.Name,
                        rival.Flag,
                        index % 3 != 1,
                        0,
                        now.AddHours(-7 * index)
                    )
            ),
        ];
    }

    private static void Win(HeadlessGame game) => League.OnMatchCompleted(won: true);

    /// <summary>
    /// What follows depends on the steps before it: after Shield it leads to the picture of the
    /// used shield, after WithVideos to the offer to keep the step.
    /// </summary>
    private static void Lose(HeadlessGame game) => League.OnMatchCompleted(won: false);

    private static void OpenShieldOffer(HeadlessGame game) => game.Click("Get Shield");

    /// <summary>
    /// StandOn(7, claimedUpTo: 4) gives 7 current wins, 10 wins and 3 losses in total, and steps 0
    /// to 3 claimed.
    /// </summary>
    private static Action<HeadlessGame> StandOn(int wins, int claimedUpTo) =>
        _ =>
        {
            var season = LocalDataManager.Instance.LeagueSaveData;
            (season.CurrentWins, season.TotalWins, season.TotalLosses) = (wins, wins + 3, 3);
            // Steps count from zero and claimedUpTo itself is left out, so 0 would mean that
            // nothing is claimed.
            season.RewardStepsClaimed = [.. Enumerable.Range(0, claimedUpTo)];
            // Assigned back after the changes, so that the save's setter receives the finished
            // season.
            LocalDataManager.Instance.LeagueSaveData = season;
        };

    /// <summary>
    /// The end is worked out when the step runs, on the game's own clock, and not when the list of
    /// exhibits is built.
    /// </summary>
    private static Action<HeadlessGame> Shield(int days) =>
        _ => LocalDataManager.Instance.LeagueProtectionEnds = DateTimeProvider.GetCurrentTime().AddDays(days);
}
