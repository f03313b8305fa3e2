using Zorvex.Content.Levels;
using Zorvex.Dev.Riding;

namespace Zorvex.Tests.Journeys.Riding;

public sealed class ShippedLevelTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_level_is_won_on_the_first_bike_without_a_death(int round)
    {
        var library = LevelLibrary.Shipped;

        var rides = library
            .Paths.AsParallel()
            .AsOrdered()
            .Select(path => Practice.UntilWon(new RidePlan(library.Compile(path)) { Round = round }))
            .ToList();

        Assert.All(rides, ride => Assert.True(ride.IsWon, $"{ride.Plan}: {ride.Trouble}"));
    }

    [Fact]
    public void A_newcomer_who_holds_the_gas_and_jumps_at_the_jump_signs_wins_the_first_ten_levels_from_every_flag()
    {
        var library = LevelLibrary.Shipped;
        var firstTen = library
            .Paths.Select(library.Compile)
            .Where(level => level.File.Code is { IsBonus: false, Number: <= 10 });

        var rides = firstTen
            .SelectMany(level =>
                Enumerable
                    .Range(0, RidePlan.CheckpointsOf(level) + 1)
                    .Select(checkpoint => new RidePlan(level) { IsSignReader = true, Checkpoint = checkpoint })
            )
            .AsParallel()
            .AsOrdered()
            .Select(plan => Practice.UntilWon(plan))
            .ToList();

        Assert.Equal(10, rides.Select(ride => ride.Plan.Level.File.Id).Distinct().Count());
        Assert.All(rides, ride => Assert.True(ride.IsWon, $"{ride.Plan}: {ride.Trouble}"));
    }
}
