/*
 * Builds the menu's pages and hands each one to the MainMenuUI field through which it is switched
 * on. Into inside Page's brackets takes a component or node of the content; Into after them takes
 * the page itself, which is what gets shown or hidden. Pages start hidden; the ceremony is added
 * without that wrapper.
 */
using Zorvex.Content.Layouts.Bikes;
using Zorvex.Content.Layouts.Kit;
using Zorvex.Content.Layouts.Leagues;
using Zorvex.Content.Layouts.Online;
using Zorvex.Content.Templates.Garage;
using Zorvex.Engine.Ui;
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Tournaments;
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
    public static Node[] Build(MainMenuUI menu, GarageSet garage)
    {
        // Made once and passed to both tournament pages, so that the selection and the bracket
        // work on the same object.
        var bracket = TournamentLayout.Screen();
        // The elements are built in the order written. The bike selection fills
        // menu.CustomizeBikeUI, which the upgrade page then reads, so it has to come first.
        // Fill(BetweenBars) insets only the content; the page around it is not inset.
        return
        [
            Page(BikeSelectionLayout.Build(garage, out menu.CustomizeBikeUI)).Into(out menu.CustomizeBikeScreen),
            Page(BikeUpgradeLayout.Build(garage, menu.CustomizeBikeUI).Into(out menu.bikeUpgradeUI))
                .Into(out menu.UpgradeBikeWindow),
            Page(
                    WardrobeLayout
                        .Build(garage.Rider.Require<CharacterVisualController>())
                        .Into(out menu.CustomizePlayerUI)
                )
                .Into(out menu.CustomizePlayerScreen),
            Page(ShopLayout.Build().Into(out menu.Shop)).Into(out menu.ShopScreen),
            Page(OfferPreviewLayout.Build()).Into(out menu.worldSpacePreview),
            CeremonyLayout.Build().Into(out menu.CeremonyScreen),
            Page(FriendsLayout.Build().Fill(BetweenBars)).Into(out menu.FriendsScreen),
            Page(LevelMapLayout.Build().Into(out menu.LevelSelection)).Into(out menu.LevelSelectionUI),
            Page(HubLayout.Build().Fill(BetweenBars)).Into(out menu.GameModeSelectionScreen),
            Page(HubLayout.RankedNotice()).Into(out menu.RankedNotice),
            Page(TournamentLayout.Selection(bracket).Fill(BetweenBars)).Into(out menu.TournamentSelectionScreen),
            Page(TournamentLayout.Bracket(bracket)).Into(out menu.TournamentScreen),
            Page(VersusLayout.Build(garage)).Into(out menu.PvpScreen),
            Page(LeagueLayout.Build().Fill(BetweenBars)).Into(out menu.LeagueScreen),
            Page(EventLayout.Build()).Into(out menu.EventScreen),
        ];
    }

    /// <summary>
    /// Hidden goes on the outer layer, so switching that one node on brings up the whole content.
    /// </summary>
    private static Node Page(params IEnumerable<SceneItem?> items) => Layer(items).Hidden();
}
