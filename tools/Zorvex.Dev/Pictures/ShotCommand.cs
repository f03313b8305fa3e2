/*
 * Photographs rides and joins the pictures into one contact sheet. Variants turns each level name
 * into one compiled level per theme, and Shoot plays each of those in a new game, adding a picture
 * for every moment. All the shots share one Photographer and one ContactSheet, so two levels in
 * three themes at two moments give twelve pictures. The sheet is saved only after the last ride.
 */
using System.CommandLine;
using System.Globalization;
using Zorvex.Content.Levels;
using Zorvex.Content.Yaml;
using Zorvex.Desktop;
using Zorvex.Desktop.Graphics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Scenery;

namespace Zorvex.Dev.Pictures;

/// <summary><c>./dev shot</c>: photographs a ride. Several levels, themes or moments make a contact sheet.</summary>
internal static class ShotCommand
{
    public static Command Create()
    {
        var levels = Several<string>("--level", "The level's id, or the name of one in levels/extra");
        var moments = Several<float>("--at", "Seconds into the ride");
        var themes = Several<Landscape>("--theme", "Tries the level in other themes");
        var weather = new Option<Weather?>("--weather") { Description = "Tries the level in other weather" };
        var file = new Option<string>("--out") { Description = "The PNG file to write", Required = true };
        var size = LaunchOptions.SizeOption("The size of each picture", (1280, 720));
        var isLow = new Option<bool>("--low") { Description = "Draw as the Low setting does on a software renderer" };
        var isHigh = new Option<bool>("--high")
        {
            Description = "Draw as the High setting does on a software renderer",
        };
        var isGasOnly = new Option<bool>("--gas-only")
        {
            Description = "Only hold the gas, as a new player might, to see the falls",
        };
        // Only the level is a must. The themes get no default here, as Variants falls back on the
        // level's own.
        levels.Required = true;
        moments.DefaultValueFactory = _ => [0];

        var command = new Command("shot", "Takes a picture of a ride.")
        {
            levels,
            moments,
            themes,
            weather,
            file,
            size,
            isLow,
            isHigh,
            isGasOnly,
        };
        command.SetAction(given =>
        {
            var (width, height) = given.GetValue(size);
            using var photographer = new Photographer(width, height);
            var sheet = new ContactSheet();
            try
            {
                // The choice of antialiasing below tests --low first, so it wins when both flags
                // are given; null means neither was.
                foreach (string name in given.GetRequiredValue(levels))
                foreach (var level in Variants(name, given.GetValue(themes), given.GetValue(weather)))
                    Shoot(
                        photographer,
                        level,
                        isListed: int.TryParse(name, out _),
                        given.GetRequiredValue(moments),
                        given.GetValue(isLow) ? AntiAliasing.None
                            : given.GetValue(isHigh) ? AntiAliasing.EdgeBlur
                            : null,
                        given.GetValue(isGasOnly),
                        sheet
                    );
            }
            catch (ContentException fault)
            {
                // Returns before the save, so one bad level name leaves no sheet, even if earlier
                // levels were already shot.
                Console.Error.WriteLine(fault.Message);
                return 1;
            }

            sheet.Join().Save(given.GetRequiredValue(file));
            return 0;
        });
        return command;
    }

    private static Option<T[]> Several<T>(string name, string description) =>
        new(name) { Description = description, AllowMultipleArgumentsPerToken = true };

    /// <summary>
    /// Null and empty themes both mean the level's own theme, and absent weather means its own
    /// weather. The level is loaded once, but the variants are compiled lazily, each when the loop
    /// asks for it.
    /// </summary>
    private static IEnumerable<CompiledLevel> Variants(string name, Landscape[]? themes, Weather? weather)
    {
        var written = LevelLibrary.Shipped.Load(name).File;
        return (themes is [_, ..] ? themes : [written.Theme]).Select(theme => new CompiledLevel(
            written.In(theme, weather ?? written.Weather)
        ));
    }

    private static void Shoot(
        Photographer photographer,
        CompiledLevel level,
        bool isListed,
        float[] moments,
        AntiAliasing? likeSoftware,
        bool isGasOnly,
        ContactSheet sheet
    )
    {
        using var game = PhotoShoot.NewGame(photographer);
        var ride = PhotoShoot.Enter(game, level, isListed, isGasOnly);
        // Follows Enter, so that the setting applies to the level now on the stage, and comes
        // before the first picture is drawn.
        if (likeSoftware == AntiAliasing.None)
            Stage.Instance.Quality = Quality.NoShadows;
        // Set on every call, even to the default, because the photographer is shared by all the
        // rides of the command.
        photographer.AntiAliasing = likeSoftware ?? AntiAliasing.Multisampling;

        // The first picture after a level loads takes in the whole of it, as the one behind the game's loading screen
        // does, and would count every triangle of the level.
        photographer.Take(game.Runtime);

        // Ascending order lets one ride serve all the moments, running on from each to the next.
        // "--at 5 2" therefore puts the picture for 2 s first on the sheet.
        foreach (float moment in moments.Order())
        {
            ride.Until(moment);
            sheet.Add(photographer.Take(game.Runtime));
            // Holds the counts of the latest picture, so it is read straight after Take.
            var (calls, triangles) = photographer.LastFrame;
            Console.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{level.File.Name} ({level.File.Theme}) at {moment} s: {triangles} triangles in {calls} calls"
                )
            );
        }
    }
}
