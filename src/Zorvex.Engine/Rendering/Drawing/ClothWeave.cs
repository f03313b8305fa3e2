/*
 * Simulates cloth as point masses, held near the places where the mesh would put them and joined
 * along its triangle edges. The constructor welds the vertices and builds the threads once. After
 * that, each new picture needs Follow first, to refresh the rest places, and then Advance, which
 * steps the knots and copies them out to the vertices of Draped. Rest places and positions are in
 * the world, so Draped is too.
 */
namespace Zorvex.Engine.Rendering.Drawing;

/// <summary>The knots and threads of one piece of <see cref="Cloth"/>. Vertices that coincide are one knot.</summary>
internal sealed class ClothWeave
{
    /// <summary>
    /// A longer frame is cut to this, so after a hitch the cloth lags a little instead of being
    /// flung by one huge step.
    /// </summary>
    private const float LongestStepSeconds = 1 / 30f;
    private const int Relaxations = 3;
    private static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private readonly Knot[] _knots;
    private readonly int[] _knotOfVertex;
    private readonly (int A, int B)[] _threads;

    public ClothWeave(Mesh source, Func<Vector3, float> slack)
    {
        Source = source;
        Draped = source.CopyToDeform();
        Draped.Normals = new Vector3[source.Positions.Length];

        // Only exactly equal positions merge. The knots below are built from the keys in insertion
        // order, which must match the numbers stored here.
        var places = source.Positions.Distinct().Index().ToDictionary(place => place.Item, place => place.Index);
        _knots = [.. places.Keys.Select(place => new Knot { Slack = slack(place) })];
        _knotOfVertex = [.. source.Positions.Select(place => places[place])];
        // Two triangles sharing an edge give six edges but five threads. Threads between two
        // pinned knots are dropped, which also keeps PullThreads from dividing by a slack sum of
        // zero.
        _threads =
        [
            .. source
                .Indices.Select(vertex => _knotOfVertex[vertex])
                .Chunk(3)
                .SelectMany(corners => corners.Select((knot, i) => (A: knot, B: corners[(i + 1) % 3])))
                .Where(thread => _knots[thread.A].Slack + _knots[thread.B].Slack > 0)
                .DistinctBy(thread => (Math.Min(thread.A, thread.B), Math.Max(thread.A, thread.B))),
        ];
    }

    public Mesh Source { get; }
    public Mesh Draped { get; }

    /// <summary>Takes the places where the mesh would be without cloth. After a break the cloth starts from them.</summary>
    public void Follow(Mesh shape, in Matrix4x4 matrix, bool isContinuous)
    {
        for (int i = 0; i < _knotOfVertex.Length; i++)
        {
            ref var knot = ref _knots[_knotOfVertex[i]];
            knot.Rest = Vector3.Transform(shape.Positions[i], matrix);
            if (!isContinuous)
                (knot.Position, knot.Velocity) = (knot.Rest, Vector3.Zero);
        }
    }

    public void Advance(Cloth cloth, float seconds)
    {
        // Step divides by the time, so zero must skip it; the positions are still copied out.
        if (seconds > 0)
            Step(cloth, MathF.Min(seconds, LongestStepSeconds));

        for (int i = 0; i < _knotOfVertex.Length; i++)
            Draped.Positions[i] = _knots[_knotOfVertex[i]].Position;
        Draped.RecalculateNormalsInPlace();
    }

    private void Step(Cloth cloth, float seconds)
    {
        float kept = MathF.Exp(-cloth.Damping * seconds);
        float time = Clock.Seconds;
        foreach (ref var knot in _knots.AsSpan())
        {
            var push = Gravity + cloth.Acceleration + Breeze(knot.Rest, time) * cloth.Flutter;
            knot.Previous = knot.Position;
            knot.Position += (knot.Velocity * kept + push * seconds) * seconds;
        }

        for (int pass = 0; pass < Relaxations; pass++)
        {
            KeepWithinSlack();
            PullThreads();
        }

        // Obstacles come after the threads, and slack has the last word: a pinned knot stays at
        // its rest place even inside an obstacle.
        for (int i = 0; i < cloth.Obstacles.Count; i++)
            if (cloth.Obstacles[i] is { IsRunning: true, WorldSegment: var (from, to, radius) })
                PushOut(from, to, radius);
        KeepWithinSlack();

        // Speed is taken from the distance really moved, so whatever the threads, obstacles and
        // slack held back is lost from it.
        foreach (ref var knot in _knots.AsSpan())
            knot.Velocity = (knot.Position - knot.Previous) / seconds;
    }

    private static Vector3 Breeze(Vector3 place, float time)
    {
        float phase = (place.X + place.Y + place.Z) * 2.5f;
        return new Vector3(MathF.Sin(phase + time * 3.1f), 0, MathF.Sin(phase * 0.8f - time * 4.3f));
    }

    private void PullThreads()
    {
        foreach (var (first, second) in _threads)
        {
            ref var a = ref _knots[first];
            ref var b = ref _knots[second];
            var span = b.Position - a.Position;
            // Negative when the thread is too short, which pushes the knots apart. With a rest
            // length of 1, a span of 1.2 and slacks of 0.1 and 0.3, a moves 0.05 and b 0.15.
            var stretch = span - span.Normalized * Vector3.Distance(a.Rest, b.Rest);
            float shareOfA = a.Slack / (a.Slack + b.Slack);
            a.Position += stretch * shareOfA;
            b.Position -= stretch * (1 - shareOfA);
        }
    }

    private void KeepWithinSlack()
    {
        foreach (ref var knot in _knots.AsSpan())
            knot.Position = knot.Rest + (knot.Position - knot.Rest).LimitedTo(knot.Slack);
    }

    private void PushOut(Vector3 from, Vector3 to, float radius)
    {
        var axis = to - from;
        // Keeps the division below finite when both ends of the segment coincide; the nearest
        // point is then that end.
        float lengthSquared = MathF.Max(axis.LengthSquared(), float.Epsilon);
        foreach (ref var knot in _knots.AsSpan())
        {
            var nearest = from + axis * Scalar.Clamp01(Vector3.Dot(knot.Position - from, axis) / lengthSquared);
            if (Vector3.DistanceSquared(knot.Position, nearest) < radius * radius)
                knot.Position = nearest + (knot.Position - nearest).Normalized * radius;
        }
    }

    private struct Knot
    {
        public Vector3 Rest;
        public Vector3 Position;
        public Vector3 Previous;
        public Vector3 Velocity;
        public float Slack;
    }
}
