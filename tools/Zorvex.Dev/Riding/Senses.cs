using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Templates.Bikes;
using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes;

namespace Zorvex.Dev.Riding;

/// <summary>Where a flight will end, how soon, and on what slope.</summary>
internal readonly record struct Touchdown(float Seconds, float Distance, float Slope);

/// <summary>What a rider sees and feels of the bike. Angles are in degrees, and positive with the nose up.</summary>
internal sealed class Senses(BikeController bike, Course course)
{
    private const float LongestFlightSeconds = 8;
    private const float GlanceSeconds = 0.04f;
    private const float SteepestLanding = 70;

    public BikeController Bike => bike;

    /// <summary>In metres along the course.</summary>
    public float Distance { get; private set; }

    /// <summary>Counts on through every flip: 720 after two back flips.</summary>
    public float Pitch { get; private set; }

    /// <summary>In degrees a second.</summary>
    public float Spin => -bike.Spin * Scalar.RadiansToDegrees;

    /// <summary>In m/s; negative while rolling backwards.</summary>
    public float Speed => bike.Body.Speed * (bike.IsGoingForward ? 1 : -1);

    public bool IsAirborne => !bike.IsAnyWheelOnGround;

    public float GroundSlope =>
        SlopeOf((bike.IsRearOnGround ? bike.RearWheel : bike.FrontWheel).GroundNormal, bike.LevelForward);

    /// <summary>How far the nose points above the ground that the bike is on, or was on last.</summary>
    public float Lift => Scalar.AngleBetween(GroundSlope, Pitch);

    public void Look()
    {
        Distance = course.Locate(bike.Position).Distance;
        Pitch += Scalar.AngleBetween(
            Pitch,
            Scalar.Atan2Degrees(bike.Forward.Y, Vector3.Dot(bike.Forward, bike.LevelForward))
        );
    }

    /// <summary>Follows the arc of the flight with rays, round any bend, to the first thing that can be landed on.</summary>
    public Touchdown? ForeseeLanding()
    {
        var world = PhysicsWorld.Instance;
        float along = Vector3.Dot(bike.Velocity, bike.LevelForward);
        var previous = bike.Position;
        for (float seconds = GlanceSeconds; seconds < LongestFlightSeconds; seconds += GlanceSeconds)
        {
            float distance = Distance + along * seconds;
            float height = bike.Position.Y + (bike.Velocity.Y + world.Gravity.Y * seconds / 2) * seconds;
            var point = course.PointAt(distance, 0, height);
            var stride = point - previous;

            bool meets =
                world.CastRay(point, Vector3.Down, out var hit, BikeRig.RestHeight, BikeController.LayerMask)
                || world.CastRay(previous, stride, out hit, stride.Length(), BikeController.LayerMask);
            if (meets && Vector3.Dot(stride, hit.Normal) < 0)
                return new Touchdown(seconds, distance, LandingSlope(hit, distance));
            previous = point;
        }
        return null;
    }

    private static float SlopeOf(Vector3 normal, Vector3 ahead) =>
        Scalar.Atan2Degrees(-Vector3.Dot(normal, ahead), normal.Y);

    /// <summary>A wall is best met as the ground beyond it would be.</summary>
    private float LandingSlope(RayHit hit, float distance) =>
        SlopeOf(hit.Normal, course.ForwardAt(distance)) is > -SteepestLanding and < SteepestLanding and var slope
            ? slope
            : 0;
}
