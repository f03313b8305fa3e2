namespace Zorvex.Content.Levels;

/// <summary>A line of a level's course: a piece of it, or an object that stands where the course has got to.</summary>
public interface ILevelEntry;
