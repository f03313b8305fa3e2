using Zorvex.Content.Levels.Building;
using Zorvex.Content.Yaml;
using Zorvex.Game.Authoring;
using Zorvex.Game.Scenery.Props;

namespace Zorvex.Content.Levels.Objects;

/// <summary>
/// Nudges and turns the named objects once they stand in place, along and about their own axes: for the last
/// fraction of a metre or degree that the course's notation does not reach.
/// </summary>
[LevelKind("adjust")]
public sealed class Adjustment : LevelObject
{
    [YamlShorthand]
    public required ObjectName Target;

    /// <summary>Metres along the object's own right, up and forward.</summary>
    public Vector3 Shift;

    /// <summary>Degrees about the object's own x, y and z, after the shift.</summary>
    public Vector3 Rotate;

    // Its work is done as the level is laid out, and it has no business in the ride.
    public override Node Build(Placing here, LevelSite level) => new Node().With(new DeleteOnAwake());

    public override void Link(Node node, Placing here, LevelSite level)
    {
        var adjuster = node.Add(
            new AdjustPrefabPosition
            {
                gameObjects = [.. level.FindAll(Target)],
                PositionOffset = Shift,
                RotationOffset = Rotate,
            }
        );
        adjuster.SetNewPosition();
    }
}
