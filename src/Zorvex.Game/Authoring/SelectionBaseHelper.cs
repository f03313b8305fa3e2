namespace Zorvex.Game.Authoring;

/// <summary>
/// Makes a click in the level editor pick this node rather than the part of it under the pointer.
/// The game does nothing with it.
/// </summary>
public sealed class SelectionBaseHelper : Component;
