namespace Zorvex.Content.Levels.Courses;

/// <summary>
/// Works out where the natural ground lies along a course: it carries the dirt, passes under decks and gaps from one
/// stretch of dirt to the next, and sinks where a piece asks for a pit.
/// </summary>
internal sealed class GroundProfile
{
    private const float Step = 0.5f;

    // Steep enough that a short gap between two dirt banks still gets its pit.
    private const float PitWallSlope = 2.2f;

    private const float DeckClearance = 0.04f;
    private const float GapClearance = 1.6f;

    // Mounds and whoops narrower than twice this stand on the landscape and do not shape it.
    private const float LandFeatureRadius = 14;
    private const float LandBlurRadius = 4;

    private readonly Course _course;
    private readonly CourseSpan[] _spans;
    private readonly float[] _ground;
    private readonly float[] _land;

    public GroundProfile(Course course)
    {
        _course = course;
        int count = Scalar.CeilToInt((_course.End - _course.Start) / Step) + 1;
        _spans = [.. Enumerable.Range(0, count).Select(i => _course.SpanAt(DistanceOf(i)))];
        _ground = [.. _spans.Select((span, i) => span.HeightAt(DistanceOf(i)))];

        for (int first = 0; first < count; first++)
        {
            if (_spans[first].IsOnGround)
                continue;
            int last = first;
            while (last + 1 < count && !_spans[last + 1].IsOnGround)
                last++;
            PassUnder(first, last);
            first = last;
        }

        float[] withoutMounds = Filter(Filter(_ground, LandFeatureRadius, Lowest), LandFeatureRadius, Highest);
        _land = Filter(withoutMounds, LandBlurRadius, Mean);
    }

    private delegate float Summary(ReadOnlySpan<float> heights);

    public float GroundAt(float distance) =>
        MathF.Min(Sample(_ground, distance), _course.SurfaceHeight(distance) - DeckClearance);

    public float LandAt(float distance) => Sample(_land, distance);

    /// <summary>Lays the ground under a run of samples that are all deck or gap.</summary>
    private void PassUnder(int first, int last)
    {
        bool startsOnGround = first > 0;
        bool endsOnGround = last < _ground.Length - 1;
        float before = _ground[startsOnGround ? first - 1 : first];
        float after = _ground[endsOnGround ? last + 1 : last];
        if (!endsOnGround)
            after = MathF.Min(after, before);

        for (int i = first; i <= last; i++)
        {
            float level = float.Lerp(before, after, Scalar.SmoothStep(first - 1, last + 1, i));
            _ground[i] = MathF.Min(level - DeckClearance, Ceiling(i));
        }

        const float wallStep = PitWallSlope * Step;
        for (int i = first + 1; i <= last; i++)
            _ground[i] = MathF.Min(_ground[i], _ground[i - 1] + wallStep);
        for (int i = last - 1; i >= first; i--)
            _ground[i] = MathF.Min(_ground[i], _ground[i + 1] + wallStep);

        for (int i = first; i <= last; i++)
        {
            // A bank may lean into a pit, but must not come up through the track that spans it.
            float bank = MathF.Max(
                startsOnGround ? before - (i - first + 1) * wallStep : float.MinValue,
                endsOnGround ? after - (last + 1 - i) * wallStep : float.MinValue
            );
            _ground[i] = MathF.Max(_ground[i], MathF.Min(bank, _spans[i].HeightAt(DistanceOf(i)) - DeckClearance));
        }
    }

    /// <summary>The highest that the ground may lie at a sample.</summary>
    private float Ceiling(int index)
    {
        var span = _spans[index];
        float line = span.HeightAt(DistanceOf(index));
        float lowerEnd = MathF.Min(span.StartHeight, span.EndHeight);
        if (span.Style.Pit is > 0 and var pit)
            return MathF.Min(line - DeckClearance, lowerEnd - pit);
        return span.Surface == Surface.Air ? lowerEnd - GapClearance : line - DeckClearance;
    }

    private float DistanceOf(int index) => _course.Start + index * Step;

    private float Sample(float[] heights, float distance)
    {
        float position = Scalar.Clamp((distance - _course.Start) / Step, 0, heights.Length - 1);
        int index = Math.Min((int)position, heights.Length - 2);
        return float.Lerp(heights[index], heights[index + 1], position - index);
    }

    private static float[] Filter(float[] heights, float radius, Summary summarise)
    {
        int reach = (int)(radius / Step);
        float[] filtered = new float[heights.Length];
        for (int i = 0; i < heights.Length; i++)
            filtered[i] = summarise(heights.AsSpan(Math.Max(0, i - reach)..Math.Min(heights.Length, i + reach + 1)));
        return filtered;
    }

    private static float Lowest(ReadOnlySpan<float> heights) => Fold(heights, MathF.Min);

    private static float Highest(ReadOnlySpan<float> heights) => Fold(heights, MathF.Max);

    private static float Mean(ReadOnlySpan<float> heights) => Fold(heights, (a, b) => a + b) / heights.Length;

    private static float Fold(ReadOnlySpan<float> heights, Func<float, float, float> combine)
    {
        float result = heights[0];
        foreach (float height in heights[1..])
            result = combine(result, height);
        return result;
    }
}
