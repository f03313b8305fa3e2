using Zorvex.Content.Levels.Building;
using Zorvex.Content.Templates.Scenery;
using Zorvex.Content.Yaml;

namespace Zorvex.Content.Levels.Objects.Ambience;

/// <summary>Spectators on the ground, in rows that face the course and cheer the rider past.</summary>
[LevelKind("crowd")]
public sealed class Crowd : LevelObject
{
    [YamlShorthand, YamlRange(1, 30)]
    public float Length = 8;

    [YamlRange(1, 4)]
    public int Rows = 2;

    protected override float UsualSide => -6;

    protected override Footing? UsualFooting => Footing.Ground;

    public override Node Build(Placing here, LevelSite level) =>
        new Node().With(Stand(here, level, this, Vector3.Zero, Rows, Length));

    /// <summary>A block of spectators whose front row stands at an offset from the object, each on the ground.</summary>
    internal static Node Stand(
        Placing here,
        LevelSite level,
        LevelObject placed,
        Vector3 offset,
        int rows,
        float length
    )
    {
        int perRow = Math.Max(1, (int)(length / Crowds.Spacing));
        var ground = Ground.Under(here, level, placed, offset);
        return Crowds.Group(rows, perRow, level.Random, ground).At(offset);
    }
}
