/*
 * Checks that the near and the far version of a course mark can be swapped without a visible jump.
 * Each mark is built from its template, every node in it that holds a Detailed child is found at
 * whatever depth, and that child is compared with its Plain sibling by screen-height limits, mesh
 * bounds and triangle counts.
 */
using Zorvex.Content.Templates.Course;
using Zorvex.Engine.Rendering;

namespace Zorvex.Tests.Content.Templates;

public sealed class CourseMarkTests
{
    public static TheoryData<string> Marks => ["Checkpoint", "Money box"];

    [Theory]
    [MemberData(nameof(Marks))]
    public void A_mark_far_off_is_plain_where_the_detailed_one_would_stand_in_fewer_triangles(string mark)
    {
        var node = mark == "Checkpoint" ? CheckpointPost.Template.Build() : CourseMarks.MoneyBox(0);
        var pairs = node.Descendants(includeInactive: true)
            .Where(part => part.Child("Detailed") is not null)
            .Select(part => (Detailed: part.Child("Detailed")!, Plain: part.Child("Plain")!))
            .ToList();
        // Without this, a mark that had lost its Detailed nodes would pass, since the loop would
        // have nothing to check.
        Assert.NotEmpty(pairs);

        foreach (var (detailed, plain) in pairs)
        {
            var (near, far) = (detailed.Require<DetailLevel>(), plain.Require<DetailLevel>());
            Assert.Equal(near.MinScreenHeight, far.MaxScreenHeight);

            // Within a pixel of the detailed part where the plain one takes over, on a screen 720 pixels high.
            float pixel = near.PartSize!.Value / (near.MinScreenHeight * 720);
            var (full, plainer) = (detailed.Require<MeshRenderer>().Mesh!, plain.Require<MeshRenderer>().Mesh!);
            Near.Equal(full.Bounds.Min, plainer.Bounds.Min, pixel);
            Near.Equal(full.Bounds.Max, plainer.Bounds.Max, pixel);
            Assert.True(
                plainer.TriangleCount * 3 <= full.TriangleCount * 2,
                $"{plainer.TriangleCount} of {full.TriangleCount}."
            );
        }
    }
}
