/*
 * Moves a deck with a MovingPlatform in a bare engine, without a bike, and checks where it stands
 * after a set time. Add gives the platforms a linear run of 10 m in 2 s, or 5 m/s, and the
 * expected positions follow from that.
 */
using Zorvex.Engine.Physics;
using Zorvex.Game.Play.Platforms;
using Zorvex.Testing.Basics;

namespace Zorvex.Tests.Game.Play.Objects;

public sealed class MovingPlatformTests : IDisposable
{
    private readonly TestRuntime _engine = new();
    private readonly Node _deck = new Node("Deck").With(new BoxCollider());

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// After 2.5 s the run of 2 s is over and half a second is left, worth 2.5 m. Without a loop
    /// the deck stays at 10, a loop that comes back has it at 7.5, and one that starts over at 2.5.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 10)]
    [InlineData(true, false, false, 7.5)]
    [InlineData(true, true, false, 2.5)]
    [InlineData(false, false, true, 10)]
    [InlineData(true, false, true, 7.5)]
    public void A_run_stops_comes_back_or_starts_over(bool loops, bool fromBeginning, bool usesPhysics, float expected)
    {
        Add(
            new()
            {
                IsLooping = loops,
                IsLoopingFromBeginning = fromBeginning,
                ShouldUsePhysics = usesPhysics,
                StartImmediately = true,
            }
        );

        _engine.RunSeconds(2.5);

        Assert.Equal(expected, _deck.Position.Z, tolerance: .15f);
    }

    [Fact]
    public void A_physics_platform_that_waits_for_the_run_stays_at_its_start()
    {
        var platform = Add(new() { ShouldUsePhysics = true });
        _engine.RunFrames();

        platform.TriggerManually();
        _engine.RunSeconds(1);
        Assert.Equal(0, _deck.Position.Z);

        platform.OnGameStarted();
        _engine.RunSeconds(1);
        // Half of the 10 m, so the second before OnGameStarted does not count; counted from the
        // trigger, the deck would be at 10.
        Assert.Equal(5, _deck.Position.Z, tolerance: .15f);
    }

    [Fact]
    public void An_object_without_an_end_turns_backwards_about_its_axis()
    {
        var platform = Add(
            new()
            {
                IsLooping = true,
                StartImmediately = true,
                RotatingAxis = [Vector3.Up],
            }
        );
        // Add fills in an end, so it has to be taken away afterwards, before the first frame runs.
        platform.EndTransform = null;

        _engine.RunSeconds(2.5);

        // A turn of -90 degrees is what 1.25 backward turns leave.
        Near.Equal(Quaternion.FromEuler(0, -90, 0), _deck.Rotation, degrees: 4);
    }

    [Fact]
    public void A_push_at_the_end_needs_a_carrying_zone()
    {
        Add(new() { StartImmediately = true, ForceDirectionTransform = _deck });

        _engine.RunSeconds(3);

        // The run ends after 2 s, and the deck has no such zone among its children, so the push is
        // reported, and just once.
        Assert.Equal(1, _engine.ExpectError("No ParentBikeZone found in children"));
    }

    /// <summary>
    /// The deck is both the moved object and the start.
    /// </summary>
    private MovingPlatform Add(MovingPlatform platform)
    {
        (platform.StartTransform, platform.EndTransform) = (_deck, new Node().At(0, 0, 10));
        (platform.TimePeriod, platform.Easing, platform.EasingBackward) = (2, Easing.Linear, Easing.Linear);
        _engine.Add(new Node().With(_deck, platform.EndTransform, platform));
        return platform;
    }
}
