namespace Zorvex.Game.Screens;

/// <summary>The screen that the main menu is on; <see cref="Null"/> while a level is played.</summary>
public enum MainMenuState
{
    Null = 0,
    Garage = 1,
    Levels = 2,
    CustomizeCharacter = 3,
    CustomizeBike = 4,
    Tournament = 5,
    PvpScreen = 6,
    GameModeSelection = 7,
    Shop = 8,
    UpgradeBike = 9,
    UpgradeBikeCeremony = 10,
    PreviewShopPack = 11,
    TournamentSelection = 12,
    Ranked = 13,
    Friends = 14,
    Level_Challenge = 15,
    Events = 16,
    BoxCeremony = 17,
    WorldSpacePreview = 18,
    League = 19,
}
