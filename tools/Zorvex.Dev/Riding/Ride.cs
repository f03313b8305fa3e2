using System.Diagnostics;
using Zorvex.Content.Levels;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Play;
using Zorvex.Game.Play.Collectibles;

namespace Zorvex.Dev.Riding;

/// <summary>One try at a level in a game of its own, so that the same plan always gives the same ride.</summary>
public static class Ride
{
    private const float StalledAfterSeconds = 8;
    private const float LongestRideSeconds = 240;
    private const float ProgressMetres = 1;

    // Long enough for a thrown rider to come to rest, as the player watches before choosing to go on.
    private const float FallSeconds = 2.5f;

    // A bike takes up a curved path at the checkpoint only once the run is this old.
    private const float SecondsBeforeRespawn = 1.2f;

    /// <param name="afterwards">Sees the game when the ride has ended, to take its drive or its picture.</param>
    public static RideResult Try(RidePlan plan, Action<HeadlessGame>? afterwards = null)
    {
        using var game = new HeadlessGame();
        string? error = null;
        game.Runtime.Logged += entry => error ??= entry.Level == LogLevel.Error ? entry.Message : null;
        try
        {
            Enter(game, plan);
        }
        catch (TimeoutException) when (error is not null)
        {
            throw new InvalidOperationException($"{plan.Level.File.Name} did not load: {error}");
        }

        var result = ToTheEnd(game, plan);
        afterwards?.Invoke(game);
        if (result.End == RideEnd.Crash)
            WatchTheFall(game, result.Camera);
        return error is null
            ? result
            : result with
            {
                Trouble = $"{result.Trouble} The game logged an error: {error}".Trim(),
            };
    }

    /// <summary>Takes the plan's bike from the garage and stands it at the start or the checkpoint.</summary>
    public static void Enter(HeadlessGame game, RidePlan plan)
    {
        game.LaunchToMenu();
        var garage = BikeDataManager.Instance;
        if (!garage.IsBikeOpen(plan.Bike))
            garage.UnlockBike(plan.Bike, shouldEquip: false);
        garage.SetCurrentBike(plan.Bike);
        if (plan.IsFullyUpgraded)
            garage.SetBikeLevelToMax(plan.Bike);

        int id = plan.Level.File.Id;
        if (IsShipped(plan.Level))
        {
            game.EnterLevel(plan.Round == 2 ? id + LevelDataManager.SecondRoundLevelIndexOffset : id);
        }
        else
        {
            game.Runtime.Scenes.Register("Trial", plan.Level.Build);
            game.EnterTestScene("Trial");
        }

        if (plan.Checkpoint > 0)
            SkipToCheckpoint(game, plan.Checkpoint);
    }

    /// <summary>Rides a level that has been entered until the goal, a death or a standstill.</summary>
    public static RideResult ToTheEnd(HeadlessGame game, RidePlan plan)
    {
        var (run, rider, log, watch) = (LevelController.Instance, plan.Rider(), new RideLog(), new CameraWatch());
        var stopwatch = Stopwatch.StartNew();
        float began = Clock.Seconds;
        (float Distance, float Seconds) progress = (float.MinValue, 0);

        RideEnd? end = null;
        while (end is null)
        {
            rider.Steer();
            log.Note(rider.Senses!, run.GameTime);
            game.RunFrame();
            if (run.IsGameRunning)
            {
                // Tracing the camera's sightlines is the watcher's work, not the game's, and costs several game frames.
                stopwatch.Stop();
                watch.Note(rider.Senses!.Bike, log.Last.Distance, run.GameTime);
                stopwatch.Start();
            }

            if (rider.IsWaiting || log.Last.Distance > progress.Distance + ProgressMetres)
                progress = (log.Last.Distance, run.GameTime);
            end =
                run.IsGoalReached ? RideEnd.Goal
                : !rider.Senses!.Bike.IsAlive ? RideEnd.Crash
                : run.GameTime - progress.Seconds > StalledAfterSeconds || Clock.Seconds - began > LongestRideSeconds
                    ? RideEnd.Stall
                : null;
        }
        rider.Steer();

        bool missionsMet = plan.Round == 1 || plan.Checkpoint > 0 || run.AreMissionsCompleted();
        var result = new RideResult(plan, end.Value, log)
        {
            Seconds = run.GameTime,
            Stars = end == RideEnd.Goal ? run.GetStarsGot() : 0,
            MissionsMet = missionsMet,
            MissionShare = missionsMet
                ? 1
                : MissionTally.Of(run).Average(mission => MathF.Min(mission.Done / mission.Wanted, 1)),
            LacksOnlyWheelie =
                MissionTally.Of(run).Where(mission => mission.Done < mission.Wanted).ToList()
                    is [{ Name: MissionTally.Wheelie }],
            BoxesFound = BoxesFound(game),
            Speedup = (Clock.Seconds - began) / stopwatch.Elapsed.TotalSeconds,
            Camera = watch,
        };
        return result with { Trouble = RideReport.Trouble(result, run) };
    }

    private static void WatchTheFall(HeadlessGame game, CameraWatch camera)
    {
        for (int frames = (int)(FallSeconds * game.FramesPerSecond); frames > 0; frames--)
        {
            game.RunFrame();
            camera.NoteFall();
        }
    }

    private static int[] BoxesFound(HeadlessGame game) =>
        [
            .. game
                .Runtime.Scenes.FindAll<SecretCollectible>(includeInactive: true)
                .Where(box => box.GetIsCollected())
                .Select(box => box.Index + 1)
                .Order(),
        ];

    private static bool IsShipped(CompiledLevel level)
    {
        var library = LevelLibrary.Shipped;
        return library.Paths.Any(path =>
            LevelLibrary.SceneNameOf(path) == $"{level.File.Id}" && library.Compile(path) == level
        );
    }

    private static void SkipToCheckpoint(HeadlessGame game, int checkpoint)
    {
        var run = LevelController.Instance;
        Handlebar.Hold(1, 0, jump: false);
        game.RunUntil(() => run.IsGameRunning);
        Handlebar.Hold(0, 0, jump: false);
        game.RunSeconds(SecondsBeforeRespawn);

        for (int i = 0; i < checkpoint; i++)
        {
            run.OnNextCheckPoint();
            game.RunUntil(() => run.PlayerBike is not null);
        }
    }
}
