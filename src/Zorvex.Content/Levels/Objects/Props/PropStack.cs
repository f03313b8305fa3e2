/*
 * Shares one setting among four kinds of loose prop, each a nested class that passes Rows to its
 * own LooseProps method. The range and the default sit on the base, so a change to either reaches
 * all four kinds, including the cones, for which the number does not mean layers of a pyramid.
 */
using Zorvex.Content.Levels.Building;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Props;

/// <summary>A pyramid of light things that the bike scatters.</summary>
public abstract class PropStack : LevelObject
{
    [YamlShorthand, YamlRange(1, 5)]
    public int Rows = 3;

    [LevelKind("barrels")]
    public sealed class OfBarrels : PropStack
    {
        public override Node Build(Placing here, LevelSite level) => LooseProps.Barrels(Rows);
    }

    [LevelKind("tyres")]
    public sealed class OfTyres : PropStack
    {
        public override Node Build(Placing here, LevelSite level) => LooseProps.Tyres(Rows);
    }

    [LevelKind("bales")]
    public sealed class OfBales : PropStack
    {
        public override Node Build(Placing here, LevelSite level) => LooseProps.Bales(Rows);
    }

    /// <summary>Cones do not stack: they stand side by side.</summary>
    [LevelKind("cones")]
    public sealed class OfCones : PropStack
    {
        public override Node Build(Placing here, LevelSite level) => LooseProps.Cones(Rows);
    }
}
