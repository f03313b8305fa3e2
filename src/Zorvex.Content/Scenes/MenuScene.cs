namespace Zorvex.Content.Scenes;

/// <summary>The garage, the menu screens and the in-level pages.</summary>
internal static class MenuScene
{
    public static Node Build()
    {
        var scene = new Node("Menu");
        return scene;
    }
}
