using Zorvex.Content.Levels;
using Zorvex.Dev.Riding;
using Zorvex.Engine.Ui;
using Zorvex.Game.Core.Loading;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Play;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Profiles;
using Zorvex.Game.Screens.Rewards;
using Zorvex.Game.Screens.Settings;
using Zorvex.Game.Ui;

namespace Zorvex.Tests.Journeys;

/// <summary>
/// A new player who rides the level map from one end towards the other through the real screens, with the automatic
/// rider's hands on the keys, and deals with every popup and ceremony on the way as a player would.
/// </summary>
internal sealed class CareerPlayer(TestGame game) : IDisposable
{
    // A player who falls this often on one level takes the skip, when the game offers one.
    private const int TriesBeforeSkipping = 4;
    private const int MostTries = 12;

    private const double LongestRideSeconds = 240;

    // A bike that has not gone so far in so long, and is not waiting on purpose, is stuck.
    private const float StallMetres = 1;
    private const float StallSeconds = 8;
    private const double PatienceSeconds = 20;

    private static LevelDataManager Levels => LevelDataManager.Instance;
    private static MainMenuUI Menu => MainMenuUI.Instance;

    /// <summary>Each level won, in the order of play.</summary>
    public List<int> Won { get; } = [];

    /// <summary>Each level that was skipped, with the fall that made the player give up.</summary>
    public List<string> Skipped { get; } = [];

    /// <summary>Each fall and failed round of missions, with the level.</summary>
    public List<string> Falls { get; } = [];

    /// <summary>The popups and ceremonies that were answered, with how many levels had been passed.</summary>
    public List<string> Answered { get; } = [];

    public int LevelsPassed => Won.Count + Skipped.Count;

    public TestGame Game { get; private set; } = game;

    /// <summary>Only holds the gas, as a player who has just found the game might.</summary>
    public bool IsGasOnly { get; init; }

