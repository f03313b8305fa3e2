/*
 * Answers, from the state alone, which shared furniture MainMenuUI should switch on; Ranked, for
 * example, gets both bars but no continue button.
 */
using static Zorvex.Game.Screens.MainMenuState;

namespace Zorvex.Game.Screens.Menu;

/// <summary>Which of the bars and buttons that the screens share belong to each state of the menu.</summary>
public static class MenuFurniture
{
    extension(MainMenuState state)
    {
        // Built on HasSideBar: Levels has the side bar without this one, Garage and UpgradeBike
        // the reverse.
        public bool HasTopBar => state is Garage or UpgradeBike || (state.HasSideBar && state != Levels);

        public bool HasSideBar =>
            state
                is Levels
                    or CustomizeCharacter
                    or CustomizeBike
                    or GameModeSelection
                    or MainMenuState.Shop
                    or TournamentSelection
                    or Ranked
                    or MainMenuState.Friends
                    or Events
                    or League;

        // Null counts too, though GarageUI is off in that state.
        public bool HasContinueButton =>
            state is Null or Garage or Levels or CustomizeCharacter or CustomizeBike or Level_Challenge or League;
    }
}
