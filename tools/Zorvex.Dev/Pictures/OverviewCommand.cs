/*
 * Defines the command that writes a PNG of a level, either as a chart with a ride on it or as
 * photographs of chosen places. The action loads the level, makes a plan for the ride and picks
 * one of the two ways by whether places were named. Photographs need a headless game that has
 * entered the level; the chart is drawn from the compiled level and the log of a ride. Problems
 * gathered on the way are printed to standard error and decide the exit code.
 */
using System.CommandLine;
using Zorvex.Content.Levels;
using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Yaml;
using Zorvex.Desktop.Graphics;
using Zorvex.Dev.Riding;
using Zorvex.Engine.Rendering;

namespace Zorvex.Dev.Pictures;

/// <summary><c>./dev overview</c>: shows a designer a whole level at a glance, or some places of it from the side.</summary>
internal static class OverviewCommand
{
    private const float FieldOfView = 45;

    public static Command Create()
    {
        var level = new Argument<string>("level") { Description = "A level's id, or the name of one in levels/extra." };
        var file = new Option<string>("--out") { Description = "The PNG file to write.", Required = true };
        var gasOnly = new Option<bool>("--gas-only")
        {
            Description = "The chart's rider holds the gas and does nothing else.",
        };
        var round = new Option<int>("--round")
        {
            Description = "2 for a rider who does the missions.",
            DefaultValueFactory = _ => 1,
        };
        var places = new Option<string[]>("--at")
        {
            Description = "Photographs these places (120, jump.end) in place of the chart.",
            AllowMultipleArgumentsPerToken = true,
        };
        var range = new Option<float>("--range")
        {
            Description = "From camera to place, in metres.",
            DefaultValueFactory = _ => 14,
        };

        var command = new Command(
            "overview",
            "Charts a level from the side, with distances, pieces, objects and a ride."
        )
        {
            level,
            file,
            gasOnly,
            round,
            places,
            range,
        };
        command.SetAction(parsed =>
        {
            var problems = new ContentProblems();
            problems.Try(() =>
            {
                var compiled = LevelLibrary.Shipped.Load(parsed.GetRequiredValue(level));
                var plan = new RidePlan(compiled)
                {
                    IsGasOnly = parsed.GetValue(gasOnly),
                    Round = parsed.GetValue(round),
                };
                // The ride is tried for the chart alone. The range matters for photographs alone,
                // while the rider's options go into the plan for both.
                var picture = parsed.GetValue(places) is { Length: > 0 } wanted
                    ? Photograph(plan, wanted, parsed.GetValue(range))
                    : new LevelChart(compiled) { Ride = Ride.Try(plan) }.Draw();
                picture.Save(parsed.GetRequiredValue(file));
            });
            foreach (var problem in problems)
                Console.Error.WriteLine(problem);
            // Lets a script tell success, 0, from a level or place with problems, 1.
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static Texture Photograph(RidePlan plan, string[] places, float range)
    {
        using var game = new HeadlessGame();
        game.Runtime.Logged += entry =>
        {
            if (entry.Level == LogLevel.Error)
                Console.Error.WriteLine(entry.Message);
        };
        Ride.Enter(game, plan);

        // A single place gets the photographer's default size; several are taken at 800 by 450 to
        // be joined on one sheet.
        using var photographer = places.Length == 1 ? new Photographer() : new Photographer(800, 450);
        var camera = game.Runtime.Scenes.Main.Add(
            new Node("Overview").With(new Camera { Priority = int.MaxValue, FieldOfView = FieldOfView })
        );
        Stage.Instance.Quality = Quality.WideShadows;

        var (course, sheet) = (plan.Level.Course, new ContactSheet());
        foreach (string place in places)
        {
            // A place is read as it would be in a level's YAML, so names such as jump.end work.
            // The made-up source line names the option as the origin of the text.
            float distance = course.DistanceOf(Place.FromYaml(new YamlScalar(new SourceLine("--at", 1), place)));
            var look = course.RotationAt(distance) * Quaternion.FromEuler(10, -62, 0);
            // The view is turned relative to the course's direction at that spot, so it stays
            // side-on through bends. The camera backs off along its line of sight and is raised a
            // little: at a range of 14 m by 0.84 m, which puts the place slightly below the
            // centre.
            camera.SetPose(course.PointAt(distance) + Vector3.Up * (0.06f * range) - look.Forward * range, look);
            // A frame has to run between moving the camera and taking the picture, so that the
            // game takes up the new pose.
            game.RunFrame();
            sheet.Add(photographer.Take(game.Runtime));
        }
        return sheet.Join();
    }
}
