/*
 * Exercises the cheat menu through its popup: setting a simulated date, stepping the forced
 * seasonal event, and claiming currency. The date tests call SimulateDate directly and read the
 * answer from the label's colour and text, then check the game's calendar and league data. The
 * other tests click the buttons and compare the label or balances with the game's data.
 */
using Zorvex.Engine.Input;
using Zorvex.Game.Data;
using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Screens.Cheats;
using Zorvex.Game.Ui;
using Zorvex.Tests.Game.Data;

namespace Zorvex.Tests.Game.Screens;

public sealed class CheatMenuTests : MenuTest
{
    private static readonly Color Red = new(1, 0, 0);

    [Theory]
    [InlineData("2026")]
    [InlineData("7-7")]
    [InlineData("31-2-2026")]
    [InlineData("6-7-2025")]
    public void A_date_that_is_not_whole_or_comes_before_the_seventh_of_July_2025_is_refused_in_red(string text)
    {
        var cheats = OpenCheats();
        var before = DateTimeProvider.GetCurrentTime().Date;
        // The label is read before the call because the input "2026" turns it red but leaves its
        // text alone.
        string label = cheats.simulateDateText.Text;

        cheats.SimulateDate(text);

        Assert.Equal(Red, cheats.simulateDateText.Color);
        // A bare year keeps the old text and a date before the limit has its own message; "7-7"
        // and "31-2-2026", a day that February lacks, get the format hint.
        string expected = text switch
        {
            "2026" => label,
            "6-7-2025" => "This is too far in the past >:(",
            _ => "Bad Input: DD-MM-YYYY",
        };
        Assert.Equal(expected, cheats.simulateDateText.Text);
        Assert.Equal(before, DateTimeProvider.GetCurrentTime().Date);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(12, false)]
    public void An_accepted_date_moves_the_calendar_and_resets_the_league_only_in_another_month(
        int monthsAhead,
        bool keepsLeague
    )
    {
        var cheats = OpenCheats();
        Save.LeagueSaveData = new LeagueSaveData { CurrentWins = 5 };
        var now = Clock.UtcNow;
        // Counting from the first of the month keeps AddMonths from having to shorten a day such
        // as the 31st. Twelve months ahead has the same month number in another year, and must
        // reset the league as well.
        var date = new DateTime(now.Year, now.Month, 1).AddMonths(monthsAhead);

        cheats.SimulateDate($"{date.Day}-{date.Month}-{date.Year}");

        Assert.Equal(new Color(0, 1, 0), cheats.simulateDateText.Color);
        Assert.StartsWith("event: ", cheats.simulateDateText.Text);
        Assert.Equal(date, DateTimeProvider.GetCurrentTime().Date);
        Assert.Equal(keepsLeague ? 5 : 0, Save.LeagueSaveData.CurrentWins);
    }

    [Fact]
    public void The_event_button_steps_through_every_season_and_back_to_the_first()
    {
        var cheats = OpenCheats();
        string start = cheats.forceEventButtont.Text;
        HashSet<string> seen = [];

        // One click per enum value has to end where it began. As the set then holds as many texts
        // as there are values, none was skipped or shown twice.
        foreach (var _ in Enum.GetValues<GlobalSettings.SeasonalEvent>())
        {
            Game.Click(cheats.forceEventButton);
            seen.Add(cheats.forceEventButtont.Text);
            Assert.Equal(cheats.forceEventButtont.Text, GameData.Instance.ForcedSeasonalEvent.Event.ToString());
        }

        Assert.Equal(start, cheats.forceEventButtont.Text);
        Assert.Equal(Enum.GetValues<GlobalSettings.SeasonalEvent>().Length, seen.Count);
    }

    [Fact]
    public void The_garage_cheats_that_claim_coins_and_gems_pay_them_into_the_balances()
    {
        var cheats = OpenCheats();
        Game.Click(cheats.contextBasedCheatMenu);
        Game.Tap(Key.Escape);
        // The balances are noted just before the two clicks, so the check is on what the cheats
        // add.
        var (coins, gems) = (Save.Coins, Save.Gems);

        Game.Click("Reward Coin 500");
        Game.Click("Reward Gem 5");

        Assert.Equal((coins + 500, gems + 5), (Save.Coins, Save.Gems));
    }

    private CheatMenuUI OpenCheats()
    {
        Game.OpenPopup(CustomContentType.CheatMenu);
        return Game.Find<CheatMenuUI>();
    }
}
