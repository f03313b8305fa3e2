/*
 * Checks the hub where the competitive modes are chosen: its locks, its racer name prompt, its
 * retry when the server is away, and its layout in a wide window. OpenHub enters it from the menu
 * with the Compete button, and Cards lists its five mode buttons in the order the expectations
 * rely on. Tests that need open modes unlock all levels first, since a new player finds them
 * locked.
 */
using Zorvex.Engine.Input;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Menu;
using Zorvex.Headless;
using Zorvex.Tests.Game.Data;

namespace Zorvex.Tests.Game.Screens;

public sealed class HubTests : MenuTest
{
    private GameModeSelectionUI Hub => Game.Find<GameModeSelectionUI>();

    /// <summary>
    /// The expected texts follow the order of Cards, so friends opens after level 10 and ranked
    /// after level 90.
    /// </summary>
    [Fact]
    public void A_new_player_sees_every_mode_locked_with_the_level_that_opens_it()
    {
        OpenHub();

        Assert.All(Cards, card => Assert.True(card.Lock.IsLive && !card.Button.IsInteractable));
        Assert.Equal(
            [
                "Unlocks after level 10",
                "Unlocks after level 30",
                "Unlocks after level 50",
                "Unlocks after level 70",
                "Unlocks after level 90",
            ],
            Cards.Select(card => card.UnlockLevel.Text)
        );
        // While tournaments are locked, no name is asked for.
        Assert.Null(Game.Popup);
        Game.AssertScreenIsSound();
    }

    [Fact]
    public void With_tournaments_open_the_hub_asks_for_a_name_each_time_until_one_is_given()
    {
        LevelDataManager.Instance.UnlockAllLevels();

        OpenHub();
        Game.WaitFor("Racer Name");
        Assert.False(Hub.tournament.Lock.IsActive);
        // The first Escape closes the prompt and the second leaves the hub, so that OpenHub finds
        // the Compete button again.
        Game.Tap(Key.Escape);
        Game.RunSeconds(0.5);
        Game.Tap(Key.Escape);
        Game.RunSeconds(1);

        OpenHub();
        Game.WaitFor("Racer Name");
        Game.Tap(Key.Escape);
        // The name is set while the hub is still open, after its prompt has been seen, so it takes
        // effect at the third opening.
        PlayerPrefsHelper.HasSetName = true;
        Game.RunSeconds(0.5);
        Game.Tap(Key.Escape);
        Game.RunSeconds(1);

        OpenHub();
        Game.RunSeconds(1);
        Assert.Null(Game.Popup);
    }

    [Fact]
    public void Ranked_without_the_server_offers_a_retry_which_reaches_ranked_once_the_server_answers()
    {
        LevelDataManager.Instance.UnlockAllLevels();
        PlayerPrefsHelper.HasSetName = true;
        OpenHub();
        // Taken down after the hub has opened, so that it is the click on ranked that meets the
        // failure. The menu must stay on the hub until the retry succeeds.
        Game.Backend.Reach = Reach.Down;

        Game.Click(Hub.ranked.Button);
        Game.WaitFor("Failed to conncet to the server, do you want to try again?");
        Assert.Equal(MainMenuState.GameModeSelection, MainMenuUI.Instance.State);

        Game.Backend.Reach = Reach.Up;
        Game.Click("Retry");
        Game.RunUntil(() => MainMenuUI.Instance.State == MainMenuState.Ranked);
        Game.WaitFor("No ranked season is running");
    }

    [Fact]
    public void A_wider_window_widens_the_cards_and_the_margins_of_their_pitches_with_them()
    {
        // Set before the hub opens, so the cards are laid out for the wide window from the start.
        Game.Here(() => UiSystem.Instance.ScreenSize = new(2520, 1080));
        OpenHub();

        var pitches = Game.Here(() => Cards.Select(card => card.Button.Node.AllInChildren<Label>()[1]).ToList());
        Assert.All(
            pitches,
            pitch =>
            {
                float width = UiRect.Of(pitch.Node).Width;
                Assert.True(width > 330, $"{width}");
                // The side margins are 7% of the pitch's own width: a pitch 400 wide has 28 on
                // either side.
                Assert.Equal(0.07f * width, pitch.Margin.Left, tolerance: 0.01f);
                Assert.Equal(pitch.Margin.Left, pitch.Margin.Right);
            }
        );
    }

    private GameModeSelectionUI.ModeButton[] Cards => [Hub.friends, Hub.events, Hub.league, Hub.tournament, Hub.ranked];

    private void OpenHub()
    {
        Game.Click("Compete");
        Game.RunSeconds(1);
        Assert.Equal(MainMenuState.GameModeSelection, MainMenuUI.Instance.State);
    }
}
