using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Crossings;

/// <summary>A deck that waits for the bike and takes it over a gap.</summary>
[LevelKind("ferry")]
public sealed class Ferry : Crossing
{
    [YamlRange(.5f, 30)]
    public float Seconds = 2.5f;

    public Ferry() => Length = 26;

    protected override Node Span() =>
        Length > 10 ? Machines.Ferry(Length, rise: 0, Seconds) : throw Refuse("a ferry needs a gap of more than 10 m");
}
