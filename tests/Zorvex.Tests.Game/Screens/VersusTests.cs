using Zorvex.Engine.Input;
using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Play;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Versus;
using Zorvex.Tests.Game.Data;
using static Zorvex.Game.Screens.Versus.PVPUI;

namespace Zorvex.Tests.Game.Screens;

public sealed class VersusTests : MenuTest
{
    private static PVPUI Screen => PVPUI.Instance;
    private static MainMenuUI Menu => MainMenuUI.Instance;

    /// <summary>
    /// Wins the first level, dawdling for a while, so that the drive goes into the league's pool; the league then has
    /// that one level and that one rival.
    /// </summary>
    private void RecordRival(double dawdleSeconds)
    {
        Game.Headless.EnterLevel(TestGame.FirstLevel);
        Ride(dawdleSeconds);
        Game.RunSeconds(0.5);
        Restart();
        Game.RunUntil(() => LeagueManager.Instance.IsInitialized);
    }

    private void Ride(double dawdleSeconds)
    {
        Game.RideUntil(() => Game.Run.GameTime > 0);
        Game.RunSeconds(dawdleSeconds);
        Game.RideToGoal();
    }

    private void StartLeagueMatch()
    {
        Game.Here(() => LeagueController.Instance).StartMatch();
        Game.RunUntil(() => Screen.GetData() is not null);
        Game.RunSeconds(1);
    }

    [Fact]
    public void A_league_race_is_greeted_by_both_riders_won_on_the_track_and_its_victory_leads_back_to_the_league()
    {
        RecordRival(dawdleSeconds: 4);
        StartLeagueMatch();
        var opponent = Screen.GetData()!;
        Assert.Equal("League", Screen.RoundNumber.Text);
        Assert.True(Game.Sees(opponent.Profile.Name!));
        Assert.Contains("Play", Game.Texts);
        Assert.True(Game.Sees("VS"));
        Assert.False(Game.Sees("Finding an opponent"));
        Assert.False(Game.Sees("Back"), "With an opponent found there is no going back.");
        Assert.True(Screen.opponentVisualController.Node.IsLive);
        Assert.Equal([1, 1], [Screen.PlayerBikeSpot.Children.Count, Screen.OpponentBikeSpot.Children.Count]);
        Game.AssertScreenIsSound();

        Game.Tap(Key.Enter);
        Game.RideUntil(() => Game.Run.GameTime > 0);
        Assert.True(Game.Run.IsLeague);
        Assert.Same(opponent, Game.Run.VersusOpponentData);
        Ride(dawdleSeconds: 0);
        Game.Click("Continue");
        Game.RunUntil(() => Menu.State == MainMenuState.PvpScreen);

        Game.WaitFor("VICTORY");
        Game.RunSeconds(1);
        Assert.Equal(PVPUIState.Won, Screen.CurrentState);
        Assert.Contains("Continue", Game.Texts);
        Assert.DoesNotContain("Play", Game.Texts);
        Assert.True(Screen.PlayerConfetti.IsLive);
        Assert.False(Screen.OpponentConfetti.IsLive);
        Assert.False(Screen.VSHolder.IsLive);
        Game.AssertScreenIsSound();

        Game.Tap(Key.Enter);
        Assert.Equal(MainMenuState.League, Menu.State);
        Restart();
        Assert.Equal(1, Save.LeagueSaveData.CurrentWins);
    }

    [Fact]
    public void A_league_race_lost_to_a_rival_who_got_home_first_shows_the_defeat_and_the_rivals_own_time()
    {
        RecordRival(dawdleSeconds: 2.5);
        StartLeagueMatch();
        Game.Click("Play");
        Ride(dawdleSeconds: 6);
        Game.Click("Continue");
        Game.RunUntil(() => Menu.State == MainMenuState.PvpScreen);

        Game.WaitFor("DEFEAT");
        Game.RunSeconds(1);
        Assert.Equal(PVPUIState.Lost, Screen.CurrentState);
        Assert.True(Screen.OpponentConfetti.IsLive);
        Assert.False(Screen.PlayerConfetti.IsLive);
        string rivalTime = new TimerFormatter_DynamicMmSsAndTwoDecimal().Format(
            TimeSpan.FromSeconds(Screen.GetData()!.Time)
        );
        Assert.Equal(rivalTime, Screen.OpponentNameHolder.Time.Text);
        Game.AssertScreenIsSound();

        Game.Click("Continue");
        Assert.Equal(MainMenuState.League, Menu.State);
        Assert.Equal((0, 1), (Save.LeagueSaveData.TotalWins, Save.LeagueSaveData.TotalLosses));
    }
}
