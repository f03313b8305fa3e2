using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels;

/// <summary>Tells the automatic rider what a player would work out for themselves at one place of a level.</summary>
public sealed class RiderHint
{
    public required Place At;
    public Place? Until;

    /// <summary>The most to ride at, in km/h.</summary>
    [YamlRange(1, 300)]
    public float? Speed;

    public bool Jump;

    /// <summary>Stand here until the run's clock shows this many seconds.</summary>
    [YamlRange(0, 120)]
    public float? Wait;

    /// <summary>With a wait: the moment to go comes round again every so many seconds.</summary>
    [YamlRange(0.1f, 120)]
    public float? Period;

    /// <summary>Degrees to hold the nose up.</summary>
    [YamlRange(-90, 90)]
    public float? Pitch;

    /// <summary>Back flips when positive, front flips when negative; 0 forbids those that a mission wants.</summary>
    [YamlRange(-5, 5)]
    public int? Flips;

    /// <summary>False forbids the wheelie that a mission wants.</summary>
    public bool? Wheelie;

    /// <summary>The only round in which the hint holds.</summary>
    [YamlRange(1, 2)]
    public int? Round;

    /// <summary><see cref="At"/> in metres along the course.</summary>
    public float From { get; private set; }

    /// <summary><see cref="Until"/> in metres along the course.</summary>
    public float? To { get; private set; }

    internal void Resolve(Course course)
    {
        From = course.DistanceOf(At);
        To = Until is null ? null : course.DistanceOf(Until);
        if (To < From)
            throw new ContentException(At.Line, "'until' lies before 'at'");
    }
}
