namespace Zorvex.Game.Track.Ramps.Building;

/// <summary>A point on a deck's centre line, with the unit directions along, across and out of the deck there.</summary>
internal readonly record struct DeckFrame(Vector3 Centre, Vector3 Forward, Vector3 Right, Vector3 Up);
