/*
 * Puts together the node tree of managers, camera, light, sound and shared screens that serve
 * whichever level is loaded. Build makes a new tree on each call and hands it back without
 * starting anything itself; most branches come from builders elsewhere, and the small ones are
 * made in place.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Layouts.InLevel;
using Zorvex.Content.Layouts.Menu;
using Zorvex.Content.Layouts.Online;
using Zorvex.Content.Layouts.Popups;
using Zorvex.Content.Sounds;
using Zorvex.Content.Templates;
using Zorvex.Content.Templates.Effects;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Online.Account;
using Zorvex.Game.Play;
using Zorvex.Game.Play.Collectibles;
using Zorvex.Game.Play.Drives;
using Zorvex.Game.Scenery.Ambience;
using Zorvex.Game.Scenery.Sky;

namespace Zorvex.Content.Scenes;

/// <summary>The managers and the game camera, which stay loaded while levels come and go.</summary>
internal static class ControllersScene
{
    public static Node Build()
    {
        var scene = new Node("Controllers");
        scene.Add(DataManagers.Progress());
        scene.Add(new Node("Run").With(new LevelController(), new TrackDataManager(), new SecretCollectibleManager()));
        scene.Add(DataManagers.Modes());
        scene.Add(GameCamera.Build());
        scene.Add(new Node("Sky").With(new SkyboxManager()));
        // The name comes from a constant of LevelLight, so code that uses that constant still
        // matches this node if the name changes.
        scene.Add(new Node(LevelLight.SharedLightName).Turned(48, -40, 0).With(new Light()));
        // The prompts are set in the initializer, so the manager already has them when it is
        // attached to its node.
        scene.Add(new Node("Input").With(new InputManager { InputKeySO = InputPrompts.Build() }));
        scene.Add(new Node("Sound").With(SoundSetup.Controller()));
        scene.Add(new Node("Effects").With(PooledEffects.Pool()));
        scene.Add(InLevelLayout.Build());
        scene.Add(CheatLayouts.ContextRow());
        scene.Add(PopupLayouts.Build());
        scene.Add(ShopLayout.StoreFront());
        scene.Add(new Node("Backend").With(new BackendManager()));
        scene.Add(ToastLayout.Build());
        return scene;
    }
}
