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
        var scatter = TallTrees[name]
            .Scattered([new MeshCopy(Matrix4x4.Identity, Color.White)])
            .AllInChildren<MeshScatter>()
            .Single(part => part.FarMesh is not null);
        var (full, far) = (Outline(scatter.Mesh), Outline(scatter.FarMesh!));

        float widest = full.Max();
        float straying = full.Zip(far, (a, b) => MathF.Abs(a - b)).Average() / widest;
        Assert.True(straying < 0.05f, $"The far {name} strays from the full one by {straying:P0} of its reach.");
    }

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
