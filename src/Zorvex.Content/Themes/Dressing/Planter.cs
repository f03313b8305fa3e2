using Zorvex.Content.Levels;
using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Levels.Objects.Zones;
using Zorvex.Content.Models.Props;
using Zorvex.Content.Themes.Land;
using Zorvex.Engine.Rendering;

namespace Zorvex.Content.Themes.Dressing;

/// <summary>Stands props on a level's land, and refuses those that would float, overlap or hide the bike.</summary>
public sealed class Planter(CompiledLevel level, World world, Landform land)
{
    /// <summary>The riding camera sees over anything lower.</summary>
    public const float LowMetres = 0.75f;

    /// <summary>The lane between the bike and the camera, with room to see ahead round a bend.</summary>
    public const float LaneLeft = 3.4f;
    public const float LaneRight = 24;

    private const float PathHalfWidth = 2.2f;
    private const float RoomCellMetres = 10;
    private const float LaneStep = 4;

    /// <summary>The camera sees this far past the end of the track, and a little way back from its start.</summary>
    private const float Ahead = 55;
    private const float Behind = 10;

    private readonly float _laneRight =
        LaneRight + level.File.AllObjects.OfType<WideView>().Select(view => view.Out).Append(0).Max();

    private readonly Dictionary<(int, int), List<(Vector3 Center, float Radius)>> _claims = [];
    private readonly (Vector3 Point, Vector3 Right)[] _lane =
    [
        .. Enumerable
            .Range(0, (int)((level.Course.End - level.Course.Start) / LaneStep) + 1)
            .Select(i => level.Course.Start + i * LaneStep)
            .Select(along => (level.Course.PointAt(along), level.Course.RightAt(along))),
    ];

    public Course Course => level.Course;
    public Landform Land => land;
    public Plantation Planted { get; } = new();

    public Random Dice { get; } = new(level.File.Seed + level.File.Id);

    /// <summary>Keeps props out of a circle.</summary>
    public void Claim(Vector3 center, float radius)
    {
        foreach (var cell in CellsOf(center, radius))
        {
            if (!_claims.TryGetValue(cell, out var claims))
                _claims[cell] = claims = [];
            claims.Add((center, radius));
        }
    }

