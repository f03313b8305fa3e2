using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Track.Meshes;
using Zorvex.Game.Track.Ramps;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Content.Templates.Track;

/// <summary>The small parts that finish a track off.</summary>
public static class TrackTrimmings
{
    private const uint Red = 0xE0271C;
    private const uint White = 0xF4F1EA;
    private const float BoardLength = 0.42f;
    private const float BoardBevel = 0.015f;

    // Half a pixel of bevel is a shade that no one sees, on a board whose top stands a pixel above the deck.
    private const float BoardsSquareBelowPixels = 0.5f;

    /// <summary>
    /// A red board at the very edge of a deck and a white one inside it, so that the edge is seen in time. Far off,
    /// where their rounded corners are under a pixel, the boards are square.
    /// </summary>
    public static Node EdgeBoards(Levels.Courses.Course course, CourseSpan span, bool atEnd)
    {
        var (edge, inward) = atEnd ? (span.To, -1) : (span.From, 1);
        float run = MathF.Min(
            BoardLength * Scalar.CosDegrees(Scalar.Atan2Degrees(span.SlopeAt(edge), 1)),
            span.Length / 2
        );
        return new Node("Edge boards").With(
            Plainer.Pair(
                BoardBevel,
                BoardsSquareBelowPixels,
                new MeshRenderer(Boards(BoardBevel).ToMesh("Edge boards"), Finishes.Matt),
                new MeshRenderer(Boards(bevel: 0).ToMesh("Edge boards"), Finishes.Matt)
            )
        );

        Shape Boards(float bevel) => Board(0, Red, 0.03f, bevel) + Board(1, White, -0.01f, bevel);

        Shape Board(int index, uint colour, float overhang, float bevel)
        {
            var (from, to) = (PointAt(edge + inward * run * index), PointAt(edge + inward * run * (index + 1)));
            return Box(span.Width + 0.16f, 0.15f, Vector3.Distance(from, to) + overhang, bevel)
                .At(0, -0.045f, 0)
                .Turn(Quaternion.Facing(to - from))
                .At((from + to) / 2)
                .Paint(colour);
        }

        Vector3 PointAt(float distance) => course.PointAt(distance, 0, span.HeightAt(distance));
    }

    /// <summary>Closes an end of the course. It stops a bike well above its boards too.</summary>
    public static Node Barrier(float width)
    {
        const int stripes = 7;
        float stripe = width / stripes;
        var board = Repeat(
            stripes,
            i => Box(stripe, 0.28f, 0.08f).At((i - stripes / 2) * stripe, 0, 0).Paint(i % 2 == 0 ? Red : White)
        );
        var post = Box(0.14f, 1.5f, 0.14f).At(width / 2 - 0.3f, 0.5f, 0).Paint(0x8A5A2E);
        return Group(board.At(0, 0.55f, 0), board.At(0, 1.05f, 0), post.Mirrored())
            .ToNode("Barrier")
            .With(new BoxCollider { Center = new Vector3(0, 2, 0), Size = new Vector3(width, 4, 0.4f) });
    }

    /// <summary>A floor on four legs, just under a deck, for a post or an arch that stands beside it.</summary>
    /// <param name="area">From the left rear corner to the right front one, across and along the course.</param>
    public static Node Platform((Vector2 Min, Vector2 Max) area, float clearance, RampData.RampMaterial look)
    {
        const float top = -0.05f;
        const float thickness = 0.22f;
        var (size, centre) = (area.Max - area.Min, (area.Min + area.Max) / 2);
        var floor = Box(size.X, thickness, size.Y).At(centre.X, top - thickness / 2, centre.Y).UvTiled(3);

        var legs = new Vertigrid { Material = RampTemplates.Shared.GetSupportStandMaterial(RampStyles.TimberOf(look)) };
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
        {
            var leg = centre + corner * (size / 2 - new Vector2(0.2f));
            var head = new Vector3(leg.X, top - thickness, leg.Y);
            new BoxBeam(head, head with { Y = -clearance - 2 }, Vector3.Right, 0.18f).AddWrappedTo(
                legs,
                drawEnds: false
            );
        }

        var node = floor.ToNode("Platform", RampTemplates.Shared.GetRampMaterial(look));
        legs.CreateMesh(node, "Legs");
        return node;
    }

    /// <summary>What holds up a loop: a tower on the far side with an arm to the deck at every few degrees, and posts.</summary>
    /// <param name="clearance">The height of the loop's foot above the ground.</param>
    public static Node LoopFrame(float radius, float approach, float width, float clearance, RampData.RampMaterial look)
    {
        const float thick = 0.26f;
        var frame = new Vertigrid
        {
            Material = RampTemplates.Shared.GetSupportStandMaterial(RampStyles.TimberOf(look)),
        };
        float ground = -clearance - 1;
        float behind = -width - 0.4f;
        var hub = new Vector3(behind, radius, 0);

        for (int degrees = 45; degrees < 360; degrees += 45)
        {
            var outward = Quaternion.About(Vector3.Right, -degrees) * Vector3.Down;
            var rim = hub + outward * (radius + 0.45f);
            Add(hub, rim, 0.6f * thick);
            Add(rim + Vector3.Left * 0.2f, rim with { X = width * degrees / 360 + 0.1f }, thick);
            if (degrees is 45 or 90 or 270 or 315)
                Add(rim, rim with { Y = ground }, thick);
            if (degrees < 315)
                Add(rim, hub + Quaternion.About(Vector3.Right, -45) * (rim - hub), 0.6f * thick);
        }
        Add(hub, new Vector3(behind, ground, 0.45f * radius), thick);
        Add(hub, new Vector3(behind, ground, -0.45f * radius), thick);

        for (float z = -approach + 0.3f; clearance > 0.4f && z < approach; z += (approach - 0.3f) / 3)
        {
            float middle = width / 2 * (1 - MathF.Abs(z) / approach) * MathF.Sign(MathF.Round(z));
            foreach (float x in (ReadOnlySpan<float>)[middle - width / 2 + 0.2f, middle + width / 2 - 0.2f])
                Add(new Vector3(x, -0.15f, z), new Vector3(x, ground, z), 0.7f * thick);
        }

        frame.CreateMesh(null, "Frame");
        return frame.CreatedObject!;

        void Add(Vector3 from, Vector3 to, float side) =>
            new BoxBeam(from, to, Vector3.Right, side).AddWrappedTo(frame, drawEnds: true);
    }
}
