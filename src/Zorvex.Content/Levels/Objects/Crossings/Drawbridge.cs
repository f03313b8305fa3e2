/*
 * Passes its length and drop time to the machine that spans the gap; the base class lays that gap
 * and adds water.
 */
using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Crossings;

/// <summary>A raised bridge that a switch drops.</summary>
[LevelKind("drawbridge")]
public sealed class Drawbridge : Crossing
{
    [YamlRange(.2f, 20)]
    public float Seconds = 1.1f;

    public Drawbridge() => Length = 9;

    protected override Node Span() => Machines.Drawbridge(Length, Seconds);
}
