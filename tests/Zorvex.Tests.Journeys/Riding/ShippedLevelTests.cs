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

    /// <summary>
    /// The riding buttons and the instruments keep to the screen's edges, clear of the bike and its rider on every
    /// level, for a player who finds the gas a moment after the start. (Gas on the very first step catches the bike
    /// still large in the start's close view, with its rear tyre at the foot of the screen.)
    /// </summary>
    [Fact]
    public void Nothing_of_the_HUD_lies_over_the_bike_or_the_rider_while_riding()
    {
        var library = LevelLibrary.Shipped;

        var rides = library
            .Paths.AsParallel()
            .AsOrdered()
            .Select(path => Practice.UntilWon(new RidePlan(library.Compile(path)) { LateSeconds = 0.25f }))
            .ToList();

        Assert.All(
            rides,
            ride =>
                Assert.True(
                    ride.Camera.CoveredFrames == 0,
                    $"{ride.Plan}: covered by {string.Join(", ", ride.Camera.Coverers.Select(part => $"{part.Key} in {part.Value.Frames} frames from {part.Value.FirstSeconds:0.0} s"))}"
                )
        );
    }

    /// <summary>
    /// The one level of the first ten that a rider who only holds the gas does not win, by play order: "Flag to Flag"
    /// needs a jump that its sign teaches, so it is left to the sign reader alone.
    /// </summary>
    private static readonly HashSet<int> WonOnlyAtTheSigns = [5];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_newcomer_wins_the_first_ten_levels_from_every_flag_on_gas_or_jumping_at_the_jump_signs(bool isGasOnly)
    {
        var library = LevelLibrary.Shipped;
        var levels = library
            .Paths.Select(library.Compile)
            .Where(level =>
                level.File.Code is { IsBonus: false, Number: <= 10 } code
                && !(isGasOnly && WonOnlyAtTheSigns.Contains(code.Number))
            )
            .ToList();

        var rides = levels
            .SelectMany(level =>
                Enumerable
                    .Range(0, RidePlan.CheckpointsOf(level) + 1)
                    .Select(checkpoint => new RidePlan(level)
                    {
                        IsGasOnly = isGasOnly,
                        IsSignReader = !isGasOnly,
                        Checkpoint = checkpoint,
                    })
            )
            .AsParallel()
            .AsOrdered()
            .Select(plan => Practice.UntilWon(plan))
            .ToList();

        Assert.Equal(isGasOnly ? 10 - WonOnlyAtTheSigns.Count : 10, levels.Count);
        Assert.All(rides, ride => Assert.True(ride.IsWon, $"{ride.Plan}: {ride.Trouble}"));
    }

    /// <summary>
    /// A player's gas never comes on the very step that the automatic rider's does, and the bike has then settled
    /// differently on its wheels, so it meets every kicker a little otherwise. Each of the first ten that is won on gas
    /// alone must stay won however late from each flag the gas comes; "Lean Machine" is tried at every tenth of a
    /// second, because the landing of its table once turned on just that.
    /// </summary>
    [Fact]
    public void The_first_ten_levels_are_won_on_gas_alone_however_late_the_newcomer_finds_the_gas()
    {
        float[] aFewDelays = [0.25f, 0.5f, 0.75f, 1];
        float[] everyTenth = [.. Enumerable.Range(0, 14).Select(tenths => tenths / 10f)];
        var library = LevelLibrary.Shipped;
        var plans = library
            .Paths.Select(library.Compile)
            .Where(level =>
                level.File.Code is { IsBonus: false, Number: <= 10 } code && !WonOnlyAtTheSigns.Contains(code.Number)
            )
            .SelectMany(level =>
                Enumerable
                    .Range(0, RidePlan.CheckpointsOf(level) + 1)
                    .SelectMany(checkpoint =>
                        (level.File.Code!.Number == 2 ? everyTenth : aFewDelays).Select(late => new RidePlan(level)
                        {
                            IsGasOnly = true,
                            Checkpoint = checkpoint,
                            LateSeconds = late,
                        })
                    )
            )
            .ToList();

        var rides = plans.AsParallel().AsOrdered().Select(plan => Practice.UntilWon(plan)).ToList();

        Assert.Equal(10 - WonOnlyAtTheSigns.Count, plans.Select(plan => plan.Level).Distinct().Count());
        Assert.All(rides, ride => Assert.True(ride.IsWon, $"{ride.Plan}: {ride.Trouble}"));
    }
}
