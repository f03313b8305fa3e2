/*
 * Builds one node that holds a flock set on the ground and, added after it, the circling gulls,
 * all drawing on the level's shared random source.
 */
using Zorvex.Content.Levels.Building;
using Zorvex.Content.Yaml;
using GullTemplates = Zorvex.Content.Templates.Scenery.Gulls;

namespace Zorvex.Content.Levels.Objects.Ambience;

/// <summary>Gulls on the ground that take off as the bike comes by, and more that circle overhead.</summary>
[LevelKind("gulls")]
public sealed class Gulls : LevelObject
{
    private const float CircleMetres = 14;

    [YamlShorthand, YamlRange(1, 16)]
    public int Flock = 6;

    [YamlRange(0, 6)]
    public int Circling = 2;

    protected override float UsualSide => -5;

    protected override Footing? UsualFooting => Footing.Ground;

    public override Node Build(Placing here, LevelSite level)
    {
        var ground = Ground.Under(here, level, this, Vector3.Zero);
        // The reach is the distance back to the course's middle, 5 at the usual side of -5; right
        // of the course it stays at 2.
        var node = new Node().With(GullTemplates.Flock(Flock, level.Random, reach: MathF.Max(2, -here.Side), ground));
        for (int i = 0; i < Circling; i++)
        {
            float height = 9 + 3 * i - ground(Vector3.Zero);
            // Each pass flies wider and faster: 14 at speed 6, then 19 at 7.
            node.Add(
                GullTemplates.Circling(CircleMetres + 5 * i, height, speed: 6 + i, level.Random).At(-CircleMetres, 0, 0)
            );
        }
        return node;
    }
}
