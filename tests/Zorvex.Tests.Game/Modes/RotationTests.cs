/*
 * Pins down how levels rotate: a date alone settles a tournament day's levels, and a record of
 * recent draws keeps levels from returning early.
 */
using System.Globalization;
using Zorvex.Game.Modes.Pools;
using Zorvex.Game.Modes.Tournaments;

namespace Zorvex.Tests.Game.Modes;

public sealed class RotationTests
{
    [Theory]
    [InlineData("2020-01-01 00:00", 1, 2, 223)]
    [InlineData("2024-02-01 23:59", 1, 2, 223)]
    [InlineData("2024-02-12 00:00", 85, 1, 160)]
    [InlineData("2024-02-14 12:00", 2, 3, 231)]
    public void Each_day_has_its_tournament_levels(string time, int daily, int tomorrows, int firstOfSecond)
    {
        var day = TournamentDay.Of(DateTime.Parse(time, CultureInfo.InvariantCulture));
        Assert.Equal((daily, tomorrows, firstOfSecond), (day.DailyLevel, day.Next.DailyLevel, day.SecondLevels[0]));
    }

    [Fact]
    public void Among_six_levels_none_comes_again_within_five_races()
    {
        using var game = new TestRuntime();
        var recent = new RecentLevels("test");

        int[] raced = [.. Enumerable.Range(0, 12).Select(_ => recent.Draw([1, 2, 3, 4, 5, 6], maxRedraws: 100))];

        // Twelve draws hold seven runs of six, starting at 0 to 6, and no run may repeat a level.
        Assert.All(Enumerable.Range(0, 7), first => Assert.Distinct(raced[first..(first + 6)]));
        // The record keeps the last five draws, newest first.
        Assert.Equal(raced[^5..].Reverse(), recent.Levels);
    }
}