    /// <param name="turn">Degrees from facing the course.</param>
    public void TryPlace(Prop prop, in Spot spot, float turn, float size, Color tint)
    {
        float radius = prop.Footprint * size;
        if (IsInTheWay(prop, spot, size) || IsClaimed(spot.Position, radius))
            return;

        var facing = Course.RotationAt(spot.Along) * Quaternion.About(Vector3.Up, turn + (spot.Side > 0 ? 180 : 0));
        if (Seat(prop, spot, facing, radius) is not var (position, rotation))
            return;

        if (prop.Stance != Stance.Leaning)
            Claim(position, radius);
        var matrix =
            Matrix4x4.CreateScale(size)
            * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position);
        Planted.Add(prop, new MeshCopy(matrix, tint * Dice.Range(1 - prop.Variety, 1 + prop.Variety)));
    }

    /// <summary>Stretches a prop from the ground at one point to the ground at another, keeping its posts upright.</summary>
    public void TrySpan(Prop prop, Vector3 from, Vector3 to)
    {
        const float SteepestRise = 0.4f;
        var (start, end) = (land.SpotAt(from), land.SpotAt(to));
        var (way, middle) = (end.Position - start.Position, (start.Position + end.Position) / 2);
        bool isEven = MathF.Abs(way.Y) < prop.Span * SteepestRise && Ground(middle).Y - middle.Y < prop.Height / 3;
        if (
            !isEven
            || IsInLane(start, prop.Reach)
            || IsInLane(end, prop.Reach)
            || IsClaimed(start.Position, prop.Reach)
            || IsClaimed(end.Position, prop.Reach)
        )
            return;

        var matrix = Matrix4x4.CreateTranslation(middle);
        matrix.X = new Vector4(Vector3.Cross(Vector3.Up, way).Normalized, 0);
        matrix.Z = new Vector4(way / prop.Span, 0);
        Planted.Add(prop, new MeshCopy(matrix, Color.White));
    }

    /// <summary>Distances along the course at which a line so far to its left has gone on by equal steps.</summary>
    public IEnumerable<float> Stations(float left, float every, float? first)
    {
        for (float along = first ?? Course.Start - Behind; along < Course.End + Ahead + MathF.Abs(left); )
        {
            yield return along;

            // Round a bend, a line beside the course is longer or shorter than the course itself.
            float stretch =
                (Course.PointAt(along + every, -left) - Course.PointAt(along, -left)).Horizontal.Length() / every;
            along += every / MathF.Max(0.3f, stretch);
        }
    }

    /// <summary>Tells of any distance whether it lies in one of some long stretches that make up a share of the course.</summary>
    public Func<float, bool> Stretches(float share)
    {
        float seed = Dice.Range(0f, 100);
        return along => Scalar.InverseLerp(0.25f, 0.75f, Noise.Perlin(along / 47, seed)) <= share;
    }

    private bool IsInTheWay(Prop prop, in Spot spot, float size)
    {
        float reach = prop.Reach * size;
        if (prop.Height * size > LowMetres)
            return IsInLane(spot, reach);

        float half = spot.Along >= Course.Start && spot.Along <= Course.End ? Course.SpanAt(spot.Along).Width / 2 : 0;
        return spot.Away < MathF.Max(half, PathHalfWidth) + reach * 0.6f;
    }

    /// <summary>Whether something so wide at a place would stand in the lane between the bike and the camera.</summary>
    public bool IsInLane(in Spot spot, float reach)
    {
        if (spot.Away > _laneRight + reach)
            return false;
        if (spot.Side > -LaneLeft - reach)
            return true;

        // A winding course may pass the same place again.
        foreach (var (point, right) in Course.IsCurved ? _lane : [])
        {
            var offset = (spot.Position - point).Horizontal;
            float side = Vector3.Dot(offset, right);
            if (side > -LaneLeft - reach && side < _laneRight + reach && (offset - right * side).Length() < LaneStep)
                return true;
        }
        return false;
    }

    /// <summary>How a prop rests on the ground or the water at a place, if it can.</summary>
    private (Vector3, Quaternion)? Seat(Prop prop, in Spot spot, Quaternion facing, float radius)
    {
        var center = spot.Position;
        if (prop.Stance == Stance.Afloat)
            return center.Y < land.SeaLevel - 0.4f ? (center with { Y = land.SeaLevel }, facing) : null;
        if (center.Y < land.SeaLevel + 0.1f && world.Sea is not null && prop.Stance != Stance.Rooted)
            return null;

        var (right, forward) = (facing.Right * radius, facing.Forward * radius);
        var (toRight, toLeft, ahead, behind) = (
            Ground(center + right),
            Ground(center - right),
            Ground(center + forward),
            Ground(center - forward)
        );
        float lowest = MathF.Min(MathF.Min(toRight.Y, toLeft.Y), MathF.Min(ahead.Y, behind.Y));
        var normal = Vector3.Cross(ahead - behind, toRight - toLeft).Normalized;
        return prop.Stance switch
        {
            Stance.Leaning
            or Stance.Parked when normal.Y > 0.9f && MathF.Abs(ahead.Y + behind.Y - 2 * center.Y) < 0.25f => (
                center,
                Quaternion.Facing(ahead - behind, normal)
            ),
            Stance.Upright when center.Y - lowest < MathF.Min(0.3f + radius * 0.22f, prop.Height * 0.2f) => (
                center with
                {
                    Y = MathF.Min(center.Y, lowest),
                },
                facing
            ),
            Stance.Rooted => (center with { Y = MathF.Min(center.Y, lowest) }, facing),
            _ => null,
        };
    }

    private Vector3 Ground(Vector3 point) => land.SpotAt(point).Position;

    private bool IsClaimed(Vector3 center, float radius)
    {
        foreach (var cell in CellsOf(center, radius))
            if (_claims.TryGetValue(cell, out var claims))
                foreach (var claim in claims)
                    if ((claim.Center - center).Horizontal.Length() < claim.Radius + radius)
                        return true;
        return false;
    }

    private static IEnumerable<(int, int)> CellsOf(Vector3 center, float radius)
    {
        for (int x = CellOf(center.X - radius); x <= CellOf(center.X + radius); x++)
        for (int z = CellOf(center.Z - radius); z <= CellOf(center.Z + radius); z++)
            yield return (x, z);

        static int CellOf(float metres) => Scalar.FloorToInt(metres / RoomCellMetres);
    }
}
