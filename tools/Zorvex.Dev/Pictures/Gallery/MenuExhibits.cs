using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Dev.Pictures.Gallery;

/// <summary>The garage, the level map, the hub and the menu's own popups.</summary>
internal static class MenuExhibits
{
    public static IEnumerable<Exhibit> All() =>
        [InMenu("screen-home"), InMenu("screen-workshop", Show(MainMenuState.Garage))];

    private static Exhibit InMenu(string name, params Action<HeadlessGame>[] steps) =>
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

    private static Action<HeadlessGame> Show(MainMenuState state) => _ => MainMenuUI.Instance.SetMainMenuState(state);
}
