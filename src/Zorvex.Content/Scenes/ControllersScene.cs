namespace Zorvex.Content.Scenes;

/// <summary>The managers and the game camera, which stay loaded while levels come and go.</summary>
internal static class ControllersScene
{
    public static Node Build()
    {
        var scene = new Node("Controllers");
        return scene;
    }
}
