/*
 * Takes one picture of a level at a chosen moment and prints the path that it was saved to. The
 * action turns the options into an EditorScreenShots component, and Take starts a game, rides to
 * the moment and hangs that component on the main camera to take the picture. A ContentException
 * becomes a message on the error stream and exit code 1.
 */
using System.CommandLine;
using Zorvex.Content.Levels;
using Zorvex.Content.Yaml;
using Zorvex.Desktop.Graphics;
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Storage;
using Zorvex.Game.Authoring;

namespace Zorvex.Dev.Pictures;

/// <summary>
/// <c>./dev screenshot</c>: a square picture of a level for the map and the store pages, its sky left transparent,
/// numbered on from the last one taken.
/// </summary>
internal static class ScreenshotCommand
{
    /// <summary>Keeps the picture count, apart from any player's data.</summary>
    private const string DataFolderName = "Zorvex screenshots";

    public static Command Create()
    {
        var level = new Argument<string>("level") { Description = "A level's id, or the name of one in levels/extra." };
        var moment = new Option<float>("--at") { Description = "Seconds into the ride.", DefaultValueFactory = _ => 0 };
        var folder = new Option<string>("--folder")
        {
            Description = "Where the pictures go; by default ScreenShots on the desktop, or here where there is none.",
        };
        // The scale goes to the component as its ScaleMultiplier, while the photographer stays at
        // PictureSize whatever is asked for.
        var scale = new Option<int>("--scale")
        {
            Description = "Pixels of the picture for each of the 512 x 512 screen.",
            DefaultValueFactory = _ => 1,
        };
        // Both ends are allowed: 1 and 8 pass, 0 and 9 are refused while parsing, before the
        // action runs.
        scale.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() is < 1 or > 8)
                result.AddError("--scale must be from 1 to 8.");
        });
        var isOpaque = new Option<bool>("--opaque") { Description = "Keeps the sky in place of transparency." };

        var command = new Command("screenshot", "Takes a numbered 512 x 512 picture of a level.")
        {
            level,
            moment,
            folder,
            scale,
            isOpaque,
        };
        command.SetAction(given =>
        {
            try
            {
                var taker = new EditorScreenShots
                {
                    ScaleMultiplier = given.GetValue(scale),
                    AlphaBackground = !given.GetValue(isOpaque),
                };
                // Set only when given, so that the component otherwise keeps its own default
                // folder.
                if (given.GetValue(folder) is { } chosen)
                    taker.Folder = chosen;
                Console.WriteLine(Take(given.GetRequiredValue(level), given.GetValue(moment), taker));
                return 0;
            }
            catch (ContentException fault)
            {
                Console.Error.WriteLine(fault.Message);
                return 1;
            }
        });
        return command;
    }

    private static string Take(string name, float moment, EditorScreenShots taker)
    {
        const int Size = EditorScreenShots.PictureSize;
        using var photographer = new Photographer(Size, Size);
        // Declared after the photographer and therefore disposed before it, as the game is built
        // on it.
        using var game = PhotoShoot.NewGame(photographer, new DiskFolder(DiskFolder.StandardPath(DataFolderName)));
        // A name that parses as a whole number, such as "12", enters as a listed level; any other
        // name enters as an unlisted one.
        var ride = PhotoShoot.Enter(game, LevelLibrary.Shipped.Load(name), isListed: int.TryParse(name, out _));
        ride.Until(moment);
        var camera = Camera.Main ?? throw new InvalidOperationException("The level has no camera on the screen.");
        // The component must sit on the camera's node before it is asked for a picture, and the
        // ride must already stand at the moment wanted.
        camera.Node.Add(taker);
        string path = taker.TakeScreenShot();
        // Saved after the picture and while the game still lives, so that the next run numbers on
        // from this one.
        Preferences.Instance.Save();
        return path;
    }
}
