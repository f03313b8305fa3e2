using Zorvex.Content.Models.Props;
using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Themes.Land;
using Zorvex.Engine.Rendering;

namespace Zorvex.Content.Themes.Dressing;

/// <summary>Rock overhead, clear of the highest jump, with dripstones that hang from it.</summary>
public sealed record Roof(Color Color, Prop Dripstone) : IDressing
{
    private const float Headroom = 15;
    private const float Reach = 85;

    /// <summary>Every other corner of the land is fine enough.</summary>
    private const int Stride = 2;

    /// <summary>The rock is laid in square tiles of this many pieces a side, each drawn as one.</summary>
    private const int TilePieces = 8;

    public void Dress(Planter planter)
    {
        var spots = planter.Land.Spots;
        var tiles = new Dictionary<(int, int), List<Shape>>();
        for (int row = 0; row + Stride < spots.GetLength(0); row += Stride)
        for (int column = 0; column + Stride < spots.GetLength(1); column += Stride)
        {
            if (spots[row, column].Away > Reach)
                continue;

            Spot[] under =
            [
                spots[row, column],
                spots[row, column + Stride],
                spots[row + Stride, column + Stride],
                spots[row + Stride, column],
            ];
            var corners = Array.ConvertAll(under, spot => Above(spot, planter));
            var tile = (row / Stride / TilePieces, column / Stride / TilePieces);
            if (!tiles.TryGetValue(tile, out var pieces))
                tiles[tile] = pieces = [];
            pieces.Add(Shape.Triangles(corners, [0, 1, 2, 0, 2, 3]).Paint(Color).Jitter(0.22f));
            Hang(planter, corners, under[0].Away);
        }

        foreach (var pieces in tiles.Values)
            planter.Planted.AddGroundwork(Shape.Group(pieces));
    }

    private static Vector3 Above(Spot spot, Planter planter)
    {
        float highest = float.MinValue;
        for (float along = spot.Along - 42; along <= spot.Along + 42; along += 6)
            highest = MathF.Max(
                highest,
                planter.Course.SurfaceHeight(Scalar.Clamp(along, planter.Course.Start, planter.Course.End))
            );
        return spot.Position with { Y = highest + Headroom + 7 * spot.Bumps(24) - 9 * spot.Beyond(20, 80) };
    }

    private void Hang(Planter planter, Vector3[] corners, float away)
    {
        var dice = planter.Dice;
        for (int i = 0; i < 2; i++)
        {
            var edge = Vector3.Lerp(corners[0], corners[2], dice.NextSingle());
            var root = Vector3.Lerp(edge, corners[1 + i % 2 * 2], dice.Range(0, 0.8f)) + Vector3.Up;
            float size = dice.Range(0.7f, away < 24 ? 1.3f : 2.6f);

            // The camera rises with a high jump, and a long dripstone over its lane would come between it and the rider.
            if (planter.IsInLane(planter.Land.SpotAt(root), Dripstone.Reach * size))
                continue;
            var matrix =
                Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationZ(MathF.PI) * Matrix4x4.CreateTranslation(root);
            planter.Planted.Add(Dripstone, new MeshCopy(matrix, Color.Grey(dice.Range(0.7f, 1))));
        }
    }
}
