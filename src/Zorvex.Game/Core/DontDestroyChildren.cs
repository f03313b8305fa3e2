namespace Zorvex.Game.Core;

/// <summary>Keeps its node when the parent's children are cleared.</summary>
public sealed class DontDestroyChildren : Component;
