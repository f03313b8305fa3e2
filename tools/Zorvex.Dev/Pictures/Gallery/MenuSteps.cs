namespace Zorvex.Dev.Pictures.Gallery;

/// <summary>The steps that take a launched game through its menus to a picture.</summary>
internal static class MenuSteps
{
    /// <summary>A picture taken in the menu after these steps, each given a moment to settle.</summary>
    public static Exhibit InMenu(string name, params Action<HeadlessGame>[] steps) =>
        new(
            name,
            game =>
            {
                game.LaunchToMenu();
                game.RunSeconds(1);
                foreach (var step in steps)
                {
                    step(game);
                    game.RunSeconds(1.5);
                }
            }
        );

    public static Action<HeadlessGame> Click(string text) => game => game.Click(text);
}
