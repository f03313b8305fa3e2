using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Authoring;

/// <summary>
/// A name shown over an object in the level editor's view. The game only carries the settings; the editor draws it.
/// </summary>
public sealed class SceneViewLabel : Component
{
    public string label = "";

    /// <summary>Where the text sits, in metres from the object across and up the view.</summary>
    public Vector2 offset = new(0, 3);

    public Color textColor = Color.White;
    public bool isVisible = true;

    /// <summary>Frames between checks of whether the object is in view.</summary>
    public int visibilityCheckFrameInterval = 3;

    /// <summary>Spreads the labels' checks over those frames.</summary>
    public int frameOffset;

    /// <summary>The editor camera's view, measured once a frame for all labels together.</summary>
    public sealed class SharedView : Service<SharedView>
    {
        public Plane[] cachedFrustumPlanes = [];
        public Camera? cachedSceneCamera;
        public int lastFrustumUpdateFrame = -1;
    }
}
