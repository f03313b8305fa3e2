/*
 * Numbers the shots from 0 without gaps, because MainMenuCameraHandler uses them as array indexes
 * and BlurImageOptions tests the range from Levels to Tournament.
 */
namespace Zorvex.Game.Screens.Menu.Cameras;

/// <summary>The shots of the menu's camera.</summary>
public enum MainMenuCameraState
{
    Null = 0,
    Default = 1,
    Character = 2,
    Head = 3,
    Torso = 4,
    Legs = 5,
    Bike = 6,
    LevelUp = 7,
    Levels = 8,
    Settings = 9,
    Shop = 10,
    Tournament = 11,
    PVPScreen = 12,
    UpgradeBike = 13,
    UpgradeBikeCeremony = 14,
    PreviewShopPack = 15,
    HeadShop = 16,
    TorsoShop = 17,
    LegsShop = 18,
    Ranked = 19,
    Friends = 20,
    BoxCeremony = 21,
    League = 22,
    Event = 23,
}
