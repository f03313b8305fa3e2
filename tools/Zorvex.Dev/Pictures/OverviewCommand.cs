using System.CommandLine;
using Zorvex.Content.Levels;
using Zorvex.Content.Yaml;
using Zorvex.Desktop.Graphics;
using Zorvex.Dev.Checking;
using Zorvex.Engine.Rendering;

namespace Zorvex.Dev.Pictures;

/// <summary><c>./dev overview</c>: shows a level designer a whole level at a glance, or some places of it close up.</summary>
internal static class OverviewCommand
{
    public static Command Create()
    {
        var level = new Argument<string>("level") { Description = "A level's id, or the name of one in levels/extra." };
        var file = new Option<string>("--out") { Description = "The PNG file to write.", Required = true };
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
            "Draws a level from the side, with distances, pieces, objects and a ride."
        )
        {
            level,
            file,
            places,
            range,
        };
        command.SetAction(parsed =>
        {
            var problems = new ContentProblems();
            problems.Try(() =>
            {
                var compiled = new LevelLibrary(ContentCheck.Sources).Load(parsed.GetRequiredValue(level));
                var picture = Photograph(compiled, parsed.GetValue(places) ?? [], parsed.GetValue(range));
                picture.Save(parsed.GetRequiredValue(file));
            });
            foreach (var problem in problems)
                Console.Error.WriteLine(problem);
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static HeadlessGame Enter(CompiledLevel level)
    {
        var game = new HeadlessGame();
        game.Runtime.Logged += entry =>
        {
            if (entry.Level == LogLevel.Error)
                Console.Error.WriteLine(entry.Message);
        };
        var root = level.Build();
        game.Runtime.Scenes.Register("Overview", () => root);
        game.EnterTestScene("Overview");
        return game;
    }

    private static Texture Photograph(CompiledLevel level, string[] places, float range)
    {
        using var game = Enter(level);
        using var photographer = places.Length == 1 ? new Photographer() : new Photographer(800, 450);
        var camera = game.Runtime.Scenes.Main.Add(
            new Node("Overview").With(
                new Camera
                {
                    Priority = int.MaxValue,
                    FieldOfView = 45,
                    Background = Color.Hex(0x9CC4EE),
                }
            )
        );
        Stage.Instance.Quality = Quality.WideShadows;

        var sheet = new ContactSheet();
        foreach (string place in places)
        {
            float distance = level.Course.DistanceOf(
                Content.Levels.Courses.Place.FromYaml(new YamlScalar(new SourceLine("--at", 1), place))
            );
            var look = level.Course.RotationAt(distance) * Quaternion.FromEuler(10, -62, 0);
            camera.SetPose(level.Course.PointAt(distance) + Vector3.Up * (0.06f * range) - look.Forward * range, look);
            game.RunFrame();
            sheet.Add(photographer.Take(game.Runtime));
        }
        return sheet.Join();
    }
}
