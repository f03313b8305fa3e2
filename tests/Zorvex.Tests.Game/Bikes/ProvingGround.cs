using Zorvex.Content.Levels;
using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Templates.Bikes;
using Zorvex.Engine.Input;
using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;

namespace Zorvex.Tests.Game.Bikes;

/// <summary>A running game on a real level, in which any bike can be put down anywhere at any speed.</summary>
internal sealed class ProvingGround : IDisposable
{
    public const Key Gas = Key.UpArrow;
    public const Key Brake = Key.DownArrow;
    public const Key LeanBack = Key.LeftArrow;
    public const Key LeanForward = Key.RightArrow;

    /// <param name="pieces">The course, as the entries of a YAML list.</param>
    public ProvingGround(string pieces = "dirt: 600")
    {
        var level = Compile(pieces);
        Course = level.Course;
        Game = TestGame.InScene(level.Build);
        Game.RideUntil(() => Game.Run.IsGameRunning);
        Game.RunFrames();
    }

    public TestGame Game { get; }
    public Course Course { get; }
    public BikeController Bike => Game.Bike;
    public float Distance => Course.Locate(Bike.Position).Distance;

    /// <summary>Of the body, above the ridden line.</summary>
    public float Height => Bike.Position.Y - Course.SurfaceHeight(Distance);

    /// <summary>In degrees, nose up.</summary>
    public float Pitch => Scalar.Atan2Degrees(Bike.Forward.Y, Vector3.Dot(Bike.Forward, Bike.LevelForward));

    public static CompiledLevel Compile(string pieces, string more = "") =>
        CompiledLevel.Parse(
            $"{{ id: 200, code: 1, name: Proving Ground, theme: meadow, difficulty: easy, stars: [60, 70], course: [{pieces}, goal], {more} }}"
        );

    /// <summary>Tries something on every model, new and fully upgraded, and reports all that fail.</summary>
    public void WithEveryBike(Action test)
    {
        var setups = Enum.GetValues<Bike>()
            .Where(model => model != Zorvex.Game.Data.Bike.Null)
            .SelectMany(model => new[] { (model, false), (model, true) });
        Assert.All(
            setups,
            setup =>
            {
                Choose(setup.model, isUpgraded: setup.Item2);
                test();
            }
        );
    }

    public void Choose(Bike model, bool isUpgraded = false)
    {
        var garage = BikeDataManager.Instance;
        if (!garage.IsBikeOpen(model))
            garage.UnlockBike(model, shouldEquip: false);
        garage.SetCurrentBike(model);
        if (isUpgraded)
            garage.SetBikeLevelToMax(model);
        else
            garage.SetBikeLevelToZero(model);
    }

    /// <summary>Replaces the bike with a new one of the chosen model, with all keys up.</summary>
    public BikeController PutDown(float distance = 0, float kmh = 0, float drop = 0, float pitch = 0)
    {
        Hold();
        Game.Run.PlayerBike?.Node.Parent!.DestroyNow();
        var position = Course.PointAt(distance) + Vector3.Up * (BikeRig.RestHeight + drop);
        var root = Game.Run.SpawnBike(
            position,
            Course.RotationAt(distance) * Quaternion.FromEuler(-pitch, 0, 0),
            Game.Run.MetaData!.Node
        );
        foreach (var body in root.AllInChildren<Body>())
            body.Velocity = Course.ForwardAt(distance) * kmh / BikeController.KmhPerMetreASecond;

        // After a crash the lost page has taken the keys.
        InputManager.Instance.SwitchInputMap(InputManager.InputMapType.Core);
        Game.RunFrames();
        return Bike;
    }

    /// <summary>Holds these keys and lets go of the others.</summary>
    public void Hold(params Key[] keys)
    {
        foreach (var key in new[] { Gas, Brake, LeanBack, LeanForward })
        {
            if (keys.Contains(key) && !Game.Keyboard[key].IsHeld)
                Game.Keyboard.Press(key);
            else if (!keys.Contains(key))
                Game.Keyboard.Release(key);
        }
    }

    /// <summary>The seconds that it takes for something to become so.</summary>
    public float Time(Func<bool> condition, float withinSeconds = 20)
    {
        float start = Clock.Seconds;
        Game.RunUntil(() => condition() || !Bike.IsAlive, withinSeconds);
        Assert.True(Bike.IsAlive, $"The rider crashed at {Distance} m.");
        return Clock.Seconds - start;
    }

    /// <summary>The least and the greatest that a measure is in the frames of some seconds.</summary>
    public (float Least, float Most) Watch(Func<float> measure, float seconds)
    {
        var (least, most, until) = (float.MaxValue, float.MinValue, Clock.Seconds + seconds);
        Time(
            () =>
            {
                (least, most) = (MathF.Min(least, measure()), MathF.Max(most, measure()));
                return Clock.Seconds >= until;
            },
            seconds + 1
        );
        return (least, most);
    }

    public void Dispose() => Game.Dispose();
}
