namespace Zorvex.Content.Levels.Courses;

/// <summary>The distances at which a named piece of the course starts and ends.</summary>
public readonly record struct Mark(float Start, float End)
{
    /// <summary>Every course has a mark of this name at its start spot.</summary>
    public const string StartSpot = "start";

    /// <summary>Every course has a mark of this name from its finish line to the end of the run-out.</summary>
    public const string Goal = "goal";
}
