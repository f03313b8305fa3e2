using Zorvex.Content.Levels.Building;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Bases;

/// <summary>Something that the bike sets off by crossing a line some way from it.</summary>
public abstract class SetPiece : LevelObject
{
    /// <summary>How many metres before it that line lies; after it when negative.</summary>
    [YamlRange(-100, 200)]
    public float Lead = 20;

    public override void Link(Node node, Placing here, LevelSite level)
    {
        float line = here.Distance - Lead;
        node.Child(Workshop.TriggerName)!.SetPose(level.PointOn(Footing.Track, line), level.Course.RotationAt(line));
    }
}
