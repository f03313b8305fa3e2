/*
 * Lays out cave walls as rows of points in a grid, which Finish turns into a mesh under the
 * creator's container. The plain wall stacks its rows upwards, and the L-shaped one adds ceiling
 * rows to the same grid. The custom wall samples the spline, and HangWall adds a row from
 * CrossSection at intervals along it. These builders don't clear earlier results; Create does that
 * before it calls CreateWall.
 */
using Zorvex.Engine.Physics;

namespace Zorvex.Game.Scenery.Caves;

// Walls: plain, bent over into a ceiling, and hung from the spline.
public sealed partial class CaveCreator
{
    public void CreateWall() => Finish(PlainWall(NewGrid()));

    /// <summary>The same wall as <see cref="CreateWall"/>; its curve is left to the noise.</summary>
    public void CreateCurvedWall() => CreateWall();

    /// <summary>A plain wall whose top edge goes on backwards into a ceiling.</summary>
    public void CreateLWall()
    {
        var grid = PlainWall(NewGrid(withUvScale: true));
        int across = CountOf(Width);
        int rows = CountOf(CeilLength);
        var (up, right, forward) = (Node.Up, Node.Right, Node.Forward);
        // Starts at 1 because row 0 would lie along the wall's top edge again. The noise is read
        // at w + 1, going on from 1, where the wall's own rows ended.
        for (int i = 1; i < rows; i++)
        {
            float w = i / (rows - 1f);
            var row = new Vector3[across];
            for (int j = 0; j < across; j++)
            {
                float u = j / (across - 1f);
                row[j] =
                    Node.Position
                    + up * Height
                    - right * CeilLength * w
                    + forward * Width * u
                    - up * Displacement(u, w + 1);
            }
            grid.AddVertices(row);
        }
        Finish(grid);
    }

    /// <summary>A wall that hangs from the spline through the control points, with a ceiling to its side.</summary>
    public void CreateCustomWall()
    {
        var samples = SplineSamples();
        var grid = NewGrid(withUvScale: true);
        // Fewer than two control points give no samples, and the grid then stays empty.
        if (samples.Count >= 2)
            HangWall(grid, samples);

        Finish(grid);
        if (AddCollider && grid.CreatedObject is { } made)
            made.Add(new MeshCollider { Mesh = made.Require<Engine.Rendering.MeshRenderer>().Mesh });
    }

    /// <summary>A point on the uniform Catmull-Rom spline through the control points, in segment <paramref name="index"/>.</summary>
    public Vector3 GetCatmullRomPosition(int index, float t)
    {
        // Neighbours past either end are clamped, which doubles the end point: with 4 points,
        // segment 0 uses 0, 0, 1, 2 and segment 2 uses 1, 2, 3, 3. At least one control point is
        // needed, since ClampListPos gives 0 even for an empty list.
        var points = BallTransform?.Children ?? [];
        return Smoothing.CatmullRom(
            points[ClampListPos(index - 1)].Position,
            points[ClampListPos(index)].Position,
            points[ClampListPos(index + 1)].Position,
            points[ClampListPos(index + 2)].Position,
            Scalar.Clamp01(t)
        );
    }

    /// <summary>
    /// The inner Max keeps the upper bound from falling to -1, on which Math.Clamp would throw.
    /// </summary>
    public int ClampListPos(int index) => Math.Clamp(index, 0, Math.Max(0, (BallTransform?.Children.Count ?? 0) - 1));

    private Track.Meshes.Vertigrid PlainWall(Track.Meshes.Vertigrid grid)
    {
        int rows = CountOf(Height);
        int across = CountOf(Width);
        var (up, right, forward) = (Node.Up, Node.Right, Node.Forward);
        for (int i = 0; i < rows; i++)
        {
            float v = i / (rows - 1f);
            var row = new Vector3[across];
            for (int j = 0; j < across; j++)
            {
                float u = j / (across - 1f);
                row[j] = Node.Position + up * Height * v + forward * Width * u + right * Displacement(u, v);
            }
            grid.AddVertices(row);
        }
        return grid;
    }

    private List<Vector3> SplineSamples()
    {
        var samples = new List<Vector3>();
        int count = BallTransform?.Children.Count ?? 0;
        // Steps stop at 0.9 because a segment's end is the start of the next. Three control points
        // give 2 segments and 20 samples.
        for (int segment = 0; segment < count - 1; segment++)
        for (int step = 0; step < 10; step++)
            samples.Add(GetCatmullRomPosition(segment, step / 10f));
        return samples;
    }

    private void HangWall(Track.Meshes.Vertigrid grid, List<Vector3> samples)
    {
        var custom = CustomParams;
        // Counts down the metres to the next row. Starting below zero, it gives the first step a
        // row at once.
        float budget = -1;
        float u = 0;
        for (int k = 1; k < samples.Count; k++)
        {
            budget -= Vector3.Distance(samples[k - 1], samples[k]);
            if (budget > 0 && k != samples.Count - 1)
                continue;

            // The floor of 0.05 keeps rows at most about 20 m apart by this budget, and a
            // Resolution of zero from dividing by zero.
            budget += 1 / MathF.Max(Resolution, 0.05f);
            u += Vector3.Distance(samples[k], samples[1]);
            var row = CrossSection(samples[k - 1], samples[k], u, custom);
            row.Reverse();
            grid.AddVertices(row.ToArray());
        }
    }

    /// <summary>From the foot of the wall up to the spline, then out along the ceiling.</summary>
    private List<Vector3> CrossSection(Vector3 previous, Vector3 sample, float u, CustomParameters custom)
    {
        // Only the level part of the direction counts, so the wall does not tilt with a climbing
        // spline. If there is none, heading and side are zero.
        var travel = (sample - previous) with { Y = 0 };
        var heading = travel.Length() < 0.00001f ? Vector3.Zero : travel.Normalized;
        var side = Quaternion.About(Vector3.Up, -90) * heading;
        var down = Quaternion.About(heading, custom.WallAngle) * Vector3.Down;

        var points = new List<Vector3>();
        float v = 0;
        // Call it once for each point, before adding that point, as it moves v on. The result lies
        // between -0.1 and 1 times MaxDelta, so the rock is pushed mostly away from the ceiling's
        // side and, in the ceiling, mostly upwards.
        float Lift()
        {
            if (points.Count > 0)
                v += Vector3.Distance(points[^1], sample);
            return MaxDelta * (1.1f * Perlin(u, v) - 0.1f);
        }

        int wall = CountOf(custom.WallHeight);
        for (int i = 0; i < wall; i++)
            points.Add(sample + down * (1 - i / (wall - 1f)) * custom.WallHeight - side * Lift());

        int ceiling = (int)MathF.Ceiling(custom.CeilingLength * Resolution);
        // With one sample or none, the division by ceiling - 1 below would have no valid divisor.
        if (!custom.DrawCeiling || ceiling <= 1)
            return points;
        for (int j = 1; j < ceiling; j++)
        {
            var point = sample + side * (j / (ceiling - 1f)) * custom.CeilingLength - down * Lift();

            // A ceiling that doubled back on itself would fold through the cave.
            if (j > 2 && (point - points[^1]).AngleTo(points[^1] - points[^2]) > 90)
                point = points[^1];
            // A folded point is replaced by the last one, not dropped, so rows keep equal lengths.
            points.Add(point);
        }
        return points;
    }
}
