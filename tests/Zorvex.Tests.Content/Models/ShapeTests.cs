/*
 * Checks the shape builders by geometry instead of by stored meshes: enclosed volume, the way that
 * triangles face, normals and triangle counts. The solids stand in a table with the volumes worked
 * out by hand, and one theory runs over their names. Open tubes, stripes, cylinder normals and the
 * painter's origin have tests of their own.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Shapes.Shape;

namespace Zorvex.Tests.Content.Models;

public class ShapeTests
{
    /// <summary>
    /// Its area is 4: a foot of 2 by 1 and an upright of 1 by 2 on top. Extruded by 2 it encloses
    /// 8.
    /// </summary>
    private static readonly Vector2[] LetterL = Outline.Of(0, 0, 2, 0, 2, 1, 1, 1, 1, 3, 0, 3);

    /// <summary>
    /// The volumes follow from the arguments. The torus has 2π² · 2 · 0.5² = π², the beam is 5 long
    /// with a section of 1 by 2, and the mirrored box counts twice because the original stays
    /// beside its reflection.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["bevelled box"] = (Box(1, 2, 3, bevel: .02f), 6),
        ["cylinder"] = (Cylinder(1, 2, sides: 64), MathF.Tau),
        ["cone"] = (Cone(1, 3, sides: 64), MathF.PI),
        ["sphere"] = (Sphere(1, sides: 64), MathF.PI * 4 / 3),
        ["torus"] = (Torus(2, .5f, 64, 32), MathF.PI * MathF.PI),
        ["rod along x"] = (Rod(Vector3.Zero, new(-2, 0, 0), 1, 64), MathF.Tau),
        ["beam"] = (Beam(Vector3.One, new(1, 4, 5), 1, 2), 10),
        ["hollow outline"] = (Extrude(LetterL, 2), 8),
        ["hollow outline, the other way round"] = (Profile([.. LetterL.Reverse()], 2, bevel: .01f), 8),
        ["hull"] = (Hull([new(2, -1, 1, 2), new(0, -1, 1, 2)], squareness: 2, sides: 64), MathF.Tau),
        ["mirrored"] = (Box(1, 1, 1).TurnY(30).At(2, 0, 0).Mirrored(), 2),
        ["stripes"] = (Stripes(Box(1, 2, 0.5f), 4, 0.5f, i => i % 2 == 0 ? 0xFF0000u : 0xFFFFFFu), 4),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        // Seen from far off, a gap or a face turned the wrong way changes the enclosed volume greatly.
        var shape = Solids[name].Shape.At(7, -5, 9);
        float volume = 0;
        foreach (var corners in shape.Indices.Select(index => shape.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            var facing = Vector3.Cross(b - a, c - a);
            // Each triangle adds the signed volume of the tetrahedron that it forms with the
            // origin. In a closed shape the parts outside cancel out. A missing face of area 6
            // whose plane lies 7 from the origin would shift the sum by 6 · 7 / 3 = 14.
            volume += Vector3.Dot(a, facing) / 6;
            // The normals that light the surface must agree with the winding. Zero passes, so a
            // triangle without area does no harm.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, facing) >= 0));
        }

        // Flat sides enclose a little less than the true curve, and bevels cut some off, so there
        // is more room below 1 than above it.
        Assert.InRange(volume / Solids[name].Volume, .98f, 1.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tube_left_open_has_no_lids_and_faces_outwards_whichever_way_its_path_runs(bool isDownwards)
    {
        Vector3[] path = isDownwards ? [new(0, 3, 0), Vector3.Zero] : [Vector3.Zero, new(0, 3, 0)];
        var tube = Tube(path, _ => 0.5f, sides: 6, isCapped: false);

        // Six sides of two triangles each leave no room for lids.
        Assert.Equal(2 * 6, tube.TriangleCount);
        foreach (var corners in tube.Indices.Select(index => tube.Vertices[index].Position).Chunk(3))
        {
            var (a, b, c) = (corners[0], corners[1], corners[2]);
            // The path runs along the Y axis, so a triangle's centre without its height points
            // straight away from the axis.
            var awayFromAxis = ((a + b + c) / 3) with { Y = 0 };
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), awayFromAxis) > 0);
        }
    }

    [Fact]
    public void Stripes_leave_out_the_faces_where_they_meet()
    {
        var stripes = Stripes(Box(1, 1, 1), 3, 1, _ => 0xFFFFFF);

        var centres = stripes
            .Indices.Chunk(3)
            .Select(triangle => triangle.Aggregate(Vector3.Zero, (sum, i) => sum + stripes.Vertices[i].Position) / 3);
        // Three stripes one apart meet at Z = ±0.5, and only a face lying in that plane has its
        // centre there. The triangles along the sides have theirs well inside a stripe.
        Assert.DoesNotContain(centres, centre => MathF.Abs(MathF.Abs(centre.Z) - 0.5f) < 0.01f);
    }

    [Fact]
    public void A_cylinder_is_round_at_its_side_and_sharp_at_its_rims()
    {
        // A vertex belongs either to a lid, with an upright normal, or to the side, with a normal
        // that points out from the axis. The rims therefore need separate vertices for each.
        Assert.All(
            Cylinder(1, 1).Vertices,
            vertex =>
                Assert.True(MathF.Abs(vertex.Normal.Y) > .999f || vertex.Normal.AngleTo(vertex.Position.Horizontal) < 1)
        );
    }

    [Fact]
    public void A_painted_picture_has_its_origin_at_the_bottom_left()
    {
        var texture = Painter.Texture("Corner", 2, 2, painter => painter.Rectangle(0xFF0000, 0, 0, .5f, .5f));

        // Four bytes make a pixel and the top row comes first, so the bottom left pixel is the
        // third, at byte 8.
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0, 255, 0, 0, 255, 0, 0, 0, 0], texture.Pixels);
    }
}
