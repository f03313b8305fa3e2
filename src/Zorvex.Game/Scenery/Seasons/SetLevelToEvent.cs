namespace Zorvex.Game.Scenery.Seasons;

/// <summary>Marks a level that dresses for events; it does nothing itself.</summary>
public sealed class SetLevelToEvent : Component;
