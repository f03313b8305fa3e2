using Zorvex.Content.Models.Props;
using Zorvex.Engine.Rendering;

namespace Zorvex.Tests.Content.Models;

public sealed class TreeTests
{
    private const int Heights = 24;
    private const int Sectors = 4;

    private static readonly Dictionary<string, Prop> TallTrees = new()
    {
        ["Pine"] = Trees.Pine,
        ["Spruce"] = Trees.Spruce,
        ["Snowy fir"] = Trees.SnowyFir,
        ["Palm"] = Trees.Palm,
    };

    public static TheoryData<string> Names => [.. TallTrees.Keys];

    /// <summary>
    /// A tall tree is a hundred pixels or more where its far model takes over, so that model must stand where the full
    /// one does, seen from any side: a conifer with fewer tiers or a palm with fewer fronds visibly changes as it
    /// switches.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_tall_tree_far_off_keeps_the_outline_of_the_full_one(string name)
    {
        var scatter = OneCopy.Of(TallTrees[name]);
        var (full, far) = (Outline(scatter.Mesh), Outline(scatter.FarMesh!));

        float widest = full.Max();
        float straying = full.Zip(far, (a, b) => MathF.Abs(a - b)).Average() / widest;
        Assert.True(straying < 0.05f, $"The far {name} strays from the full one by {straying:P0} of its reach.");
    }

    public static TheoryData<string> Broadleaves => ["Oak", "Birch"];

    /// <summary>
    /// The plainest broadleaf's trunk is a cone that ends inside the crown: below the crown it must be as wide as the
    /// far one's, to within a pixel where it takes over, and its point must not come out through the top.
    /// </summary>
    [Theory]
    [MemberData(nameof(Broadleaves))]
    public void A_broadleaf_in_the_distance_has_the_trunk_of_the_far_one_below_its_crown(string name)
    {
        var scatter = OneCopy.Of(name == "Oak" ? Trees.Oak : Trees.Birch);
        var (far, distant) = (scatter.FarMesh!, scatter.DistantMesh!);
        float pixel = 2 * scatter.Mesh.Bounds.HalfSize.Length() / (MeshScatter.DistantShare * 720);

        // Below its crown, where only the trunk stands, the far tree reaches out less than half a metre.
        var (farReach, distantReach) = (Widest(far), Widest(distant));
        var trunk = Enumerable.Range(0, Heights / 2).Where(level => farReach[level] < 0.5f).ToList();
        Assert.NotEmpty(trunk);
        Assert.All(
            trunk,
            level => Assert.InRange(distantReach[level], farReach[level] - pixel, farReach[level] + pixel)
        );
        Assert.True(distant.Bounds.Max.Y <= far.Bounds.Max.Y + pixel);
        Assert.True(distant.TriangleCount < far.TriangleCount);
    }

    /// <summary>How far the mesh reaches from its axis at each of some heights, towards whichever side is farthest.</summary>
    private static float[] Widest(Mesh mesh) => [.. Outline(mesh).Chunk(Sectors).Select(level => level.Max())];

    /// <summary>How far the mesh reaches from its axis, at each of some heights, towards each of some sides.</summary>
    private static float[] Outline(Mesh mesh)
    {
        var reach = new float[Heights * Sectors];
        float top = mesh.Bounds.Max.Y;
        for (int i = 0; i + 2 < mesh.IndexCount; i += 3)
        {
            var corners =
                (ReadOnlySpan<Vector3>)
                    [
                        mesh.Positions[mesh.Indices[i]],
                        mesh.Positions[mesh.Indices[i + 1]],
                        mesh.Positions[mesh.Indices[i + 2]],
                    ];
            for (int level = 0; level < Heights; level++)
            {
                float y = top * (level + 0.5f) / Heights;
                for (int edge = 0; edge < 3; edge++)
                {
                    var (a, b) = (corners[edge], corners[(edge + 1) % 3]);
                    if ((a.Y - y) * (b.Y - y) > 0 || a.Y == b.Y)
                        continue;
                    var point = Vector3.Lerp(a, b, (y - a.Y) / (b.Y - a.Y));
                    float angle = MathF.Atan2(point.Z, point.X) + MathF.PI;
                    int sector = Math.Min((int)(angle / (2 * MathF.PI) * Sectors), Sectors - 1);
                    ref float most = ref reach[level * Sectors + sector];
                    most = MathF.Max(most, new Vector2(point.X, point.Z).Length());
                }
            }
        }
        return reach;
    }
}