    /// <summary>Quits, and launches the game again on what it left behind.</summary>
    public void Relaunch()
    {
        var (folder, clock) = (Game.Folder, Game.WallClock);
        Game.Dispose();
        Game = TestGame.Launched(folder, clock);
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Rides the level that is loaded until it is won or skipped, and goes on to the level map.</summary>
    public void PlayLevel()
    {
        int id = Game.Run.LevelID;
        var rider = new AutoRider(Compile(id), Levels.IsSecondRoundLevel(id) ? 2 : 1) { IsGasOnly = IsGasOnly };
        for (int tries = 1; ; tries++)
        {
            string? fall = Ride(rider);
            if (fall is null)
            {
                Won.Add(id);
                LeaveWonPage();
                return;
            }
            Falls.Add($"{NameOf(id)}: {fall}");
            if (tries >= TriesBeforeSkipping && Game.CanClick("Skip Level"))
            {
                Skipped.Add($"{NameOf(id)}: {fall}");
                SkipLevel();
                return;
            }
            Assert.True(tries < MostTries, $"{NameOf(id)} could be neither won nor skipped: {fall}");
            TryAgain();
        }
    }

    /// <summary>Goes from the menu to the level map, and into the level that it offers next.</summary>
    public void EnterNextLevel()
    {
        Settle();
        Game.Click("Levels");
        Game.RunUntil(() => Menu.State == MainMenuState.Levels);
        Settle();

        Game.AssertScreenIsSound();
        int next = Menu.LevelSelection.IDofSelectedButton;
        int expected = Levels.GetIndexFromOrderNumber(LevelsPassed);
        Assert.True(next == expected, $"The map offered {NameOf(next)} rather than {NameOf(expected)}.");
        Game.Click("Continue");
        Game.RunUntil(
            () => SceneController.Instance.IsReady && Game.Run.PlayerBike is not null,
            PatienceSeconds,
            $"{NameOf(next)} to start"
        );
    }

    /// <summary>Waits until the menu has come to rest, answering whatever stands in the way.</summary>
    public void Settle()
    {
        // Half a second with nothing in the way, for a popup may follow the one before after a few frames.
        const int quietFrames = 30;
        for (int quiet = 0; quiet < quietFrames; quiet = AnswerWhatStandsInTheWay() ? 0 : quiet + 1)
        {
            Game.RunFrames(1);
            Assert.True(
                LocalDataManager.Instance is { Coins: >= 0, Gems: >= 0, TournamentTickets: >= 0 },
                $"A balance went below zero after {LevelsPassed} levels."
            );
        }
    }

    private bool AnswerWhatStandsInTheWay()
    {
        if (Game.Popup is { CurrentState: GenericPopupUI.State.Opened } popup)
            Answer(popup);
        else if (Game.Popup is not null)
            Game.RunSeconds(0.1);
        else if (RewardCeremonyUI.InstanceOrNull is { Node.IsActive: true })
            SitThroughCeremony();
        else if (Menu.LevelSelection is { IsRunning: true, ShouldOpenNewUnlock: true })
            Game.RunSeconds(0.25);
        else
            return false;
        return true;
    }

    /// <returns>Why the ride failed, or none when it reached the goal with the missions done.</returns>
    private string? Ride(AutoRider rider)
    {
        var run = Game.Run;
        var (mark, markedAt) = (Vector3.Zero, 0f);
        Game.RunUntil(
            () =>
            {
                rider.Steer();
                var bike = run.PlayerBike;
                if (bike is null || rider.IsWaiting || Vector3.Distance(bike.Position, mark) > StallMetres)
                    (mark, markedAt) = (bike?.Position ?? mark, run.GameTime);
                return run.IsGoalReached || bike is { IsAlive: false } || run.GameTime - markedAt > StallSeconds;
            },
            LongestRideSeconds,
            $"level {run.LevelID} to end"
        );
        rider.Steer();
        Game.RunSeconds(0.5);
        if (run.GameResult == GameResult.Victory)
            return null;
        if (run.IsGoalReached)
            return "missions failed";
        if (run.PlayerBike is { IsAlive: true })
        {
            Game.Click("Pause");
            return $"stuck at {run.GameTime:0.0} s";
        }
        return $"{run.LatestFailReason} at {run.GameTime:0.0} s";
    }

    private void TryAgain()
    {
        Game.Click(Game.CanClick("Checkpoint") ? "Checkpoint" : "Restart");
        Game.RunUntil(() => Game.Run.PlayerBike is { IsAlive: true } && !Game.Run.IsGoalReached);
    }

    private void LeaveWonPage()
    {
        Game.AssertScreenIsSound();
        Game.Click("Continue");
        Game.RunUntil(() => Menu.State != MainMenuState.Null, PatienceSeconds, "the menu");
    }

    private void SkipLevel()
    {
        Game.Click("Skip Level");
        Game.RunUntil(() => Game.Popup is not null);
        Game.Click(Game.Popup!.right);
        Game.RunUntil(() => Menu.State != MainMenuState.Null, PatienceSeconds, "the menu after the skip");
    }

    private void Answer(GenericPopupUI popup)
    {
        string title = popup.titleText.Text;
        Answered.Add($"{LevelsPassed}: {title}");
        Game.AssertScreenIsSound();

        // A player takes every present and the name on offer, puts the rating off, and turns the offers down.
        switch (popup.Content)
        {
            case RateMePopupContent rating:
                Game.Click(rating.noButton);
                break;
            case SetNameUI naming:
                Game.Click(naming.OkButton);
                break;
            case null when popup.middle.Node.IsActive:
                Game.Click(popup.middle);
                break;
            default:
                Game.Click(popup.close.Require<Button>());
                break;
        }
        Game.RunUntil(() => popup.ClosedOrClosing, PatienceSeconds, $"\"{title}\" to close");
    }

    private void SitThroughCeremony()
    {
        var ceremony = RewardCeremonyUI.Instance;
        Answered.Add($"{LevelsPassed}: ceremony {ceremony.topText.Text}");
        for (int taps = 0; ceremony.Node.IsActive; taps++)
        {
            Assert.True(taps < 30, "The ceremony never let the player go.");
            Game.Click("Tap");
            Game.RunSeconds(0.5);
        }
    }

    private static string NameOf(int id) =>
        id == LevelDataManager.NoLevel ? "no level" : $"{Levels.GetLevelCode(id)} {Levels.GetLevelName(id)} ({id})";

    private static CompiledLevel Compile(int id) =>
        LevelLibrary.Shipped.Load(
            Levels.IsSecondRoundLevel(id) ? id - LevelDataManager.SecondRoundLevelIndexOffset : id
        );
}
