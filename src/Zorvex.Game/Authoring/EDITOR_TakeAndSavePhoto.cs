namespace Zorvex.Game.Authoring;

/// <summary>Lets the editor photograph the node and keep the picture. The game does nothing with it.</summary>
public sealed class EDITOR_TakeAndSavePhoto : Component;
