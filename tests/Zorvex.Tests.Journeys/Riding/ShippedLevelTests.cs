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
}
