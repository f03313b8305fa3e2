using Zorvex.Engine.Input;
using Zorvex.Engine.Storage;
using Zorvex.Game.Bikes;
using Zorvex.Game.Play;
using Zorvex.Headless;
using Zorvex.Testing.Basics;

namespace Zorvex.Testing;

/// <summary>The real game with its real content and no window, played through real keys.</summary>
public sealed partial class TestGame : TestRuntime
{
    public const int FirstLevel = 85;
    public const Key Gas = Key.UpArrow;

    /// <summary>A game that is not launched yet, on an empty folder or on the one that an earlier game left.</summary>
    public TestGame(DataFolder? folder = null, TestClock? clock = null, int seed = 0)
        : base(seed, clock) => Headless = new HeadlessGame(Runtime, folder);

    public HeadlessGame Headless { get; }
    public DataFolder Folder => Headless.Folder;
    public LevelController Run => Here(() => LevelController.Instance);
    public BikeController Bike => Run.PlayerBike ?? throw new InvalidOperationException("There is no player bike.");
    public Keyboard Keyboard => Here(() => Devices.Instance.Keyboard);

    /// <summary>Launches as a player would: into the first level on an empty folder, otherwise into the menu.</summary>
    public static TestGame Launched(DataFolder? folder = null, TestClock? clock = null) =>
        new TestGame(folder, clock).After(game => game.Launch());

    public static TestGame InMenu(DataFolder? folder = null, TestClock? clock = null) =>
        new TestGame(folder, clock).After(game => game.LaunchToMenu());

    public static TestGame InLevel(int id = FirstLevel, DataFolder? folder = null) =>
        new TestGame(folder).After(game => game.EnterLevel(id));

    /// <summary>Rides a level that the test builds itself.</summary>
    public static TestGame InScene(Func<Node> buildLevel) =>
        new TestGame().After(game =>
        {
            game.Runtime.Scenes.Register("Fixture", buildLevel);
            game.EnterTestScene("Fixture");
        });

    /// <summary>Does something in this game, when a test has several.</summary>
    public T Here<T>(Func<T> read)
    {
        Runtime.MakeCurrent();
        return read();
    }

    /// <summary>The first active component of a type in any scene.</summary>
    public T Find<T>()
        where T : class =>
        Runtime.Scenes.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is active.");

    public void Tap(Key key)
    {
        Keyboard.Press(key);
        RunFrames(2);
        Keyboard.Release(key);
        RunFrames(2);
    }

    /// <summary>Holds the gas until something is so.</summary>
    public void RideUntil(
        Func<bool> condition,
        double withinSeconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        Keyboard.Press(Gas);
        RunUntil(condition, withinSeconds, what);
        Keyboard.Release(Gas);
    }

    public void RideToGoal() => RideUntil(() => Run.IsGoalReached);

    public void Crash()
    {
        Bike.KillPlayer(new BikeController.DeathParameters());
        RunFrames(2);
    }

    private TestGame After(Action<HeadlessGame> step)
    {
        try
        {
            step(Headless);
            return this;
        }
        catch (TimeoutException)
        {
            // What the log holds says more than the timeout that it led to.
            Dispose();
            throw;
        }
    }
}
