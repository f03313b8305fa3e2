/*
 * Presses keys and clicks controls at random in the menu for 20000 actions. Each round reads the
 * controls on screen, picks a key or a control, runs a few frames and checks that no balance has
 * gone negative.
 */
using Zorvex.Engine.Input;
using Zorvex.Engine.Ui;
using Zorvex.Headless;

namespace Zorvex.Tests.Journeys;

public sealed class MenuRoamingTests
{
    private const int Actions = 20000;

    private static readonly Key[] Keys = [Key.Enter, Key.Escape, Key.Q, Key.E, Key.Space, Key.Ctrl, Key.Z];

    [Fact]
    public void A_player_who_presses_anything_at_random_meets_no_error_no_dead_end_and_no_debt()
    {
        using var game = TestGame.InMenu();
        LocalDataManager.Instance.SetCurrency(3000, Currency.Coins);
        LocalDataManager.Instance.SetCurrency(60, Currency.Gems);
        // The fixed seed repeats the same sequence of choices, so a failure can be met again.
        var dice = new Random(20261228);
        int idleActions = 0;

        for (int action = 0; action < Actions; action++)
        {
            var controls = game.Here(() => OnScreen.Controls);
            // Counts rounds in a row without a control; a single control sets it back to zero, and
            // the 40th empty round fails.
            idleActions = controls.Count == 0 ? idleActions + 1 : 0;
            Assert.True(idleActions < 40, "Nothing could be clicked for a long while.");

            // Without controls a key is the one choice left, which also keeps the index below from
            // reaching into an empty list. Otherwise one action in four is a key.
            if (controls.Count == 0 || dice.Next(4) == 0)
                game.Tap(Keys[dice.Next(Keys.Length)]);
            else
                Press(controls[dice.Next(controls.Count)]);
            game.RunFrames(1 + dice.Next(20));

            Assert.True(
                game.Here(() => LocalDataManager.Instance is { Coins: >= 0, Gems: >= 0, TournamentTickets: >= 0 }),
                $"A balance went below zero after {action} actions."
            );
        }

        // A control may have no point that can be clicked; the action then passes without a click,
        // but its frames still run.
        void Press(Interactive control)
        {
            if (game.Here(() => OnScreen.PointOn(control.Node)) is { } point)
                game.Mouse.Click(point);
        }
    }
}
