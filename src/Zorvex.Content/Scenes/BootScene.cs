using Zorvex.Content.Catalogues;
using Zorvex.Content.Layouts;
using Zorvex.Game.Core.Loading;

namespace Zorvex.Content.Scenes;

/// <summary>The first scene: the save, the catalogues and the loading overlay, which all outlive it.</summary>
internal static class BootScene
{
    public static Node Build()
    {
        var scene = new Node("Boot");
        scene.Add(new Node("Save").With(new LocalDataManager()));
        scene.Add(DataManagers.LevelTable());
        scene.Add(DataManagers.SharedContent());
        scene.Add(new Node("Physics").With(new CollisionLayers()));
        scene.Add(new Node("Scenes").With(new SceneController()));
        scene.Add(LoadingOverlay.Build());
        return scene;
    }
}
