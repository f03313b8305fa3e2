/*
 * Keeps handle nodes paired by index with records of their place on the road. The constructor sets
 * them out, TakeUpMoves copies changed heights into the records, and HeightAt reads the records,
 * not the nodes. IsIntact has to be checked before TakeUpMoves, since an added or deleted node
 * breaks the pairing.
 */
namespace Zorvex.Game.Track.Roads;

/// <summary>Nodes along a road's centre line whose heights, eased from one to the next, become the road's.</summary>
internal sealed class RoadHeightHandles
{
    private const float SmallestNoticedMove = 0.1f;

    private readonly List<(float Row01, Vector3 Home)> _handles = [];

    public RoadHeightHandles(Node road, List<Vector3> points, float gap)
    {
        Gap = gap;
        Parent = road.Add(new Node("ManualHeightControlPoints"));
        int rows = points.Count / 2;
        for (int row = 0; row < rows; row++)
        {
            var centre = (points[2 * row] + points[2 * row + 1]) / 2;
            // Row 0 gets a handle without the distance test, as the list is still empty. With rows
            // 10 apart and a gap of 60 the next is row 7, because exactly 60 is not enough.
            if (row > 0 && Vector3.Distance(_handles[^1].Home, centre) <= gap)
                continue;
            _handles.Add((row / MathF.Max(rows - 1, 1), centre));
            Parent.Add(new Node("Handle")).Position = centre;
        }
    }

    public float Gap { get; }
    public Node Parent { get; }
    public bool IsIntact => Parent.Children.Count == _handles.Count;

    /// <summary>Tells whether a handle was raised or lowered, and if so records the heights and undoes sideways moves.</summary>
    public bool TakeUpMoves()
    {
        var nodes = Parent.Children;
        if (
            nodes.Zip(_handles).All(pair => MathF.Abs(pair.First.Position.Y - pair.Second.Home.Y) < SmallestNoticedMove)
        )
            return false;

        for (int i = 0; i < _handles.Count; i++)
        {
            nodes[i].Position = _handles[i].Home with { Y = nodes[i].Position.Y };
            _handles[i] = (_handles[i].Row01, nodes[i].Position);
        }
        return true;
    }

    public float HeightAt(float row01)
    {
        int next = _handles.FindIndex(handle => handle.Row01 >= row01);
        // Past the last handle FindIndex gives -1 and that handle's height holds, as the final
        // rows may have none of their own.
        if (next <= 0)
            return _handles[next == 0 ? 0 : ^1].Home.Y;

        var (from, to) = (_handles[next - 1], _handles[next]);
        // A quarter of the way eases to 0.125, so between heights 10 and 20 the result is 11.25.
        float eased = Easing.EaseInOutQuad.At(Scalar.InverseLerp(from.Row01, to.Row01, row01));
        return float.Lerp(from.Home.Y, to.Home.Y, eased);
    }
}
