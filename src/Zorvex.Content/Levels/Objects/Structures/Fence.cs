using Zorvex.Content.Levels.Building;
using Zorvex.Content.Templates.Scenery;
using Zorvex.Content.Yaml;
using static Zorvex.Game.Track.Ramps.RampData;

namespace Zorvex.Content.Levels.Objects.Structures;

/// <summary>
/// A chain-link fence on the ground from its place onwards, in straight panels that follow the bends and step with
/// the slope, their posts upright. The bike passes through it, so it is best kept off the ridden line.
/// </summary>
[LevelKind("fence")]
public sealed class Fence : LevelObject
{
    /// <summary>The posts sink a little way, so that none stands on air where the ground bulges.</summary>
    private const float Sunk = 0.15f;

    [YamlShorthand, YamlRange(1, 600)]
    public float Length = 30;

    [YamlRange(0.5f, 8)]
    public float Height = 2.2f;

    /// <summary>Metres from one post to the next.</summary>
    [YamlRange(1, 12)]
    public float Panel = 3;

    /// <summary>Of the posts and the rail.</summary>
    public SupportStandMaterial Look = SupportStandMaterial.Steel;

    protected override float UsualSide => -5;
    protected override Footing? UsualFooting => Footing.Ground;

    public override Node Build(Placing here, LevelSite level) => new();

    public override void Link(Node node, Placing here, LevelSite level)
    {
        float length = here.Length > 0 ? here.Length : Length;
        int panels = Math.Max(1, (int)MathF.Round(length / Panel));
        for (int i = 0; i < panels; i++)
        {
            var start = level.PointOn(Footing.Ground, here.Distance + length * i / panels, here.Side);
            var end = level.PointOn(Footing.Ground, here.Distance + length * (i + 1) / panels, here.Side);
            float foot = MathF.Min(start.Y, end.Y) - Sunk + Up;
            float rise = MathF.Abs(start.Y - end.Y);
            var across = (end - start) with { Y = 0 };

            var panel = node.Add(new Node("Panel"));
            panel.SetPose(start with { Y = foot }, Quaternion.Facing(across));
            panel.Add(Fencing.Panel(across.Length(), Height + Sunk + rise, i == panels - 1 ? 2 : 1, Look));
            level.KeepClear((start + end) / 2, across.Length() / 2);
        }
    }
}
