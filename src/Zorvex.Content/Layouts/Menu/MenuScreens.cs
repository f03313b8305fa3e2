using Zorvex.Content.Layouts.Kit;
using Zorvex.Content.Layouts.Online;
using Zorvex.Content.Templates.Garage;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Menu;
using static Zorvex.Content.Layouts.Kit.Widgets;

namespace Zorvex.Content.Layouts.Menu;

/// <summary>The list of the menu's screens. <see cref="MainMenuUI"/> switches each on in its state.</summary>
internal static class MenuScreens
{
    /// <summary>What the side bar and the top bar leave free.</summary>
    public static readonly Insets BetweenBars = new(
        SideBarLayout.Width + Wide,
        TopBarLayout.Height + Tight,
        Edge,
        Edge
    );

    /// <summary>Each page fills the window; the bars and the continue button are drawn over them.</summary>
    public static Node[] Build(MainMenuUI menu, GarageSet garage) =>
        [
            // TODO(BikeSelectionUI): its layout, with garage.BikeSpot, garage.Walker and garage.Rider
            Page().Into(out menu.CustomizeBikeScreen),
            // TODO(BikeUpgradeUI): its layout
            Page().Into(out menu.UpgradeBikeWindow),
            // TODO(CustomizePlayerUI): its layout, with garage.Rider
            Page().Into(out menu.CustomizePlayerScreen),
            // TODO(ShopController): its layout
            Page().Into(out menu.ShopScreen),
            // TODO(WorldSpacePreview): its layout
            Page().Into(out menu.worldSpacePreview),
            CeremonyLayout.Build().Into(out menu.CeremonyScreen),
            Page(FriendsLayout.Build().Fill(BetweenBars)).Into(out menu.FriendsScreen),
            Page(LevelMapLayout.Build().Into(out menu.LevelSelection)).Into(out menu.LevelSelectionUI),
            Page(HubLayout.Build().Fill(BetweenBars)).Into(out menu.GameModeSelectionScreen),
            Page(HubLayout.RankedNotice()).Into(out menu.RankedNotice),
            // TODO(TournamentScreenUI): the layout of the choice of a tournament
            Page().Into(out menu.TournamentSelectionScreen),
            // TODO(TournamentScreenUI): its layout
            Page().Into(out menu.TournamentScreen),
            // TODO(PVPUI): its layout, with its stage under garage.Versus
            Page().Into(out menu.PvpScreen),
            // TODO(LeagueScreenUI): its layout
            Page().Into(out menu.LeagueScreen),
            Page(EventLayout.Build()).Into(out menu.EventScreen),
        ];

    private static Node Page(params IEnumerable<SceneItem?> items) => Layer(items).Hidden();
}
