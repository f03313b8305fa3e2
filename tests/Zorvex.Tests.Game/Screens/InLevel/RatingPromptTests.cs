/*
 * Checks when the rating prompt opens after a win and what each answer leaves in the preferences.
 * WinWith wins a level and brings the save to an exact count of completed levels; the tests then
 * call TryOpenRateMe themselves and read back the count to wait for and the rated flag.
 */
using Zorvex.Engine.Input;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Screens.Settings;

namespace Zorvex.Tests.Game.Screens.InLevel;

public sealed class RatingPromptTests : PageTest
{
    private const string Title = "Enjoying Zorvex?";

    /// <summary>
    /// Both limits are inclusive: 9 is too few and 10 is enough, and a prompt put off to 37 stays
    /// away at 36 and comes at 37.
    /// </summary>
    [Theory]
    [InlineData(9, 0, false)]
    [InlineData(10, 0, true)]
    [InlineData(36, 37, false)]
    [InlineData(37, 37, true)]
    public void After_a_win_the_prompt_comes_from_ten_levels_and_not_before_the_level_it_was_put_off_to(
        int completed,
        int putOffTo,
        bool shows
    )
    {
        PlayerPrefsHelper.SetInt("WhenIsNextRateMeDialog", putOffTo);
        WinWith(completed);

        Assert.Equal(shows, RateMePopupController.TryOpenRateMe());
        Game.RunSeconds(1);
        Assert.Equal(shows, Game.Sees(Title));
    }

    /// <summary>
    /// With 12 levels completed, putting it off stores 37, which is 25 levels on, and leaves the
    /// flag at 0; a final answer sets the flag and stores no later count.
    /// </summary>
    [Theory]
    [InlineData("No", 37, 0)]
    [InlineData("Close", 37, 0)]
    [InlineData("Never", 0, 1)]
    [InlineData("Yes", 0, 1)]
    [InlineData("Enter", 37, 0)]
    [InlineData("Space", 0, 1)]
    public void Each_answer_is_remembered_and_closing_the_window_or_going_on_with_enter_puts_it_off_as_no_does(
        string answer,
        int putOffTo,
        int rated
    )
    {
        WinWith(12);
        RateMePopupController.TryOpenRateMe();
        Game.WaitFor(Title);

        // The close button is reached through the popup, the two keys are parsed from their names,
        // and other answers are clicked by their label.
        switch (answer)
        {
            case "Close":
                Game.Click(Game.Popup!.close.Require<Button>());
                break;
            case "Enter" or "Space":
                Game.Tap(Enum.Parse<Key>(answer));
                break;
            default:
                Game.Click(answer);
                break;
        }
        Game.RunSeconds(1);

        Assert.Null(Game.Popup);
        Assert.Equal(putOffTo, PlayerPrefsHelper.GetInt("WhenIsNextRateMeDialog"));
        Assert.Equal(rated, PlayerPrefsHelper.GetInt("HasGameBeenRated"));
        Assert.False(RateMePopupController.TryOpenRateMe(), "Not again at the same count.");
    }

    private void WinWith(int completed)
    {
        WinIn(60);
        var levels = LevelDataManager.Instance;
        // The win above may already count, so the loop goes by the total and not by a number of
        // steps; a level that was already completed costs one more turn. The check after it
        // catches a count that was too high from the start.
        for (int order = 0; levels.GetAmountOfLevelsCompleted() < completed; order++)
            levels.SetStarsFromLevel(levels.GetIndexFromOrderNumber(order), 1);
        Assert.Equal(completed, levels.GetAmountOfLevelsCompleted());
    }
}
