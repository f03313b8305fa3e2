/*
 * Checks how scenery follows the season in three ways: templates made as children of a node,
 * materials put on renderers, and nodes switched on or off. One test starts the components without
 * game data, one forces an event in a TestGame scene, and one calls SetBySeason directly on a
 * short list. Expected results are set against a different starting state, so a component that
 * does nothing fails.
 */
using Zorvex.Engine.Rendering;
using Zorvex.Game.Data;
using Zorvex.Game.Scenery.Seasons;
using Season = Zorvex.Game.Data.GlobalSettings.SeasonalEvent;

namespace Zorvex.Tests.Game.Scenery;

public sealed class SeasonalTests
{
    private static readonly Template Flowers = new("Flowers", () => new Node("Flowers"));
    /// <summary>
    /// The raised position lets a test see that a copy keeps the place its template gives it.
    /// </summary>
    private static readonly Template Tree = new("Tree", () => new Node("Tree").At(0, 0.5f, 0));

    [Fact]
    public void Without_the_game_s_data_every_dressing_is_the_everyday_one()
    {
        using var game = new TestRuntime();
        var (everyday, festive) = (new Material("Everyday"), new Material("Festive"));
        var sign = new MeshRenderer(null, festive);
        // Both nodes start in the opposite state to the one expected, and the null beside the
        // banner below must be passed over.
        var (banner, lights) = (new Node("Banner") { IsActive = false }, new Node("Lights"));
        game.Add(new Node().With(sign, banner, lights));
        var planter = game.Add(new Node("Planter").With(Planter()));

        game.Add(
            new SetMaterialDuringEvent
            {
                SeasonalEvents =
                [
                    new() { Renderers = [sign], Materials = [everyday] },
                    new() { Renderers = [sign], Materials = [festive] },
                ],
            }
        );
        game.Add(
            new DEPRECATED_ActivateDuringEvent
            {
                SeasonalEvents = [new() { ActiveThese = [banner, null], DeactiveThese = [lights] }],
            }
        );
        game.RunFrames();

        Assert.Equal(["Flowers"], planter.Children.Select(child => child.Name));
        Assert.Same(everyday, sign.Material);
        Assert.Equal((true, false), (banner.IsActive, lights.IsActive));
    }

    [Fact]
    public void A_planter_dresses_for_the_forced_event_falls_back_to_flowers_and_is_dressed_afresh_by_the_cheats()
    {
        using var game = TestGame.InScene(() => FlatCourse.Build().With(new Node("Planter").With(Planter())));
        var planter = game.Runtime.Scenes.FindNamed("Planter")!;
        var dressing = planter.Require<InstantiateDuringEvent>();

        // The event has to be forced first, because CurrentSeasonalEvent is asked for on the next
        // line.
        GameData.Instance.ForcedSeasonalEvent = GlobalSettings.GetSeasonalEventDataByEvent(Season.Christmas)!;
        InstantiateDuringEvent.SetAllBySeason(GlobalSettings.CurrentSeasonalEvent());
        // Dressing twice for one season must replace the tree, not add another; Assert.Single sees
        // that after the frame.
        InstantiateDuringEvent.SetAllBySeason(GlobalSettings.CurrentSeasonalEvent());
        game.RunFrames();
        var tree = Assert.Single(planter.Children);
        Assert.Equal(("Tree", 0.5f), (tree.Name, tree.LocalPosition.Y));

        // Halloween has an entry with nothing in it, so the tree must go and the flowers of None
        // come back.
        dressing.SetBySeason(Season.Halloween);
        game.RunFrames();
        Assert.Equal("Flowers", Assert.Single(planter.Children).Name);

        dressing.SetBySeason((Season)12);
        game.RunFrames();
        Assert.Equal("Flowers", Assert.Single(planter.Children).Name);
    }

    [Fact]
    public void A_material_for_an_event_beyond_the_list_is_the_everyday_one()
    {
        using var game = new TestRuntime();
        var (everyday, festive) = (new Material("Everyday"), new Material("Festive"));
        var sign = game.Add(new MeshRenderer(null, festive));
        // Only the first entry holds a material; the second is empty, so neither season asked for
        // below has one of its own.
        var swap = new SetMaterialDuringEvent
        {
            SeasonalEvents = [new() { Renderers = [sign], Materials = [everyday] }, new()],
        };
        game.Add(swap);
        game.RunFrames();
        // The sign is made festive again before each call, since one that was already everyday
        // would pass even if the call did nothing.
        sign.Material = festive;

        swap.SetBySeason(Season.DOTD);
        Assert.Same(everyday, sign.Material);
        sign.Material = festive;
        swap.SetBySeason(Season.Christmas);
        Assert.Same(everyday, sign.Material);
    }

    /// <summary>
    /// Makes an entry for every value of the enum, each carrying its EventType, so a missing
    /// template shows up as an empty list and not as a missing entry.
    /// </summary>
    private static InstantiateDuringEvent Planter() =>
        new()
        {
            SeasonalEvents =
            [
                .. Enum.GetValues<Season>()
                    .Select(season => new InstantiateDuringEvent.SeasonalEvent
                    {
                        EventType = season,
                        InstantiateThese = season switch
                        {
                            Season.None => [Flowers],
                            Season.Christmas => [Tree],
                            _ => [],
                        },
                    }),
            ],
        };
}
