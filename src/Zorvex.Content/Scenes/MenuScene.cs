/*
 * Gathers the garage, the menu and the stages for chests, icons and previews under one node.
 */
using Zorvex.Content.Layouts.Menu;
using Zorvex.Content.Templates.Garage;
using Zorvex.Content.Templates.Previews;
using Zorvex.Content.Templates.Rewards;

namespace Zorvex.Content.Scenes;

/// <summary>The garage and the menu screens.</summary>
internal static class MenuScene
{
    public static Node Build()
    {
        var scene = new Node("Menu");
        // Made first because the menu layout needs the same garage that stands in the scene.
        var garage = new GarageSet();
        scene.Add(garage.Root);
        scene.Add(MenuLayout.Build(garage));
        scene.Add(ChestStage.Build());
        scene.Add(IconRig.Build());
        scene.Add(PreviewStage.Build());
        return scene;
    }
}
