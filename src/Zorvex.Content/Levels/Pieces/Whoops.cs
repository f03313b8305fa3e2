/*
 * Lays Count equal waves end to end, each a rising and a falling curve of half the Spacing, so the
 * row is Count * Spacing long.
 */
using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Pieces;

/// <summary>A row of small waves.</summary>
[LevelKind("whoops")]
public sealed class Whoops : TrackPiece
{
    [YamlShorthand, YamlRange(1, 40)]
    public required int Count;

    /// <summary>From one top to the next.</summary>
    [YamlRange(2, 40)]
    public float Spacing = 7;

    [YamlRange(0.05f, 6)]
    public float Height = 0.35f;

    /// <summary>Over the whole row.</summary>
    [YamlRange(-GreatestRise, GreatestRise)]
    public float Rise;

    protected override void Draw(CourseWriter course)
    {
        // Every half wave takes an equal part of Rise: with Rise 6 and Count 3, climb is 1, and
        // halves of +1.35 and +0.65 lift each wave by 2.
        float climb = Rise / Count / 2;
        for (int i = 0; i < Count; i++)
        {
            course.Curve(Spacing / 2, climb + Height);
            course.Curve(Spacing / 2, climb - Height);
        }
    }
}
