using Zorvex.Content.Levels;
using Zorvex.Content.Templates.Bikes;
using Zorvex.Engine.Input;
using Zorvex.Game.Bikes;

namespace Zorvex.Tests.Game.Play.Objects;

/// <summary>A straight course with a checkpoint, a run-up, and the lines under test at <see cref="Here"/>.</summary>
internal sealed class ObjectRide : IDisposable
{
    /// <summary>Far enough from the checkpoint that nothing is awake there.</summary>
    public const float Here = 90;

    /// <param name="lines">Lines of a course, with semicolons between them.</param>
    public ObjectRide(string lines, double framesPerSecond = 60)
    {
        string course = string.Concat(lines.Split(';').Select(line => $"  - {line.Trim()}\n"));
        var level = CompiledLevel.Parse(
            "id: 0\ncode: 1\nname: Fixture\ntheme: meadow\ndifficulty: easy\nstars: [60, 70]\ncourse:\n"
                + $"  - dirt: 4\n  - checkpoint\n  - dirt: {Here - 4}\n{course}  - dirt: 140\n  - goal\n"
        );
        Game = TestGame.InScene(level.Build);
        Game.RunSeconds(1);
        Game.FramesPerSecond = framesPerSecond;
    }

    public TestGame Game { get; }

    public BikeController Bike => Game.Bike;

    /// <summary>Metres past the place under test.</summary>
    public float Past => Bike.Position.Z - Here;

    /// <summary>The greatest height that the bike has had over its height at rest.</summary>
    public float Highest { get; private set; }

    /// <summary>Rides no faster than a speed until the bike is so far past the place, or the rider is down.</summary>
    public void To(float past, float kmh = 70)
    {
        Game.RunUntil(
            () =>
            {
                Highest = MathF.Max(Highest, Bike.Position.Y - BikeRig.RestHeight);
                Hold(TestGame.Gas, Bike.SpeedKmh < kmh);
                return Past >= past || !Bike.IsAlive;
            },
            withinSeconds: 40,
            what: $"the bike to get {past} m past the object"
        );
        Hold(TestGame.Gas, false);
    }

    public void BackToCheckpoint()
    {
        Game.Crash();
        Game.WaitFor("Checkpoint");
        Game.Click("Checkpoint");
    }

    public void Dispose() => Game.Dispose();

    private void Hold(Key key, bool isDown)
    {
        if (isDown)
            Game.Keyboard.Press(key);
        else
            Game.Keyboard.Release(key);
    }
}
