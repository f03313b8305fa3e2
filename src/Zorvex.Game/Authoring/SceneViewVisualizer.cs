using Zorvex.Engine.Physics;

namespace Zorvex.Game.Authoring;

/// <summary>Shows a collider's volume in the level editor's view, for colliders that nothing draws.</summary>
public sealed class SceneViewVisualizer : Component
{
    public VisualizerType visualizerType;
    public Color color = Color.White;

    /// <summary>The collider to show: the node's own when none is given.</summary>
    public Collider? col;

    /// <summary>Fills in what the editor left unset.</summary>
    public void Validate() => col ??= Node.Get<Collider>();

    public enum VisualizerType
    {
        Wireframe = 0,
        Solid = 1,
    }
}
