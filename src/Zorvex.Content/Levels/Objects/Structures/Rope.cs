/*
 * Strings a rope between two nodes, then dresses it with pennants and poles. Build only checks
 * that a far end was given and returns an empty node; the work waits for Link, where other objects
 * can be looked up by name. Link places the end node, creates the rope, and reads the finished
 * line's points to hang the pennants, so those steps must keep their order.
 */
using Zorvex.Content.Levels.Building;
using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Yaml;
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Rendering.Lines;
using Zorvex.Game.Track.Ropes;

namespace Zorvex.Content.Levels.Objects.Structures;

/// <summary>A rope from its place to 'until', or to another object. It may carry pennants, or the bike.</summary>
[LevelKind("rope")]
public sealed class Rope : LevelObject
{
    /// <summary>
    /// Its inverse, about 1.67, is also the rope's accuracy, with or without pennants, so a change
    /// here alters the rope itself.
    /// </summary>
    private const float PennantSpacing = 0.6f;

    private static readonly Material Hemp = new("Rope") { Color = Color.Hex(0x8B6B45) };
    private static readonly uint[] PennantColours = [0xE8362A, 0xFFC61A, 0x2B8CE8, 0xF6F4EE, 0x2FCB62];

    /// <summary>The object at the far end, in place of 'until'.</summary>
    public ObjectName? To;

    /// <summary>How far the middle hangs, as a share of the span.</summary>
    [YamlRange(0, 1)]
    public float Sag = 0.06f;

    [YamlRange(0.02f, 2)]
    public float Thickness = 0.05f;

    public bool Solid;
    public bool Pennants;

    /// <summary>A pole under each end.</summary>
    public bool Poles;

    public override Node Build(Placing here, LevelSite level) =>
        To is null && here.Length < 1 ? throw Refuse("a rope needs 'until', or 'to' and an object's name") : new();

    public override void Link(Node node, Placing here, LevelSite level)
    {
        var end = node.Add(new Node("End"));
        // An object named in To wins over 'until' when both are given. Up is added only for
        // 'until'; a named object's position is taken as it is.
        end.Position = To is null
            ? level.PointOn(here.Footing, here.Distance + here.Length, here.Side) + Vector3.Up * Up
            : level.Find(To).Position;
        // Build's check on length does not cover a named object, which may stand right above or
        // below this one, so the distance is measured here without height.
        if (node.Position.DistanceIgnoreY(end.Position) < 1)
            throw Refuse("a rope's ends must be at least a metre apart on the map");

        var rope = new RopeCreator
        {
            StartTransform = node,
            EndTransform = end,
            ColliderTransform = node.Add(new Node("Colliders")),
            AdditionalControlPoints = [node.Add(new Node("Near")), node.Add(new Node("Far"))],
            Material = Hemp,
            Width = Thickness,

            // A cubic curve reaches three quarters of the way down to its inner control points.
            HangAmount = Sag / 0.75f,
            RopeAccuracy = 1 / PennantSpacing,
            AddCollider = Solid,
        };
        // Create has to run before the LineRenderer's points are read below.
        node.Add(rope).Create();

        var dressing = Pennants ? PennantsAlong(node.Require<LineRenderer>().Points) : Shape.Nothing;
        if (Poles)
            dressing += PoleUnder(node.Position, level) + PoleUnder(end.Position, level);
        // The shapes are built from the level positions of the rope and its ends, so the node
        // keeps its world pose when it is put under the rope's own, which may be moved or turned.
        if (dressing.TriangleCount > 0)
            dressing.ToNode("Dressing").SetParent(node, keepWorldPose: true);
    }

    private static Shape PennantsAlong(Vector3[] points) =>
        Shape.Repeat(
            points.Length - 1,
            i =>
            {
                // One pennant hangs from each stretch between neighbouring points and covers the
                // first 80 percent of it, which leaves a gap before the next.
                var (from, to) = (points[i], Vector3.Lerp(points[i], points[i + 1], 0.8f));
                var pennant = Shape.Triangles([from, to, (from + to) / 2 + Vector3.Down * 0.5f], [0, 1, 2]);
                return pennant.TwoSided().LitFrom(Vector3.Up).Paint(PennantColours[i % PennantColours.Length]);
            }
        );

    private static Shape PoleUnder(Vector3 top, LevelSite level)
    {
        var (distance, side) = level.Course.Locate(top);
        // The foot goes half a metre into the ground below the rope's end, found by way of the
        // course's distance and side.
        var foot = top with { Y = level.GroundHeight(distance, side) - 0.5f };
        return Shape.Rod(foot, top + Vector3.Up * 0.15f, radius: 0.07f, sides: 6).Paint(0x96622F);
    }
}
