namespace Zorvex.Game.Authoring;

/// <summary>
/// Gives the node the editor's extra commands in its list of the scene.
/// The game does nothing with it.
/// </summary>
public sealed class HierarcyContextMenuButtons : Component;
