/*
 * Checks how the rider's body follows the bike, from hands and feet on their holds to leaning,
 * crouching, landing and being thrown off. The tests share one ProvingGround; Driver is looked up
 * on its current bike, and Lean reads the z of a helper node that moves between -1 and 1.
 */
using Zorvex.Engine.Animation.Constraints;
using Zorvex.Engine.Input;
using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes;
using Zorvex.Game.Bikes.Riders;
using Zorvex.Game.Data;
using static Zorvex.Tests.Game.Bikes.ProvingGround;

namespace Zorvex.Tests.Game.Bikes.Looks;

public sealed class RiderTests : IDisposable
{
    private readonly ProvingGround _ground = new();

    private DriverAnimations Driver => _ground.Bike.Node.Require<DriverAnimations>();
    private float Lean => Driver.AnimationHelperTransform.LocalPosition.Z;

    public void Dispose() => _ground.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Hands_stay_on_the_bars_and_feet_on_the_pegs_of_every_bike(int bodyType)
    {
        LocalDataManager.Instance.SelectedBodyType = bodyType;
        Assert.All(
            Enum.GetValues<Bike>().Except([Bike.Null]),
            model =>
            {
                _ground.Choose(model);
                var limbs = _ground.PutDown(drop: 30).Node.AllInChildren<ReachConstraint>();
                // The worst gap of the limbs, between where a constraint wants its hand or foot
                // and where that really is; 2 cm is the limit while leaning and jumping.
                float Gap() => limbs.Max(limb => Vector3.Distance(limb.Node.Position, limb.Constrained.Position));

                foreach (var key in new[] { LeanBack, LeanForward, Gas })
                {
                    _ground.Hold(key);
                    Driver.OnJump();
                    Assert.InRange(_ground.Watch(Gap, seconds: .6f).Most, 0, .02f);
                }
            }
        );
    }

    [Fact]
    public void The_rider_leans_with_the_keys_and_takes_longer_from_one_end_to_the_other()
    {
        _ground.PutDown(drop: 30);

        _ground.Hold(LeanBack);
        // The exact comparison works only because the lean stops precisely at -1, 1 and 0. End to
        // end is 2 units against 1 from the middle, hence a ratio near 2.
        float fromTheMiddle = _ground.Time(() => Lean == -1);
        _ground.Hold(LeanForward);
        float endToEnd = _ground.Time(() => Lean == 1);
        _ground.Hold();
        _ground.Time(() => Lean == 0);

        Assert.InRange(endToEnd / fromTheMiddle, 1.7f, 2.2f);
    }

    [Fact]
    public void The_rider_crouches_when_the_jump_key_is_pressed()
    {
        _ground.PutDown();
        _ground.Game.RunSeconds(1);

        _ground.Game.Tap(Key.Space);

        float lowest = _ground.Watch(() => Driver.HipConstraint.Offset.Z, seconds: .3f).Least;
        // The hip offset's z is compared with the y of IdlePosition, as both hold the height of
        // the hips.
        Assert.InRange(Driver.IdlePosition.Y - lowest, .1f, .2f);
    }

    [Fact]
    public void The_rider_sinks_into_a_landing_and_rises_back_onto_the_seat()
    {
        var bike = _ground.PutDown(drop: 1.5f);
        var pelvis = Driver.HipConstraint.Constrained;
        float SeatHeight() => bike.Node.PointToLocal(pelvis.Position).Y;

        var (deepest, sunkHips) = (float.MaxValue, float.MaxValue);
        // Frames are run one by one so that the lowest point is not missed; starting from MaxValue
        // lets the first frame set both minimums.
        for (int frame = 0; frame < 80; frame++)
        {
            _ground.Game.RunFrames(1);
            (deepest, sunkHips) = (
                MathF.Min(deepest, SeatHeight()),
                MathF.Min(sunkHips, Driver.HipConstraint.Offset.Z)
            );
        }
        _ground.Game.RunSeconds(1.5f);

        Assert.InRange(SeatHeight() - deepest, .04f, .2f);
        Assert.InRange(Driver.IdlePosition.Y - sunkHips, .04f, .2f);
        Assert.InRange(Driver.HipConstraint.Offset.Z, Driver.IdlePosition.Y - .01f, Driver.IdlePosition.Y + .01f);
    }

    [Fact]
    public void Landing_on_the_head_throws_the_rider_off_in_one_piece_to_lie_on_the_ground()
    {
        var bike = _ground.PutDown(kmh: 70, drop: 2, pitch: 170);
        var driver = Driver;
        var pelvis = driver.RagdollTransform;
        // Remembers where each bone joins its parent while the rider still sits on the bike. After
        // the fall the two must still meet there within 4 cm, which shows that the body held
        // together.
        var bones = pelvis
            .AllInChildren<Body>()
            .Skip(1)
            .Select(part => (part.Node, part.Node.Parent, Joint: part.Node.LocalPosition))
            .ToList();

        _ground.Game.RunUntil(() => !bike.IsAlive, withinSeconds: 2);
        // 70 km/h is 19.4 m/s, so the thrown body must keep roughly the speed of the bike.
        Assert.InRange(pelvis.Require<Body>().Speed, 15, 25);
        driver.OnPlayerDied(new BikeController.DeathParameters());
        _ground.Game.RunSeconds(8);

        Assert.False(pelvis.IsWithin(bike.Node));
        Assert.InRange(pelvis.Require<Body>().Speed, 0, .2f);
        Assert.InRange(
            pelvis.Position.Y - _ground.Course.SurfaceHeight(_ground.Course.Locate(pelvis.Position).Distance),
            .05f,
            .4f
        );
        Assert.All(
            bones,
            bone => Assert.InRange(Vector3.Distance(bone.Node.Position, bone.Parent!.PointToWorld(bone.Joint)), 0, .04f)
        );
    }
}
