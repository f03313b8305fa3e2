/*
 * Fits the road to what lies beneath it by casting rays straight down. Create calls CreatePoints,
 * which lays rows of two edge points along the path and may let FixPoints replace their heights
 * with ground heights. SpawnDecorations also walks the path through Stations, and drops copies
 * onto the built meshes. It has to run after Create, which gives those meshes the layer its rays
 * look for and destroys earlier decorations along with the old meshes.
 */
using Zorvex.Engine.Physics;

namespace Zorvex.Game.Track.Roads;

// Whatever is dropped onto the ground by rays: the road's own points, and its decorations.
public sealed partial class Road
{
    private const float RayHeight = 500;
    private const float ShortestInterval = 1;
    private const float SmallestScale = 0.01f;

    private Node? _decorations;

    /// <summary>Places the decorations afresh.</summary>
    public void SpawnDecorations()
    {
        _decorations?.DestroyNow();
        if (Decorations.Count == 0)
            return;

        _decorations = Node.Add(new Node("RoadDecorations"));
        foreach (var (index, decoration) in Decorations.Index())
        {
            if (decoration.ObjectToSpawn is null)
            {
                Log.Error($"Decoration object is null at index {index}");
                continue;
            }

            foreach (float position01 in Stations(MathF.Max(decoration.SpawnInterval, ShortestInterval)))
                Drop(decoration, position01);
        }
    }

    /// <summary>Shares of the path about a spacing apart, from the first step to the end or a little beyond.</summary>
    private IEnumerable<float> Stations(float spacing)
    {
        // A length of 95 at spacing 10 gives a count of 9.5, so i runs from 1 to 9 and the shares
        // from 1/8.5 to 9/8.5, just past the end. A count of exactly 10 ends at 1. Zero or
        // negative spacing yields nothing.
        float count = spacing > 0 ? Path.TotalLength / spacing : 0;
        for (int i = 1; i < count; i++)
            yield return i / (count - 1);
    }

    private void Drop(RoadDecoration decoration, float position01)
    {
        var (position, angle, _) = Path.GetPathPosition(position01);
        var heading = Quaternion.About(Vector3.Up, angle);
        var above = position + heading * decoration.PositionOffset + Vector3.Up * RayHeight;
        if (!PhysicsWorld.Instance.CastRay(above, Vector3.Down, out var hit, mask: LayerMask.Of(Layers.CustomGround)))
            return;

        var lean = decoration.KeepStraight ? Quaternion.Identity : Quaternion.Between(Vector3.Up, hit.Normal);
        // Applied from right to left: the decoration's own turn, then the path's heading, then the
        // tilt to the ground.
        var rotation = lean * heading * Quaternion.FromEuler(decoration.RotationOffset);
        var copy = decoration.ObjectToSpawn!.Spawn(
            hit.Point + Vector3.Up * decoration.PositionOffset.Y,
            rotation,
            _decorations
        );
        copy.LocalScale *= decoration.ObjectScale < SmallestScale ? 1 : decoration.ObjectScale;
    }

    private List<Vector3> CreatePoints()
    {
        float halfWidth = RoadParams.Width / 2;
        List<Vector3> points =
        [
            Path.StartPosition - Node.Right * halfWidth,
            Path.StartPosition + Node.Right * halfWidth,
        ];
        // Stations begins one step in, so the starting row is not laid twice.
        foreach (float position01 in Stations(MeshOptimizationParams.TriangleSize))
        {
            var (centre, angle, _) = Path.GetPathPosition(position01);
            var half = Quaternion.About(Vector3.Up, angle).Right * halfWidth;
            points.AddRange([centre - half, centre + half]);
        }

        if (RoadParams.RaycastToGround)
            FixPoints(points);
        return points;
    }

    private void FixPoints(List<Vector3> points)
    {
        // One height per row, from the higher of its two edges, keeps the road level across. The
        // array is complete before a point changes, so smoothing works from unsmoothed heights.
        float[] heights = [.. points.Chunk(2).Select(row => row.Max(GetGroundHeight))];
        int window = Math.Max(RoadParams.SmoothingWindow, 0);
        for (int i = 0; i < points.Count; i++)
        {
            int row = i / 2;
            // Cut short at the road's ends: with a window of 3, row 1 of 10 takes rows 0 to 4.
            float[] nearby = heights[Math.Max(row - window, 0)..Math.Min(row + window + 1, heights.Length)];
            float height = RoadParams.RaycastSmoothingType switch
            {
                RaycastSmoothing.Smooth => nearby.Average(),
                RaycastSmoothing.UseMaxValue => nearby.Max(),
                _ => heights[row],
            };
            points[i] = points[i] with { Y = height };
        }
    }

    private float GetGroundHeight(Vector3 point)
    {
        foreach (
            var hit in PhysicsWorld.Instance.CastRayAll(point + Vector3.Up * RayHeight, Vector3.Down, 2 * RayHeight)
        )
        {
            if (!RoadParams.RaycastOnlyTerrain || hit.Node.Tag == Tags.Terrain)
                return hit.Point.Y + RoadParams.AboveGroundAmount;
        }
        // With no accepted hit within RayHeight above or below, the point keeps its height and
        // AboveGroundAmount is not added.
        return point.Y;
    }
}
