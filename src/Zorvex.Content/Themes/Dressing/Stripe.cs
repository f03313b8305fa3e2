using Zorvex.Content.Levels.Building;
using Zorvex.Content.Models.Shapes;

namespace Zorvex.Content.Themes.Dressing;

/// <summary>A band laid on the ground beside the course: a street, its kerb, the line down its middle.</summary>
/// <param name="From">Metres to the left of the course at which it begins.</param>
/// <param name="Height">Metres above the ground.</param>
public sealed record Stripe(float From, float To, uint Color, float Height) : IDressing
{
    private const float StepMetres = 3;
    private const int StepsPerPiece = 16;
    private const float EdgeDepth = 0.5f;

    public bool IsDashed { get; init; }

    /// <summary>The band whose ground it lies on, when that is wider than itself: a line follows its street.</summary>
    public Stripe? On { get; init; }

    public void Dress(Planter planter)
    {
        var course = planter.Course;
        int steps = (int)((course.End - course.Start + 2 * GroundStrip.BeyondEnds) / StepMetres);
        var starts = Enumerable
            .Range(0, steps)
            .Where(i => !IsDashed || i % 2 == 0)
            .Select(i => course.Start - GroundStrip.BeyondEnds + i * StepMetres);
        foreach (var piece in starts.Chunk(StepsPerPiece))
        {
            var shape = Shape.Group(piece.Select(along => Step(planter, along))).Paint(Color);
            planter.Planted.AddGroundwork(shape);
        }
    }

    private Shape Step(Planter planter, float along)
    {
        Vector3[] points = [.. Section(planter, along), .. Section(planter, along + StepMetres)];
        int[] top = [1, 2, 6, 1, 6, 5];
        int[] edges = [0, 1, 5, 0, 5, 4, 2, 3, 7, 2, 7, 6];
        return Shape.Triangles(points, On is null ? [.. top, .. edges] : top);
    }

    /// <summary>From the near foot over the top to the far foot.</summary>
    private Vector3[] Section(Planter planter, float along)
    {
        var bed = On ?? this;
        var (near, far) = (Ground(bed.From), Ground(bed.To));
        var (from, to) = (Top(From), Top(To));
        return [from + Vector3.Down * EdgeDepth, from, to, to + Vector3.Down * EdgeDepth];

        Vector3 Ground(float left) => planter.Land.SpotAt(planter.Course.PointAt(along, -left)).Position;
        Vector3 Top(float left) =>
            Vector3.Lerp(near, far, (left - bed.From) / (bed.To - bed.From)) + Vector3.Up * Height;
    }
}
