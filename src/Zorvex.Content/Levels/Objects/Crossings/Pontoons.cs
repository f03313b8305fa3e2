/*
 * Spans its gap with rafts of the same length; water is on by default, so the base adds a pond.
 */
using Zorvex.Content.Levels.Objects.Bases;
using Zorvex.Content.Templates.Objects;

namespace Zorvex.Content.Levels.Objects.Crossings;

/// <summary>Rafts that bob under the wheels.</summary>
[LevelKind("pontoons")]
public sealed class Pontoons : Crossing
{
    public Pontoons() => (Length, Pit, Water) = (18, 2, true);

    protected override Node Span() => Boards.Pontoons(Length);
}
