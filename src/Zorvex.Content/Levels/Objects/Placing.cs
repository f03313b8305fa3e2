namespace Zorvex.Content.Levels.Objects;

/// <summary>Where one copy of an object stands.</summary>
/// <param name="Index">Which copy of a row it is, from 0.</param>
/// <param name="Length">From 'at' to 'until' for a single long object; otherwise 0.</param>
public sealed record Placing(LevelObject Object, int Index, float Distance, float Length, float Side, Footing Footing);
