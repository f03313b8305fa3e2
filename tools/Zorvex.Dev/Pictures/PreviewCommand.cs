/*
 * Photographs content models by name and writes the pictures as one PNG. Each name is expanded by
 * ModelFinder into models, and each model gets a Studio of its own, which is photographed once per
 * yaw. One Photographer serves the whole run, and the ContactSheet gathers its pictures until they
 * are joined and saved at the end.
 */
using System.CommandLine;
using Zorvex.Desktop;
using Zorvex.Desktop.Graphics;

namespace Zorvex.Dev.Pictures;

/// <summary><c>./dev preview</c>: photographs models of the content in a studio.</summary>
internal static class PreviewCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("names")
        {
            Description =
                "Static members of the content that give a template, a node or a shape, or lists of them: "
                + "Barrel, 'Props.*', 'BikeTemplates.For(*)', 'OutfitTemplates.For(Head,0..9)'",
            Arity = ArgumentArity.OneOrMore,
        };
        var file = new Option<string>("--out") { Description = "The PNG file to write", Required = true };
        var size = LaunchOptions.SizeOption("The size of each picture", (640, 480));
        // Takes several values after one flag: with two models, "--yaw 0 90 180" puts six pictures
        // on the sheet.
        var yaws = new Option<float[]>("--yaw")
        {
            Description = "Degrees round the model: 0 is its front, 90 its right side. Each value gives a picture",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [60],
        };
        var pitch = Number("--pitch", "Degrees above the level", 15);
        var zoom = Number("--zoom", "How many times closer than shows all of it", 1);
        var seconds = Number("--seconds", "How long animations and particles run first", 0);
        var isLive = new Option<bool>("--live") { Description = "Keep the game's components and the physics running" };

        var command = new Command("preview", "Photographs models in a studio, several to a sheet.")
        {
            names,
            file,
            size,
            yaws,
            pitch,
            zoom,
            seconds,
            isLive,
        };
        command.SetAction(given =>
        {
            var models = given.GetRequiredValue(names).SelectMany(ModelFinder.Find).ToList();
            // Leaves before the photographer is made, so a call that matches nothing writes no
            // file and exits with 1.
            if (models.Count == 0)
            {
                Console.Error.WriteLine("No model in the content has such a name.");
                return 1;
            }

            var (width, height) = given.GetValue(size);
            using var photographer = new Photographer(width, height);
            var sheet = new ContactSheet();
            foreach (var model in models)
            {
                // Building the studio runs the model's animations for the given seconds, so it is
                // built once per model and its yaws all show the same moment. It is disposed
                // before the next model's studio is built.
                using var studio = new Studio(model.Build, given.GetValue(isLive), given.GetValue(seconds));
                Console.WriteLine($"{model.Name}: {studio.Description}");
                foreach (float yaw in given.GetRequiredValue(yaws))
                    sheet.Add(studio.Photograph(photographer, yaw, given.GetValue(pitch), given.GetValue(zoom)));
            }

            sheet.Join().Save(given.GetRequiredValue(file));
            return 0;
        });
        return command;
    }

    /// <summary>
    /// The default factory supplies whenAbsent, so GetValue gives 15 for an absent --pitch rather
    /// than a float's own 0.
    /// </summary>
    private static Option<float> Number(string name, string description, float whenAbsent) =>
        new(name) { Description = description, DefaultValueFactory = _ => whenAbsent };
}
