using System.CommandLine;
using System.Globalization;
using Zorvex.Desktop;
using Zorvex.Desktop.Graphics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Data.Levels;

namespace Zorvex.Dev.Pictures;

/// <summary><c>./dev shot</c>: photographs a ride.</summary>
internal static class ShotCommand
{
    public static Command Create()
    {
        var levels = new Option<int[]>("--level")
        {
            Description = "The level's id",
            Required = true,
            AllowMultipleArgumentsPerToken = true,
        };
        var moments = new Option<float[]>("--at")
        {
            Description = "Seconds into the ride. Several levels or moments make a contact sheet",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [0],
        };
        var file = new Option<string>("--out") { Description = "The PNG file to write", Required = true };
        var size = LaunchOptions.SizeOption("The size of each picture", (1280, 720));
        var isLow = new Option<bool>("--low") { Description = "Draw as the Low setting does on a software renderer" };

        var command = new Command("shot", "Takes a picture of a ride.") { levels, moments, file, size, isLow };
        command.SetAction(given =>
        {
            var (width, height) = given.GetValue(size);
            using var photographer = new Photographer(width, height);
            var sheet = new ContactSheet();
            foreach (int level in given.GetRequiredValue(levels))
                if (!TryShoot(photographer, level, given.GetRequiredValue(moments), given.GetValue(isLow), sheet))
                    return 1;

            sheet.Join().Save(given.GetRequiredValue(file));
            return 0;
        });
        return command;
    }

    private static bool TryShoot(Photographer photographer, int level, float[] moments, bool isLow, ContactSheet sheet)
    {
        using var game = PhotoShoot.NewGame(photographer);
        game.LaunchToMenu();
        if (!LevelDataManager.Instance.DoesLevelExist(level))
        {
            Console.Error.WriteLine($"There is no level {level}.");
            return false;
        }

        var ride = PhotoShoot.Enter(game, level);
        if (isLow)
            (Stage.Instance.Quality, photographer.AntiAliasing) = (Quality.NoShadows, AntiAliasing.None);

        foreach (float moment in moments.Order())
        {
            ride.Until(moment);
            sheet.Add(photographer.Take(game.Runtime));
            var (calls, triangles) = photographer.LastFrame;
            Console.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"Level {level} at {moment} s: {triangles} triangles in {calls} calls"
                )
            );
        }
        return true;
    }
}
