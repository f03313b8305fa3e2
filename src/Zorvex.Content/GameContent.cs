using Zorvex.Content.Levels;
using Zorvex.Content.Scenes;

namespace Zorvex.Content;

/// <summary>Turns a bare runtime into Zorvex.</summary>
public static class GameContent
{
    /// <summary>Tells the runtime of every scene and of the rules that hold in all of them.</summary>
    public static void Install(Runtime runtime)
    {
        runtime.Scenes.Register("Boot", BootScene.Build, index: 0);
        runtime.Scenes.Register("Controllers", ControllersScene.Build, index: 1);
        runtime.Scenes.Register("Menu", MenuScene.Build, index: 2);
        LevelLibrary.Shipped.Register(runtime.Scenes);
    }

    /// <summary>Loads the boot scene, which brings up everything else over the next frames.</summary>
    public static void Boot(Runtime runtime) => runtime.Scenes.LoadNow("Boot", SceneLoadMode.Single);
}
