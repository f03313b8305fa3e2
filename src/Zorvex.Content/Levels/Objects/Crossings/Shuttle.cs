using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Crossings;

/// <summary>A deck that goes to and fro over a gap by itself.</summary>
[LevelKind("shuttle")]
public sealed class Shuttle : TimedCrossing
{
    [YamlRange(-20, 20)]
    public float Rise;

    /// <summary>The length of the deck that moves.</summary>
    [YamlRange(5, 30)]
    public float Deck = 10;

    public Shuttle() => (Length, Period) = (22, 6);

    protected override float Climb => Rise;

    protected override Node Span() =>
        Deck < Length
            ? Machines.Shuttle(Length, Rise, Deck, Rhythm)
            : throw Refuse("the deck must be shorter than the gap");
}
