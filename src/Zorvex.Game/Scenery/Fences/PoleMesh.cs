/*
 * Builds a box about the z axis from two rings of four corners, which fixed index tables join into
 * triangles, so the order of the corners must stay in step with those tables.
 */
using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Scenery.Fences;

/// <summary>A square pole along local z from the origin, its texture wrapped once round it.</summary>
internal static class PoleMesh
{
    private static readonly int[] Sides = [0, 3, 4, 3, 7, 4, 3, 2, 7, 2, 6, 7, 0, 4, 1, 1, 4, 5, 1, 6, 2, 1, 5, 6];
    /// <summary>
    /// Corners 8 to 11 close the near end and 12 to 15 the far one; they exist only when the ends
    /// are drawn.
    /// </summary>
    private static readonly int[] Caps = [8, 9, 11, 9, 10, 11, 15, 13, 12, 15, 14, 13];

    public static Mesh Box(bool drawEnds, float length, float xScale, float yScale, float uvScale)
    {
        var (x, y, l) = (new Vector3(xScale / 2, 0, 0), new Vector3(0, yScale / 2, 0), new Vector3(0, 0, length));
        Vector3[] ring = [x + y, x - y, -x - y, -x + y];
        Vector3[] corners = [.. ring, .. ring.Select(corner => corner + l)];
        // One u for each corner of a ring: 0.4 by 0.4 at a uvScale of 1 gives 0, 0.4, 0.8 and 1.2.
        float[] round = [0, xScale / uvScale, (xScale + yScale) / uvScale, (2 * xScale + yScale) / uvScale];
        Vector2[] uvs =
        [
            .. round.Select(u => new Vector2(u, 0)),
            .. round.Select(u => new Vector2(u, length / uvScale)),
        ];

        // The ends need copies of the corners, because those of the sides already carry
        // coordinates that run round the pole. Both arrays grow from 8 to 16 together.
        if (drawEnds)
        {
            Vector2[] cap =
            [
                new(0, 0),
                new(xScale / uvScale, 0),
                new(xScale / uvScale, yScale / uvScale),
                new(0, yScale / uvScale),
            ];
            (corners, uvs) = ([.. corners, .. corners], [.. uvs, .. cap, .. cap]);
        }

        var mesh = new Mesh
        {
            Name = "Pole",
            Positions = corners,
            Uvs = uvs,
            Indices = drawEnds ? [.. Sides, .. Caps] : Sides,
        };
        mesh.RecalculateNormals();
        return mesh;
    }
}
