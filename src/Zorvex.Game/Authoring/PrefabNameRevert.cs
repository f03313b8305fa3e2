namespace Zorvex.Game.Authoring;

/// <summary>
/// Lets the editor give a copy back the name of the template it came from.
/// The game does nothing with it.
/// </summary>
public sealed class PrefabNameRevert : Component;
