using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Courses;
using Zorvex.Game.Scenery.Terrain;

namespace Zorvex.Content.Themes.Land;

/// <summary>The land round one course: a grid of heights that meets the track and rises as its world says.</summary>
public sealed partial class Landform
{
    private const float CellMetres = 7;

    /// <summary>The camera looks ahead and to the left, so little land is needed behind and to the right.</summary>
    private const float SeenMetres = 250;
    private const float UnseenMetres = 90;

    /// <summary>The track's shoulders dip into the terrain at this depth.</summary>
    private const float BelowTrack = GroundStrip.EdgeDepth - 0.08f;

    private readonly Course _course;
    private readonly World _world;
    private readonly Vector3[] _line;
    private readonly float _seed;
    private readonly Vector3 _corner;
    private readonly Vector3 _step;
    private readonly Spot[,] _spots;
    private readonly TerrainCreator.TerrainDataParameters _baked;
    private readonly Vector3 _origin;

    public Landform(Course course, World world, Random dice)
    {
        (_course, _world, _seed) = (course, world, dice.Range(0f, 500));
        _line = [.. Stations(step: 8).Select(along => course.PointAt(along, 0, course.LandHeight(along)))];
        Floor = Stations(step: 1).Min(course.LandHeight);

        var area = AreaInSight();
        var (rows, columns) = ((int)(area.Size.Z / CellMetres), (int)(area.Size.X / CellMetres));
        (_corner, _step) = (area.Min with { Y = 0 }, area.Size / new Vector3(columns - 1, 1, rows - 1));
        _spots = new Spot[rows, columns];

        var creator = Draft(rows, columns);
        creator.RandomizeTerrain(dice);
        Shape(creator.Node.Require<DraftTerrain>().Data.Heights);
        SinkUnderTrack();
        (_baked, _origin) = Bake(creator);
    }

    /// <summary>The height of the lowest point of the course's land.</summary>
    public float Floor { get; }
    public float SeaLevel => Floor - 0.7f;

    /// <summary>The corners of the grid, by forward index and right index.</summary>
    public Spot[,] Spots => _spots;

    /// <summary>The ground that the grid covers, from its first corner to its last.</summary>
    public Bounds Area =>
        Bounds.Around(_spots[0, 0].Position, _spots[_spots.GetLength(0) - 1, _spots.GetLength(1) - 1].Position);

    public float CellArea => _step.X * _step.Z;

    /// <summary>The height of the terrain exactly as it is drawn; beyond its edge, that of the edge.</summary>
    public float HeightAt(Vector3 point)
    {
        var (row, column, u, v) = CellOf(point);
        float across = HeightOf(row, column + 1);
        float ahead = HeightOf(row + 1, column);
        return u + v <= 1
            ? HeightOf(row, column) * (1 - u - v) + across * u + ahead * v
            : HeightOf(row + 1, column + 1) * (u + v - 1) + across * (1 - v) + ahead * (1 - u);
    }

    /// <summary>A place on the ground that is seen there, which near the line is the track's own.</summary>
    public Spot SpotAt(Vector3 point)
    {
        var (along, side) = Locate(point);
        var (row, column, _, _) = CellOf(point);
        float height = HeightAt(point);
        if (MathF.Abs(side) < GroundStrip.Reach)
            height = MathF.Max(
                height,
                GroundStrip.HeightAt(_course, Scalar.Clamp(along, _course.Start, _course.End), side)
            );
        return _spots[row, column] with { Position = point with { Y = height }, Along = along, Side = side };
    }

    /// <summary>A random point of the cell that begins at a corner of the grid.</summary>
    public Vector3 PointInCell(in Spot corner, Random dice) =>
        corner.Position + _step * new Vector3(dice.NextSingle(), 0, dice.NextSingle());

    private IEnumerable<float> Stations(float step)
    {
        for (float along = _course.Start; along < _course.End + step; along += step)
            yield return MathF.Min(along, _course.End);
    }

    private Bounds AreaInSight()
    {
        var corners = Stations(step: 30)
            .SelectMany(along =>
            {
                var (point, forward, right) = (
                    _course.PointAt(along),
                    _course.ForwardAt(along),
                    _course.RightAt(along)
                );
                return new[]
                {
                    point + forward * SeenMetres,
                    point - right * SeenMetres,
                    point + right * UnseenMetres,
                    point - forward * UnseenMetres,
                };
            });
        var area = Bounds.Around([.. corners]);

        // A whole number of cells, and a hair more so that rounding cannot lose one.
        var size = Vector3.Truncate(area.Size / CellMetres) * CellMetres + new Vector3(0.1f);
        return area with { Max = area.Min + size };
    }

    /// <summary>Past the ends of the ridden strip the distance from it grows ahead too, so that the land closes in.</summary>
    private (float Along, float Side) Locate(Vector3 point)
    {
        var (along, side) = _course.Locate(point);
        float past = MathF.Max(0, MathF.Max(_course.Start - along, along - _course.End) - GroundStrip.BeyondEnds);
        return (along, Scalar.Sign(side) * MathF.Sqrt(side * side + past * past));
    }

    private void Shape(float[,] swell)
    {
        for (int row = 0; row < _spots.GetLength(0); row++)
        for (int column = 0; column < _spots.GetLength(1); column++)
        {
            var point = _corner + _step * new Vector3(column, 0, row);
            var (along, side) = Locate(point);
            point.Y = Scalar.Lerp(
                _course.LandHeight(along),
                BlendedLand(point),
                Scalar.SmoothStep(GroundStrip.Reach, 32, MathF.Abs(side))
            );

            var spot = new Spot(point, along, side, Floor, swell[row, column], _seed);
            _spots[row, column] = spot with { Position = point + Vector3.Up * (_world.Relief(spot) - BelowTrack) };
        }
    }

    /// <summary>Between two arms of a winding course, the nearest one alone would leave a step where they meet.</summary>
    private float BlendedLand(Vector3 point)
    {
        var (sum, total) = (0f, 0f);
        foreach (var station in _line)
        {
            float nearness = 1000 / ((station - point).Horizontal.LengthSquared() + 100);
            float weight = nearness * nearness * nearness;
            (sum, total) = (sum + station.Y * weight, total + weight);
        }
        return sum / total;
    }

    /// <summary>A pit or a dip narrower than a cell would have the terrain's triangles span it.</summary>
    private void SinkUnderTrack()
    {
        foreach (float along in Stations(step: 0.7f))
        foreach (float side in (ReadOnlySpan<float>)[-3, -1, 1, 3])
        {
            var point = _course.PointAt(along, side, _course.GroundHeight(along) - BelowTrack / 2);
            float excess = HeightAt(point) - point.Y;
            var (row, column, _, _) = CellOf(point);
            for (int corner = 0; excess > 0 && corner < 4; corner++)
            {
                ref var spot = ref _spots[row + corner / 2, column + corner % 2];
                spot = spot with { Position = spot.Position - Vector3.Up * excess };
            }
        }
    }

    private float HeightOf(int row, int column) => _spots[row, column].Position.Y;

    private (int Row, int Column, float U, float V) CellOf(Vector3 point)
    {
        var (u, v) = ((point.X - _corner.X) / _step.X, (point.Z - _corner.Z) / _step.Z);
        int column = Math.Clamp((int)u, 0, _spots.GetLength(1) - 2);
        int row = Math.Clamp((int)v, 0, _spots.GetLength(0) - 2);
        return (row, column, Scalar.Clamp01(u - column), Scalar.Clamp01(v - row));
    }
}
