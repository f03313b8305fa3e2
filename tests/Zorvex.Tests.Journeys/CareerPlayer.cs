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
internal sealed class CareerPlayer(TestGame game)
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

    /// <summary>Rides the level that is loaded until it is won or skipped, and goes on to the level map.</summary>
    public void PlayLevel()
    {
        int id = game.Run.LevelID;
        var rider = new AutoRider(Compile(id), Levels.IsSecondRoundLevel(id) ? 2 : 1);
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
            if (tries >= TriesBeforeSkipping && game.CanClick("Skip Level"))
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
        game.Click("Levels");
        game.RunUntil(() => Menu.State == MainMenuState.Levels);
        Settle();

        game.AssertScreenIsSound();
        int next = Menu.LevelSelection.IDofSelectedButton;
        int expected = Levels.GetIndexFromOrderNumber(LevelsPassed);
        Assert.True(next == expected, $"The map offered {NameOf(next)} rather than {NameOf(expected)}.");
        game.Click("Continue");
        game.RunUntil(
            () => SceneController.Instance.IsReady && game.Run.PlayerBike is not null,
            PatienceSeconds,
            $"{NameOf(next)} to start"
        );
    }

    /// <summary>Waits until the menu has come to rest, answering whatever stands in the way.</summary>
    public void Settle()
    {
        const int quietFrames = 30;
        for (int quiet = 0; quiet < quietFrames; quiet = AnswerWhatStandsInTheWay() ? 0 : quiet + 1)
        {
            game.RunFrames(1);
            Assert.True(
                LocalDataManager.Instance is { Coins: >= 0, Gems: >= 0, TournamentTickets: >= 0 },
                $"A balance went below zero after {LevelsPassed} levels."
            );
        }
    }

    private bool AnswerWhatStandsInTheWay()
    {
        if (game.Popup is { CurrentState: GenericPopupUI.State.Opened } popup)
            Answer(popup);
        else if (game.Popup is not null)
            game.RunSeconds(0.1);
        else if (RewardCeremonyUI.InstanceOrNull is { Node.IsActive: true })
            SitThroughCeremony();
        else if (Menu.LevelSelection is { IsRunning: true, ShouldOpenNewUnlock: true })
            game.RunSeconds(0.25);
        else
            return false;
        return true;
    }

    /// <returns>Why the ride failed, or none when it reached the goal with the missions done.</returns>
    private string? Ride(AutoRider rider)
    {
        var run = game.Run;
        var (mark, markedAt) = (Vector3.Zero, 0f);
        game.RunUntil(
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
        game.RunSeconds(0.5);
        if (run.GameResult == GameResult.Victory)
            return null;
        if (run.IsGoalReached)
            return "missions failed";
        if (run.PlayerBike is { IsAlive: true })
        {
            game.Click("Pause");
            return $"stuck at {run.GameTime:0.0} s";
        }
        return $"{run.LatestFailReason} at {run.GameTime:0.0} s";
    }

    private void TryAgain()
    {
        game.Click(game.CanClick("Checkpoint") ? "Checkpoint" : "Restart");
        game.RunUntil(() => game.Run.PlayerBike is { IsAlive: true } && !game.Run.IsGoalReached);
    }

    private void LeaveWonPage()
    {
        game.AssertScreenIsSound();
        game.Click("Continue");
        game.RunUntil(() => Menu.State != MainMenuState.Null, PatienceSeconds, "the menu");
    }

    private void SkipLevel()
    {
        game.Click("Skip Level");
        game.RunUntil(() => game.Popup is not null);
        game.Click(game.Popup!.right);
        game.RunUntil(() => Menu.State != MainMenuState.Null, PatienceSeconds, "the menu after the skip");
    }

    private void Answer(GenericPopupUI popup)
    {
        string title = popup.titleText.Text;
        Answered.Add($"{LevelsPassed}: {title}");
        game.AssertScreenIsSound();
        switch (popup.Content)
        {
            case RateMePopupContent rating:
                game.Click(rating.noButton);
                break;
            case SetNameUI naming:
                game.Click(naming.OkButton);
                break;
            case null when popup.middle.Node.IsActive:
                game.Click(popup.middle);
                break;
            default:
                game.Click(popup.close.Require<Button>());
                break;
        }
        game.RunUntil(() => popup.ClosedOrClosing, PatienceSeconds, $"\"{title}\" to close");
    }

    private void SitThroughCeremony()
    {
        var ceremony = RewardCeremonyUI.Instance;
        Answered.Add($"{LevelsPassed}: ceremony {ceremony.topText.Text}");
        for (int taps = 0; ceremony.Node.IsActive; taps++)
        {
            Assert.True(taps < 30, "The ceremony never let the player go.");
            game.Click("Tap");
            game.RunSeconds(0.5);
        }
    }

    private static string NameOf(int id) =>
        id == LevelDataManager.NoLevel ? "no level" : $"{Levels.GetLevelCode(id)} {Levels.GetLevelName(id)} ({id})";

    private static CompiledLevel Compile(int id) =>
        LevelLibrary.Shipped.Load(
            Levels.IsSecondRoundLevel(id) ? id - LevelDataManager.SecondRoundLevelIndexOffset : id
        );
}
