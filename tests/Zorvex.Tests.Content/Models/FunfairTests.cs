/*
 * Runs the big wheel in a scene for ten seconds and compares its cars with where they began: they
 * must have moved, yet still hang upright. The scene is read through game.Here, before and after
 * the run.
 */
using Zorvex.Content.Models.Props;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Core.Components;
using Zorvex.Tests.Content.Levels;

namespace Zorvex.Tests.Content.Models;

public sealed class FunfairTests
{
    [Fact]
    public void The_big_wheel_turns_and_its_cars_hang_straight_down_all_the_way_round()
    {
        var level = TestLevels.Compile("dirt: 30");
        // The fair is turned by 30° so that the cars must hang straight in the world, not just
        // within an unturned parent.
        var fair = new Node("Fair").Turned(0, 30, 0);
        using var game = TestGame.InScene(() => level.Build().With(fair.With(Funfair.FerrisWheel.Build())));
        var cars = game.Here(() => fair.AllInChildren<KeepRotation>().ConvertAll(car => car.Node));
        var hangFrom = game.Here(() => cars.ConvertAll(car => car.Position));

        game.RunSeconds(10);

        Assert.Equal(12, cars.Count);
        // A dot product of 0.9995 allows a lean of about 1.8°.
        game.Here(() =>
        {
            // They follow the wheel a frame behind, which is a fraction of a degree.
            Assert.All(
                cars,
                car => Assert.InRange(Vector3.Dot(Vector3.Up, car.Rotation * Vector3.Up), 0.9995f, 1.0001f)
            );
            Assert.All(
                cars,
                (car, i) => Assert.True(Vector3.Distance(hangFrom[i], car.Position) > 1, "The wheel turns.")
            );
            return 0;
        });
    }
}
