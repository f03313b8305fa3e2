using Zorvex.Content.Levels.Building;

namespace Zorvex.Content.Levels.Objects;

/// <summary>An empty node: a parent for others, or a point for them to aim at.</summary>
[LevelKind("point")]
public sealed class EmptyPoint : LevelObject
{
    public override Node Build(Placing here, LevelSite level) => new();
}
