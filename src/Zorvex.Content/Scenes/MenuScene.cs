using Zorvex.Content.Templates.Rewards;

namespace Zorvex.Content.Scenes;

/// <summary>The garage, the menu screens and the in-level pages.</summary>
internal static class MenuScene
{
    public static Node Build()
    {
        var scene = new Node("Menu");
        scene.Add(ChestStage.Build());
        return scene;
    }
}
