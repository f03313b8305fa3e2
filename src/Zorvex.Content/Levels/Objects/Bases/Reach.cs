using Zorvex.Content.Levels.Building;
using Zorvex.Content.Yaml;
using Zorvex.Engine.Physics;

namespace Zorvex.Content.Levels.Objects.Bases;

/// <summary>Something that covers a stretch of the course, given by its length or by 'until'.</summary>
public abstract class Reach : LevelObject
{
    private const float ZoneHeight = 90;

    [YamlShorthand, YamlRange(1, 400)]
    public float Length = 12;

    protected override Footing? UsualFooting => Footing.Track;

    protected float LengthOf(Placing here) => here.Length > 0 ? here.Length : Length;

    /// <summary>A point of the ridden line as the object sees it, so far through the stretch (0..1).</summary>
    protected Vector3 LocalPoint(Placing here, LevelSite level, float share, float side = 0) =>
        level.Course.RotationAt(here.Distance).Inverted
        * (level.Course.PointAt(here.Distance + share * LengthOf(here), side) - level.Course.PointAt(here.Distance));

    /// <summary>An unseen box round the whole stretch, bends and all, that no jump leaves.</summary>
    protected Node Volume(Placing here, LevelSite level)
    {
        var line = Bounds.Around([.. Enumerable.Range(0, 9).Select(i => LocalPoint(here, level, i / 8f))]);
        return new Node().With(
            new BoxCollider
            {
                Center = line.Center,
                Size = line.Size + new Vector3(6, ZoneHeight, 0),
                IsTrigger = true,
            }
        );
    }
}
