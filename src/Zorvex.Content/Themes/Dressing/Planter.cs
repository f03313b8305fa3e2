using Zorvex.Content.Levels.Building;
using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Models.Props;
using Zorvex.Content.Themes.Land;
using Zorvex.Engine.Rendering;

namespace Zorvex.Content.Themes.Dressing;

/// <summary>Stands props on a level's land, and refuses those that would float, overlap or hide the bike.</summary>
public sealed class Planter(LevelSite level, Landform land)
{
    /// <summary>The lane between the bike and the camera, with room to see ahead round a bend.</summary>
    public const float LaneLeft = 3.4f;
    public const float LaneRight = 22;

    private const float PathHalfWidth = 2.2f;
    private const float RoomCellMetres = 10;
    private const float LaneStep = 4;

    private readonly Node _root = new("Props");
    private readonly Dictionary<Prop, List<MeshCopy>> _copies = [];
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

    /// <summary>Apart from the level's own, so that adding an object to a level does not move its trees.</summary>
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
        Add(prop, new MeshCopy(matrix, tint * Dice.Range(1 - prop.Variety, 1 + prop.Variety)));
        if (prop.Life is { } life)
            _root.Add(new Node(prop.Name).At(position).Scaled(size).With(life())).LocalRotation = rotation;
    }

    /// <summary>Adds a copy just where it is told to.</summary>
    public void Add(Prop prop, MeshCopy copy)
    {
        if (!_copies.TryGetValue(prop, out var copies))
            _copies[prop] = copies = [];
        copies.Add(copy);
    }

    /// <summary>Adds something that lies over the land and throws no shadow.</summary>
    public void AddGroundwork(Node node) => _root.Add(node).Require<Renderer>().CastsShadows = false;

    public Node Finish() => _root.With(_copies.Select(pair => pair.Key.Scattered([.. pair.Value])));

    private bool IsInTheWay(Prop prop, in Spot spot, float size)
    {
        float reach = prop.Reach * size;
        if (prop.Height * size > Prop.LowMetres)
            return IsInLane(spot, reach);

        float half = spot.Along >= Course.Start && spot.Along <= Course.End ? Course.SpanAt(spot.Along).Width / 2 : 0;
        return spot.Away < MathF.Max(half, PathHalfWidth) + reach * 0.6f;
    }

    private bool IsInLane(in Spot spot, float reach)
    {
        if (spot.Away > LaneRight + reach)
            return false;
        if (spot.Side > -LaneLeft - reach)
            return true;

        // A winding course may pass the same place again.
        foreach (var (point, right) in Course.IsCurved ? _lane : [])
        {
            var offset = (spot.Position - point).Horizontal;
            float side = Vector3.Dot(offset, right);
            if (side > -LaneLeft - reach && side < LaneRight + reach && (offset - right * side).Length() < LaneStep)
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
        if (center.Y < land.SeaLevel + 0.1f && level.World.Sea is not null && prop.Stance != Stance.Rooted)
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
                Quaternion.Facing(ahead - behind, prop.Stance == Stance.Parked || prop.IsLow ? normal : Vector3.Up)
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
