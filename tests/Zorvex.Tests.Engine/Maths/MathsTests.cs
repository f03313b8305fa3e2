/*
 * The conventions of the maths types are pinned down here: handedness, the order of Euler turns,
 * facing, easing shapes and curve evaluation. Fixed examples give the exact values, and CsCheck
 * samples random rotations for the round trip through Euler angles.
 */
using CsCheck;

namespace Zorvex.Tests.Engine.Maths;

public sealed class MathsTests
{
    /// <summary>
    /// Exact quarter turns are mixed in because pitches of 90 degrees up or down, where yaw and
    /// roll merge, would hardly come up among random floats.
    /// </summary>
    private static readonly Gen<float> Angle = Gen.OneOf(Gen.Int[-4, 4].Select(i => i * 90f), Gen.Float[-360, 360]);

    [Fact]
    public void Turns_are_left_handed_and_roll_comes_before_pitch_before_yaw()
    {
        // The axis has length 5 to show that it need not be normalised.
        Near.Equal(Vector3.Right, Quaternion.About(Vector3.Up * 5, 90) * Vector3.Forward);
        Near.Equal(Vector3.Down, Quaternion.FromEuler(90, 0, 0).Forward);
        Near.Equal(
            Quaternion.About(Vector3.Up, 20)
                * Quaternion.About(Vector3.Right, 10)
                * Quaternion.About(Vector3.Forward, 30),
            Quaternion.FromEuler(10, 20, 30)
        );
        // Angles are read back from 0 upwards, so -10 returns as 350.
        Near.Equal(new(350, 0, 0), Quaternion.FromEuler(-10, 0, 0).Euler, 0.01f);
    }

    /// <summary>
    /// Rotations are compared instead of angles, since different angle triples can describe the
    /// same rotation.
    /// </summary>
    [Fact]
    public void Euler_angles_read_back_as_the_same_rotation() =>
        Gen.Select(Angle, Angle, Angle, (x, y, z) => Quaternion.FromEuler(x, y, z))
            .Sample(rotation => Near.Equal(rotation, Quaternion.FromEuler(rotation.Euler), degrees: 0.3f));

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(0, 0, -1)]
    [InlineData(3, 4, 5)]
    public void Facing_looks_the_way_it_is_told_whatever_it_is_given_for_up(float x, float y, float z)
    {
        var forward = new Vector3(x, y, z);
        // A zero up and one parallel to forward define no sideways direction, so a fallback has to
        // step in. The first two rows also run parallel to Vector3.Up.
        foreach (var up in new[] { Vector3.Up, Vector3.Zero, forward })
            Near.Equal(forward.Normalized, Quaternion.Facing(forward, up).Forward);
        Assert.Equal(Quaternion.Identity, Quaternion.Facing(Vector3.Zero));
    }

    [Theory]
    [InlineData(Easing.EaseOutQuad, 0.5f, 0.75f)]
    [InlineData(Easing.EaseInOutCubic, 0.25f, 0.0625f)]
    [InlineData(Easing.EaseOutBack, 0.5f, 1.0877f)]
    [InlineData(Easing.EaseOutBounce, 0.5f, 0.7656f)]
    [InlineData(Easing.EaseOutElastic, 0.15f, 1.3536f)]
    [InlineData(Easing.Spring, 0.5f, 1.0510f)]
    public void Easings_have_their_known_shapes(Easing easing, float t, float expected) =>
        Assert.Equal(expected, easing.At(t), 0.001f);

    [Fact]
    public void Every_easing_runs_from_0_to_1() =>
        Assert.All(Enum.GetValues<Easing>(), easing => Assert.Equal((0f, 1f), (easing.At(0), easing.At(1))));

    [Fact]
    public void A_curve_overshoots_by_its_slopes_and_holds_its_ends()
    {
        // Between the keys, 2 apart, the slopes of 2 and -2 lift the middle by (2 * 2 + 2 * 2) / 8
        // = 1, from 5 to 6. At 0 and 9, outside the keys, the end values hold.
        var hump = new FloatCurve(new CurveKey(1, 5, OutSlope: 2), new CurveKey(3, 5, InSlope: -2));
        Assert.Equal([5, 6, 5], new[] { hump.Evaluate(0), hump.Evaluate(2), hump.Evaluate(9) });
        // 1.75 lies 0.375 of the way from 1 to 3, and falling from 1 to 0 gives 0.625.
        Assert.Equal(0.625f, FloatCurve.Linear((0, 0), (1, 1), (3, 0)).Evaluate(1.75f), 1e-5f);
    }
}
