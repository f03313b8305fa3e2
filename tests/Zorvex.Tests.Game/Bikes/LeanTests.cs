/*
 * Rides a bend to check that only the visible parts of the bike lean, while its physical body
 * stays upright, on the path and at speed.
 */
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Parts;

namespace Zorvex.Tests.Game.Bikes;

public sealed class LeanTests
{
    [Theory]
    [InlineData("left", -1)]
    [InlineData("right", 1)]
    public void In_a_bend_the_looks_lean_inwards_while_the_body_stays_upright_on_the_path(string way, float side)
    {
        using var ground = new ProvingGround($"dirt: 10, turn: {{ {way}: 150, radius: 40 }}, dirt: 100");
        var bike = ground.PutDown(kmh: 80);
        ground.Time(() => ground.Distance > 70);

        var looks = bike.Node.Child("Visuals")!;
        Assert.InRange(side * Vector3.Dot(looks.Up, bike.Node.Right), Scalar.SinDegrees(15), Scalar.SinDegrees(26));
        Assert.Equal(0, bike.Node.Right.Y, 0.001f);
        Assert.Equal(0, ground.Course.Locate(bike.Position).Side, 0.1f);
        Assert.Equal(80, bike.SpeedKmh, 1f);

        var shown = bike.Node.Parent!.AllInChildren<MeshRenderer>().Where(renderer => renderer.IsEnabled).ToList();
        Assert.NotEmpty(shown);
        // A skinned mesh follows its bones, so its first bone is tested instead of its own node.
        Assert.All(
            shown,
            renderer => Assert.True(((renderer as SkinnedMeshRenderer)?.Bones[0] ?? renderer.Node).IsWithin(looks))
        );

        // The 150 degree bend ends near 115 m, so by 150 m the lean must be exactly zero.
        ground.Time(() => ground.Distance > 150);
        Assert.Equal(0, bike.Node.Require<TiltBike>().Angle);
    }
}
