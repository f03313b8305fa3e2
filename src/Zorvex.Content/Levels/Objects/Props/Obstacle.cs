/*
 * Lets the breakable kinds differ only in the factory method that each passes to the base
 * constructor. Build calls that delegate once per call and ignores the placing and the level, so a
 * further kind needs just a nested class with its own LevelKind name.
 */
using Zorvex.Content.Levels.Building;
using Zorvex.Content.Templates.Objects;

namespace Zorvex.Content.Levels.Objects.Props;

/// <summary>Something in the way that bursts when the bike rides through it.</summary>
public abstract class Obstacle(Func<Node> build) : LevelObject
{
    public override Node Build(Placing here, LevelSite level) => build();

    [LevelKind("crate")]
    public sealed class Crate() : Obstacle(Breakables.Crate);

    [LevelKind("barricade")]
    public sealed class Barricade() : Obstacle(Breakables.Barricade);

    [LevelKind("glass")]
    public sealed class Glass() : Obstacle(Breakables.Glass);

    [LevelKind("urn")]
    public sealed class Urn() : Obstacle(Breakables.Urn);

    [LevelKind("wiregate")]
    public sealed class WireGate() : Obstacle(Breakables.WireGate);
}
