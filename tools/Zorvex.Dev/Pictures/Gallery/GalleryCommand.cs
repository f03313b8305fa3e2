/*
 * Builds the gallery command, which picks exhibits by name and writes one PNG for each. Create
 * wires the options to a run in which TryPhotograph takes the exhibits one after another: a new
 * game, its Arrange, then the picture. The photographer is shared by the whole run, while each
 * game lives for one picture only. Failures are counted and decide the exit code.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Zorvex.Desktop;
using Zorvex.Desktop.Graphics;

namespace Zorvex.Dev.Pictures.Gallery;

/// <summary><c>./dev gallery</c>: a picture of everything that a player can see, from the running game.</summary>
internal static class GalleryCommand
{
    /// <summary>
    /// The order here is the order in which pictures are taken and printed. A family that is not
    /// listed is never photographed by this command.
    /// </summary>
    private static IEnumerable<Exhibit> Exhibits() =>
        [
            // One line for each family of pictures.
            .. RideExhibits.Levels(),
            .. RideExhibits.Bikes(),
            .. PageExhibits.All(),
            .. RewardExhibits.All(),
            .. MenuExhibits.All(),
            .. BikeExhibits.All(),
            .. SocialExhibits.All(),
            .. WardrobeExhibits.All(),
            .. ShopExhibits.All(),
            .. TournamentExhibits.All(),
            .. LeagueExhibits.All(),
            .. VersusExhibits.All(),
            .. EventExhibits.All(),
        ];

    public static Command Create()
    {
        var folder = new Argument<string>("dir") { Description = "The folder to write the pictures to" };
        // A picture is taken if any one pattern matches, whatever the case of its letters. Without
        // the option, "*" lets all of them through.
        var only = new Option<string[]>("--only")
        {
            Description = "Just the pictures whose names match, such as 'page-*'",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => ["*"],
        };
        var size = LaunchOptions.SizeOption("The size of the pictures", (1280, 720));

        var command = new Command("gallery", "Takes a picture of every level, screen, page, popup and bike.")
        {
            folder,
            only,
            size,
        };
        command.SetAction(given =>
        {
            var (width, height) = given.GetValue(size);
            using var photographer = new Photographer(width, height);
            // Counting is what drives the work: each exhibit is photographed as the count reaches
            // it. A call that stops early, such as Any, would end the gallery at the first
            // failure. If no name matches, the count is 0 and the command succeeds.
            int failures = Exhibits()
                .Where(exhibit =>
                    given
                        .GetRequiredValue(only)
                        .Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, exhibit.Name))
                )
                .Count(exhibit => !TryPhotograph(exhibit, photographer, given.GetRequiredValue(folder)));
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool TryPhotograph(Exhibit exhibit, Photographer photographer, string folder)
    {
        string path = Path.Combine(folder, $"{exhibit.Name}.png");
        try
        {
            // A new game for each picture keeps money, stars and open popups from leaking into the
            // next. It is disposed before a failure is reported.
            using var game = PhotoShoot.NewGame(photographer);
            exhibit.Arrange(game);
            photographer.Save(game.Runtime, path);
            Console.WriteLine(path);
            return true;
        }
        catch (Exception failure)
        {
            // One screen that cannot be reached should not cost the pictures of all the others.
            Console.Error.WriteLine($"{exhibit.Name}: {failure}");
            return false;
        }
    }
}
