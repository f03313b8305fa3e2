using Zorvex.Content.Levels.Building;
using Zorvex.Content.Templates.Objects;

namespace Zorvex.Content.Levels.Objects.Dangers;

/// <summary>Something that blows up whoever touches it.</summary>
public abstract class Explosive(Func<Node> build) : LevelObject
{
    public override Node Build(Placing here, LevelSite level) => build();

    /// <summary>A switch can blow it up first.</summary>
    [LevelKind("tnt")]
    public sealed class Barrel() : Explosive(Explosives.Barrel);

    [LevelKind("mine")]
    public sealed class Mine() : Explosive(Explosives.Mine);
}
